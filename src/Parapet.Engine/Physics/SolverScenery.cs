using Jitter2;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Engine.Physics;

/// <summary>The part of the scenery that the solver knows: only what loose bodies have come near.</summary>
internal sealed class SolverScenery(World world, SpareStandIns spares)
{
    private const float ScoutingStride = 1;

    // Further than the fastest body flies in a step.
    private const float Margin = 1;
    private const float Friction = 0.7f;

    private readonly Dictionary<Collider, SolverBody> _known = [];

    public void ScoutAround(LooseBody body)
    {
        if (body.ScoutedFrom is { } last && Vector3.Distance(last, body.Centre) < ScoutingStride)
            return;
        body.ScoutedFrom = body.Centre;
        BringIn(Surroundings(body));
    }

    /// <summary>Brings into the solver the scenery that reaches into the region, if it does not know it yet.</summary>
    /// <param name="isAhead">
    /// Whether this is ahead of the fight, with time to make room for the touches of whatever falls on it. In a fight
    /// that room would cost more than the few touches that most scenery meets.
    /// </param>
    public void BringIn(in Envelope region, bool isAhead = false)
    {
        if (isAhead)
            MakeRoom();
        foreach (var collider in ColliderIndex.Current.Near(region))
        {
            if (!collider.IsScenery || _known.ContainsKey(collider))
                continue;
            var standIn = Create(collider.Solid, isAhead);
            if (isAhead)
                SolverRoom.MakeForScenery(standIn, collider.Solid);
            _known.Add(collider, standIn);
        }
    }

    /// <summary>Room to know all the level's scenery, some of which a fight brings in again as it moves.</summary>
    public void MakeRoom() => _known.EnsureCapacity(ColliderIndex.Current.Count);

    /// <summary>Drops what the solver knew of a collider; the bodies near it will find it again if it is still there.</summary>
    public void Forget(Collider collider, List<LooseBody> bodies)
    {
        if (_known.Remove(collider, out var standIn))
        {
            foreach (var contact in standIn.Contacts)
                (contact.Body1 == standIn ? contact.Body2 : contact.Body1).SetActivationState(true);
            world.Remove(standIn);
        }

        var envelope = collider.Solid.Envelope;
        foreach (var body in bodies)
        {
            if (envelope.Overlaps(Surroundings(body, 2 * ScoutingStride)))
                body.ScoutedFrom = null;
        }
    }

    private static Envelope Surroundings(LooseBody body, float stride = ScoutingStride) =>
        Envelope.Around(body.Centre, body.Reach + stride + Margin);

    // The spares are kept for the fight: ahead of it there is time to make new ones.
    private SolverBody Create(in Solid solid, bool isAhead)
    {
        var standIn = (isAhead ? null : spares.TakeBody()) ?? world.CreateRigidBody();
        (standIn.Position, standIn.Orientation, standIn.Friction) = (solid.Centre, solid.Rotation, Friction);
        standIn.MotionType = MotionType.Static;
        var shape = (isAhead ? null : spares.TakeShape(solid)) ?? SolverShapes.Of(solid);
        standIn.AddShape(shape, MassInertiaUpdateMode.Preserve);
        return standIn;
    }
}
