namespace Parapet.Game.Combat.LevelManagement;

/// <summary>A cover that is held until all the enemies below it are dead.</summary>
public sealed class CoverShooterSubStep : SubStep
{
    private List<EnemyController> _enemies = [];

    public override void Begin()
    {
        OnBegin.Raise();
        MachineGun?.Begin();
    }

    public override void Arrive() => MachineGun?.Active();

    public override bool IsDone()
    {
        // By hand: a lambda, even a static one, is made the first time the process calls it, in the middle of a fight.
        foreach (var enemy in _enemies)
        {
            if (enemy.health.Value > 0)
                return false;
        }
        MachineGun?.Passive();
        return true;
    }

    protected override void OnStart() => _enemies = Object.AllBelow<EnemyController>();
}
