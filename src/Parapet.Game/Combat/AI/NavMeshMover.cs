namespace Parapet.Game.Combat.AI;

/// <summary>Moves a soldier with his navigation agent, which is switched on only while he is under way.</summary>
public sealed class NavMeshMover : Component, IMoveable
{
    /// <summary>The speed that the soldier really has, every frame while he moves.</summary>
    public readonly Signal<float> onSpeedChange = new();

    public float Speed { get; set; }
    public bool Pause { get; set; }
    public float RemainingDistance => Agent.RemainingDistance;
    public bool Complete => !Agent.IsPathPending && Agent.RemainingDistance <= Agent.StoppingDistance;

    private NavAgent Agent => field ??= Object.GetBelow<NavAgent>();

    public bool Move(Vector3 position)
    {
        Agent.Enabled = true;
        return Agent.SetDestination(position);
    }

    public void Stop()
    {
        Agent.Enabled = false;
        onSpeedChange.Raise(0);
    }

    protected override void OnWake()
    {
        Speed = Agent.Speed;
        Agent.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (!Agent.Enabled)
            return;
        Agent.Speed = Pause ? 0 : Speed;
        onSpeedChange.Raise(Agent.Velocity.Length());
    }
}
