using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Benchmarks;

/// <summary>
/// Weighs fights by the triangles in their mean frame. A software renderer's time follows them, and unlike it they do
/// not depend on the machine or on what else it is doing.
/// </summary>
internal static class FightWeights
{
    private const int FramesBetweenSamples = 120;

    /// <summary>The fight at the current cover. The run to that cover is part of it.</summary>
    public static Component CurrentFight =>
        ChapterManager.Instance.CurrentLevelController.StepController.CurrentStep.CurrentSubStep;

    /// <summary>Has the bot win the mission of that index, and gives the weight of its heaviest fight.</summary>
    public static double HeaviestIn(int missionIndex, GameWindow window)
    {
        using var game = GameHarness.LaunchVeteran(missionIndex);
        game.Pages.ToFight();
        Glimpses.AwaitMeshes(window);

        List<(Component Fight, int Triangles)> samples = [];
        game.World.AfterFrame = () =>
        {
            if (!game.IsPlaying || Time.Frame % FramesBetweenSamples != 0)
                return;
            window.Draw(game.Runtime);
            samples.Add((CurrentFight, window.Statistics.Triangles));
        };
        game.Bot.WinMission();
        return samples.GroupBy(sample => sample.Fight).Max(fight => fight.Average(sample => sample.Triangles));
    }
}
