namespace Parapet.Game.Combat.Player;

/// <summary>Lets the soldier fall when his health runs out, and stands him up again for a revive.</summary>
public sealed class PlayerDeathController : Component
{
    private const float RevivePanelDelay = 2;

    public required Variable<int> playerHealth;
    public required PlayerStateVariable playerState;
    public float deathForce = 750;
    public required Variable<bool> isPlaying;
    public required AgentController agentController;
    public required VirtualCamera deathCamera;

    // The body's pieces, found anew at each fall but into a list sized with the level, since he falls in a fight.
    private readonly List<RigidBody> _rigidbodies = [];

    public void Revive()
    {
        foreach (var body in _rigidbodies)
            body.IsKinematic = true;
        deathCamera.Enabled = false;
        agentController.CurrentAgent.animator.Enabled = true;
        isPlaying.Value = true;
    }

    protected override void OnStart()
    {
        Listen(playerHealth.Changed, OnHealthChanged);
        deathCamera.Enabled = false;
        _rigidbodies.EnsureCapacity(Object.AllBelow<RigidBody>().Count);
    }

    private void OnHealthChanged(int health)
    {
        if (health > 0 || !isPlaying.Value)
            return;

        Object.AllBelow(_rigidbodies);
        foreach (var body in _rigidbodies)
            body.IsKinematic = false;
        deathCamera.Enabled = true;
        agentController.CurrentAgent.animator.Enabled = false;
        playerState.Value = PlayerState.Dead;
        isPlaying.Value = false;
        agentController.CurrentAgent.headRigidbody.AddForce(-Object.Forward * deathForce);
        PlayerController.Instance.StopAllRoutines();
        PanelManager.Get<RevivePanel>()?.Show(RevivePanelDelay);
    }
}
