namespace Parapet.Content.Balance;

/// <summary>How the campaign hardens from mission to mission. Mission indices count from 0.</summary>
public static class DifficultyCurve
{
    private const int ChapterBonus = 1000;

    /// <summary>Each later wave leaves the player this share of the time that the one before it did.</summary>
    private const float WaveHaste = 0.94f;

    /// <summary>The step of the enemies' tables.</summary>
    private static readonly Curve Steps = new((0, 0), (60, 12), (90, 13));

    /// <summary>
    /// Seconds that the player can stay up before he is hit. The first missions leave a newcomer time to find his aim
    /// and to read the meter.
    /// </summary>
    private static readonly Curve CoverTimes = new((0, 5), (5, 4), (9, 3.2f), (10, 2.2f), (60, 2.1f));

    /// <summary>The share of that time that is left at each mission of a chapter, down to its finale.</summary>
    private static readonly Curve ChapterHaste = new((0, 1), (8, 0.8f), (9, 0.66f));

    public static int Difficulty(int mission) => (int)Steps.Evaluate(mission);

    public static float CoverTime(int mission) =>
        CoverTimes.Evaluate(mission) * ChapterHaste.Evaluate(mission % ChapterCatalogue.MissionsPerChapter);

    public static float WaveCoverTime(int mission, int wave) => CoverTime(mission) * MathF.Pow(WaveHaste, wave);

    /// <summary>The measure of a difficulty: waves hit as hard as he does, and hazards are made to match him.</summary>
    public static EnemyConfig.Step Rifleman(int difficulty)
    {
        var steps = EnemyConfigs.For(EnemyKind.Rifleman).difficultyStep;
        return steps[Math.Min(difficulty, steps.Count - 1)];
    }

    /// <summary>The money for finishing a chapter, counted from 0.</summary>
    public static int ChapterReward(int chapter) => ChapterBonus * (chapter + 1);
}
