/*
 * Turns the laid-out fights of a mission without waves into steps, spawners and the controller
 * that runs them. Build goes through the fights in order, giving each a sub-step with the player's
 * cover and run, then a spawner for each enemy and ally. Whether the mission starts calm decides
 * where enemies appear, which way they face and which alarm the controller holds.
 */
namespace Parapet.Content.Chapters.Layout;

/// <summary>Levels that are fought from cover to cover with the rifle.</summary>
internal static class AssaultLevels
{
    /// <summary>Seconds into his step after which an ally draws the enemy's fire.</summary>
    private const float AllyDrawsFireAfter = 9;
    private const float PatrolPause = 0.9f;

    /// <summary>Degrees by which a calm sentry is turned away from the player's side.</summary>
    private const float SentryTurn = 115;

    public static CoverShooterLevelController Build(
        RunAssets assets,
        Mission mission,
        List<FightLayout> fights,
        StepController steps,
        SceneObject spawn
    )
    {
        SceneObject? step = null;
        foreach (var fight in fights)
        {
            // A fight that shares its step joins the step of the fight before it. The first fight
            // opens a step even if it is marked as sharing, since there is none to join yet.
            if (step is null || !fight.Fight.SharesStep)
                step = LevelTemplates.AddStep(steps);
            var subStep = LevelTemplates.AddFight(assets, step, fight);
            subStep.Add(
                new CoverShooterSubStep
                {
                    coverModel = LevelTemplates.CoverOf(fight),
                    movementPoints = LevelTemplates.AddRun(subStep, fight),
                }
            );
            foreach (var (index, enemy) in fight.Enemies.Index())
                AddEnemy(subStep, enemy, mission.StartsCalm, index);
            foreach (var ally in fight.Allies)
                AddAlly(subStep, ally);
        }

        var shared = assets.Shared;
        // A calm mission gets an alarm of its own that starts at false; any other uses the shared
        // one.
        return new CoverShooterLevelController
        {
            playerSpawnPoint = spawn,
            alarm = mission.StartsCalm ? new Variable<bool>(false) : shared.alarm,
            currentHeadshotCount = shared.currentHeadshotCount,
            maxHeadshotCount = shared.maxHeadshotCount,
            shouldBlockBulletTime = assets.Combat.shouldBlockBulletTime,
            currentStepIndex = assets.Combat.currentStepIndex,
            currentKillCount = shared.currentKillCount,
            totalKillCount = shared.totalKillCount,
        };
    }

    private static void AddEnemy(SceneObject subStep, PostedSoldier enemy, bool isCalm, int index)
    {
        var post = enemy.Posts[0];
        bool patrols = isCalm && post.Round.Length > 1;
        // A patroller starts at the last point of his round, so his first patrol point lies ahead
        // of him: on a round A, B, C he starts at C. A round of one point does not count as a
        // patrol. Enemies who are not calm come in from the post's entry, if it has one.
        var start =
            patrols ? post.Round[^1]
            : isCalm ? post.Position
            : post.Entry ?? post.Position;
        // Even and odd sentries turn to opposite sides, so neighbours in the list do not all look
        // the same way.
        float turn = isCalm ? (index % 2 == 0 ? SentryTurn : -SentryTurn) : 0;

        var spawner = AddSpawner(subStep, enemy, start, post.Yaw + turn);
        if (patrols)
            LevelTemplates.AddPoints(spawner, "PatrolPoints", post.Round.Select(LevelTemplates.Point));
        // The index restarts with each fight, and starts are 0.3 seconds apart: the third enemy,
        // with index 2, waits 0.6 seconds.
        spawner.Add(
            new EnemySpawner
            {
                config = EnemyConfigs.For(enemy.Kind ?? EnemyKind.Rifleman),
                isLoop = true,
                beginDelay = index * PatrolPause / 3,
                crossWaitingDuration = PatrolPause,
            }
        );
    }

    private static void AddAlly(SceneObject subStep, PostedSoldier ally)
    {
        var post = ally.Posts[0];
        AddSpawner(subStep, ally, post.Entry ?? post.Position, post.Yaw)
            .Add(
                new SupportSoldierSpawner
                {
                    resourcesPath = new(CharacterResources.AllyPath),
                    deadTimer = AllyDrawsFireAfter,
                }
            );
    }

    private static SceneObject AddSpawner(SceneObject subStep, PostedSoldier soldier, Vector3 start, float yaw)
    {
        var spawner = subStep.AddChild("Spawner");
        spawner.AddChild("SpawnPoint", start).LocalAngles = new(0, yaw, 0);
        // Posts keep their order, so the first cover point is the one that the start and yaw were
        // taken from.
        LevelTemplates.AddPoints(spawner, "CoverPoints", soldier.Posts.Select(LevelTemplates.CoverPoint));
        return spawner;
    }
}
