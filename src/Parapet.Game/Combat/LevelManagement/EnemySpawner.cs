/*
 * Spawns the enemy as this component wakes, from the template that the config's path names, and
 * hands him his routes before his patrol settings.
 */
namespace Parapet.Game.Combat.LevelManagement;

/// <summary>Creates one enemy below its child "SpawnPoint", with the routes "PatrolPoints" and "CoverPoints".</summary>
public sealed class EnemySpawner : Component
{
    public required EnemyConfig config;
    public bool isLoop;
    public float beginDelay;
    public float crossWaitingDuration;

    protected override void OnWake()
    {
        var enemy = AssetLibrary.Load<Template>(config.resourcesPath).Spawn(Object.FindChild("SpawnPoint"));
        enemy
            .Get<EnemyController>()
            .SetPatrolAndCoverPoints(Object.FindChild("PatrolPoints"), Object.FindChild("CoverPoints"));
        // An enemy without a patrol keeps his routes, and the three settings below go unused.
        if (enemy.Find<EnemyPatrol>() is not { } patrol)
            return;
        patrol.isLoop = isLoop;
        patrol.beginDelay = beginDelay;
        patrol.crossWaitingDuration = crossWaitingDuration;
    }
}
