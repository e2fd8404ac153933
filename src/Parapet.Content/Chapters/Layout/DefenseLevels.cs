/*
 * Builds the level for a mission with waves, where the player keeps to one spot while soldiers
 * come to covers around him. Build makes a single step with one sub-step, then fills the
 * controller with the waves, the covers for both sides and the pairs that tie a soldier's template
 * to the distances he may fight from. AddCovers gives each cover its distance band, and RangeOf
 * names the bands for each kind, so the two must use the same limits.
 */
using CoverDistance = Parapet.Game.Combat.BaseDefense.BaseDefenseCoverInfo.CoverDistance;

namespace Parapet.Content.Chapters.Layout;

/// <summary>Levels in which the player holds one position against waves, with the sniper rifle.</summary>
internal static class DefenseLevels
{
    /// <summary>
    /// Both limits are exclusive: a post at exactly 36 is already mid, and one at exactly 52 is
    /// far.
    /// </summary>
    private const float CloseUpTo = 36;
    private const float MidUpTo = 52;
    private const float SecondsBetweenWaves = 1.2f;
    private const float SecondsBetweenAllies = 1.5f;
    private const CoverDistance Anywhere = CoverDistance.Close | CoverDistance.Mid | CoverDistance.Far;

    public static BaseDefenseLevelController Build(
        RunAssets assets,
        Mission mission,
        FightLayout fight,
        StepController steps,
        SceneObject spawn
    )
    {
        var subStep = LevelTemplates.AddFight(assets, LevelTemplates.AddStep(steps), fight);
        subStep.Add(
            new BaseDefenseSubStep
            {
                coverModel = LevelTemplates.CoverOf(fight),
                movementPoints = LevelTemplates.AddRun(subStep, fight),
            }
        );

        var shared = assets.Shared;
        // Waves are numbered from 1, but the difficulty curve is asked with the index from 0. A
        // kind listed twice in Attackers yields two equal pairs.
        return new BaseDefenseLevelController
        {
            playerSpawnPoint = spawn,
            betweenWaveWaitDuration = SecondsBetweenWaves,
            waveInfo = [.. mission.Waves.Select((wave, index) => Describe(wave, index, shared))],
            enemyCoverPointContainer = AddCovers(subStep, "EnemyCovers", fight.Enemies, fight.Spot.Position),
            supportCoverPointContainer = AddCovers(subStep, "SupportCovers", fight.Allies, fight.Spot.Position),
            waveIndex = new(0),
            coverTime = shared.playerCoverTime,
            coverEnemyPair = new(
                mission.Attackers.Select(kind => Pair(EnemyConfigs.For(kind).resourcesPath, RangeOf(kind)))
            ),
            coverSupportSoldierPair = new(Pair(CharacterResources.AllyPath, Anywhere)),
            alarm = shared.alarm,
            shouldBlockBulletTime = assets.Combat.shouldBlockBulletTime,
            currentHeadshotCount = shared.currentHeadshotCount,
            maxHeadshotCount = shared.maxHeadshotCount,
            currentStepIndex = assets.Combat.currentStepIndex,
            currentKillCount = shared.currentKillCount,
            totalKillCount = shared.totalKillCount,
        };
    }

    private static SoldierEnemyPair Pair(string path, CoverDistance distance) =>
        new(AssetLibrary.Load<Template>(path), distance);

    /// <summary>
    /// Marksmen are kept out of close covers and officers out of far ones, so a mission that lists
    /// them needs posts in the bands left to them.
    /// </summary>
    private static CoverDistance RangeOf(EnemyKind kind) =>
        kind switch
        {
            EnemyKind.Marksman => CoverDistance.Mid | CoverDistance.Far,
            EnemyKind.Officer => CoverDistance.Close | CoverDistance.Mid,
            _ => Anywhere,
        };

    // The level is built when its mission starts, so a loop chapter's waves follow that chapter's difficulty.
    private static BaseDefenseWaveInfo Describe(Wave wave, int index, SharedState shared) =>
        new()
        {
            waveNumber = index + 1,
            enemyCount = wave.Enemies,
            enemySpawnInterval = wave.Interval,
            coverTime = DifficultyCurve.WaveCoverTime(shared.currentMissionIndex.Value, index),
            enemyDamage = DifficultyCurve.Rifleman(shared.Difficulty).damage,
            supportSoldierCount = wave.Allies,
            supportSoldierSpawnInterval = SecondsBetweenAllies,
        };

    private static PointContainer AddCovers(
        SceneObject subStep,
        string name,
        List<PostedSoldier> soldiers,
        Vector3 player
    )
    {
        // Entries hang under the sub-step and not among the covers, so the container made below
        // holds covers alone. Each call makes its own Entries object.
        var entries = subStep.AddChild("Entries");
        // Only the first post is read, which loses nothing for enemies, since a mission with waves
        // gives each of them a single post.
        return LevelTemplates.AddPoints(subStep, name, soldiers.Select(soldier => Cover(soldier.Posts[0])));

        SceneObject Cover(Post post)
        {
            var cover = LevelTemplates.CoverPoint(post);
            // The distance is measured in space from the player's raised spot, so height counts: a
            // post 30 ahead and 20 below is about 36.1 away and falls in the mid band. A post
            // without an entry has its soldier spawn at the cover itself.
            cover.Add(
                new BaseDefenseCoverInfo
                {
                    spawnPoint = entries.AddChild("Entry", post.Entry ?? post.Position),
                    coverDistance = Vector3.Distance(player, post.Position) switch
                    {
                        < CloseUpTo => CoverDistance.Close,
                        < MidUpTo => CoverDistance.Mid,
                        _ => CoverDistance.Far,
                    },
                }
            );
            return cover;
        }
    }
}
