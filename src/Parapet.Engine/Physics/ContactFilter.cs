using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Engine.Physics;

/// <summary>
/// Keeps apart in the solver's eyes the bodies that would only fight: those that share a joint, and those that were
/// deep in each other when they came loose, as a gun is in the hands that held it.
/// </summary>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    private const float DeepOverlap = 0.015f;

    public static void Introduce(LooseBody newcomer, LooseBody other)
    {
        bool areJoined = newcomer.Joint?.Connected == other.Owner || other.Joint?.Connected == newcomer.Owner;
        if (!areJoined && !AreEntangled(newcomer, other))
            return;
        newcomer.Ignored.Add(other);
        other.Ignored.Add(newcomer);
    }

    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        BodyOf(first) is not { } one || BodyOf(second) is not { } other || !one.Ignores(other);

    private static LooseBody? BodyOf(IDynamicTreeProxy proxy) => (proxy as RigidBodyShape)?.RigidBody?.Tag as LooseBody;

    private static bool AreEntangled(LooseBody one, LooseBody other) =>
        Vector3.Distance(one.Centre, other.Centre) <= one.Reach + other.Reach
        && Overlap(one.Solver, other.Solver) > DeepOverlap;

    /// <summary>How deep the deepest of their shapes lie in each other, or 0.</summary>
    internal static float Overlap(SolverBody a, SolverBody b)
    {
        float deepest = 0;
        foreach (var shapeA in a.Shapes)
        {
            foreach (var shapeB in b.Shapes)
            {
                if (
                    NarrowPhase.MprEpa(
                        shapeA,
                        shapeB,
                        a.Orientation,
                        b.Orientation,
                        a.Position,
                        b.Position,
                        out _,
                        out _,
                        out _,
                        out float depth
                    )
                )
                    deepest = MathF.Max(deepest, depth);
            }
        }
        return deepest;
    }
}
