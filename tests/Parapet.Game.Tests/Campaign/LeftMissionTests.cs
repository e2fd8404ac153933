using System.Runtime.CompilerServices;

namespace Parapet.Game.Tests.Campaign;

/// <summary>What a mission leaves behind once the player has gone on to the next.</summary>
public sealed class LeftMissionTests
{
    /// <summary>
    /// The busiest fight of each chapter, with soldiers, barrels, cars, a mounted gun or a train. It must be gone by the
    /// menu already: the next load's collection is the last before that mission's fights, which have none.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(25)]
    [InlineData(35)]
    [InlineData(41)]
    [InlineData(59)]
    public void A_won_mission_lets_go_of_its_level_once_the_player_is_back_in_the_menu(int mission)
    {
        using var game = GameHarness.LaunchVeteran(mission);
        game.Pages.ToFight();
        game.Bot.WinMission();
        var left = Watch(ChapterManager.Instance.CurrentLevelController.Object.Scene!);

        game.Pages.ToMenu();
        AssertNoneKept(left, "in the menu");
        game.Pages.ToFight();
        game.Run(2);
        AssertNoneKept(left, "in the next fight");
    }

    private static void AssertNoneKept(List<WeakReference<SceneObject>> left, string when)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        string[] kept = [.. left.Where(weak => weak.TryGetTarget(out _)).Select(Describe)];
        Assert.True(
            kept.Length == 0,
            $"{kept.Length} of {left.Count} objects are kept {when}, such as {string.Join(", ", kept.Distinct().Take(12))}."
        );
    }

    /// <summary>Kept apart, so that no reference outlives it on the stack.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<SceneObject>> Watch(Scene scene)
    {
        List<WeakReference<SceneObject>> all = [];
        foreach (var root in scene.Roots)
            Add(root);
        return all;

        void Add(SceneObject node)
        {
            all.Add(new(node));
            foreach (var child in node.Children)
                Add(child);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string Describe(WeakReference<SceneObject> weak) => weak.TryGetTarget(out var node) ? node.Name : "";
}
