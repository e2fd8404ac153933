namespace Parapet.Game.Combat.LevelManagement;

/// <summary>Creates one ally below its child "SpawnPoint", with the route "CoverPoints".</summary>
public sealed class SupportSoldierSpawner : Component
{
    public required Variable<string> resourcesPath;

    /// <summary>Seconds before enemies start shooting at him.</summary>
    public required float deadTimer;

    protected override void OnWake()
    {
        var soldier = AssetLibrary.Load<Template>(resourcesPath.Value).Spawn(Object.FindChild("SpawnPoint"));
        soldier.Get<SupportSoldier>().coverPoints = Object.FindChild("CoverPoints")?.Get<PointContainer>();
        soldier.Get<SupportSoldierDeadTimer>().duration = deadTimer;
    }
}
