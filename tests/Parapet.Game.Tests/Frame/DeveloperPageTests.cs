/*
 * Checks that a plain launch has no developer tools, and what the opener, the page's buttons and
 * the frame rate labels do when Surroundings.HasDeveloperTools is set before launch.
 * LaunchForDevelopers starts such a game and Open brings up the page with ten taps, after which a
 * test presses the buttons by name. A test that goes on in the menu closes the page first. Since
 * the page answers each tenth tap, the taps on the opener must come in full tens for Open to work
 * again.
 */
using Parapet.Game.Tests.Arsenal;

namespace Parapet.Game.Tests.Frame;

public sealed class DeveloperPageTests
{
    [Fact]
    public void A_players_game_has_no_developer_tools_runs_at_sixty_frames_and_the_whole_pause_button_pauses()
    {
        using var game = FramePlay.LaunchToMenu();
        Assert.False(game.CanTap("Developer"));
        Assert.Equal((60, 0), (FramePacing.Current.TargetFrameRate, FramePacing.Current.VerticalSyncCount));
        game.StartMission();
        Assert.Empty(game.All<DeveloperPage>());
        Assert.Empty(game.All<FPSDisplay>());

        var pause = game.WaitFor("Pause");
        var half = pause.Extent / 2;
        // Four units in from a corner, where a press area smaller than the button would miss the
        // tap.
        game.Tap(pause.ScreenCentre + new Vector2(-half.X + 4, half.Y - 4));
        game.RunUntil(() => game.IsShown(nameof(PausePage)), limit: 1);
    }

    [Fact]
    public void Dying_in_the_menu_does_not_spoil_the_next_mission_and_in_one_it_offers_the_revive()
    {
        using var game = LaunchForDevelopers();
        Open(game);
        game.Tap("Die");
        game.Tap("Close developer page");
        game.StartMission();
        // A death in the menu must not carry over: the mission has to start with health again.
        Assert.True(game.Assets.Shared.playerHealth.Value > 0);

        Open(game);
        game.Tap("Die");
        Assert.True(game.IsShown(nameof(RevivePanel)));
    }

    [Fact]
    public void For_developers_the_opener_covers_no_control_and_the_frame_rate_shows_in_the_menu_and_the_fight()
    {
        using var game = LaunchForDevelopers();
        // Fight is no tab but stands for a running mission. It comes last because StartMission
        // needs the Play button of the mission tab before it.
        foreach (string tab in new[] { "StoreTab", "WeaponTab", "SoldierTab", "MissionTab", "Fight" })
        {
            if (tab == "Fight")
                game.StartMission();
            else
                game.Tap(tab);
            game.Run(2);
            var opener = game.WaitFor("Developer");
            // The opener is left out because it would overlap itself.
            Assert.All(
                Canvases.Pressable().Where(control => control != opener),
                control => Assert.False(Overlap(control, opener), $"{tab}: the opener covers {control.Name}")
            );
            Assert.Contains(
                Canvases.Widgets.OfType<Label>(),
                label => label.Shown.StartsWith("FPS: ", StringComparison.Ordinal)
            );
        }
        Assert.Equal(240, FramePacing.Current.TargetFrameRate);
    }

    [Fact]
    public void Next_reward_in_the_menu_shows_the_unlock_page()
    {
        using var game = LaunchForDevelopers();
        // Read before the press, so that it names the weapon that was next at that moment.
        int target = game.Assets.Arsenal.weaponSystem.GetUnlockingStepIndex();
        Open(game);
        game.Tap("Next reward");
        game.Tap("Close developer page");

        Assert.True(game.IsShown(nameof(WeaponUnlockPage)));
        Assert.Equal(
            game.Assets.Arsenal.weaponModels[target].name,
            PanelManager.Require<WeaponUnlockPage>().weaponNameText.Text
        );
        // Nothing is tapped here: the page has to go away by itself and give the menu back.
        game.RunUntil(() => !game.IsShown(nameof(WeaponUnlockPage)));
        game.WaitFor("Play");
    }

    [Fact]
    public void The_page_opens_at_every_tenth_tap_of_its_opener()
    {
        using var game = LaunchForDevelopers();
        var page = game.All<DeveloperPage>().Single().View;
        // The second round shows that the count goes on in tens: the page opens at taps 10 and 20,
        // and not at 19.
        for (int round = 0; round < 2; round++)
        {
            for (int tap = 0; tap < 9; tap++)
                game.Tap("Developer");
            // Gives a page that opened too early time to show.
            game.Run(0.5f);
            Assert.False(page.Visible);
            game.Tap("Developer");
            Assert.True(page.Visible);
            game.Tap("Close developer page");
        }
    }

    [Theory]
    [InlineData(24)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void At_a_steady_frame_rate_both_labels_read_that_rate(int frameRate)
    {
        using var game = FramePlay.LaunchToMenu(new Surroundings { HasDeveloperTools = true, FrameRate = frameRate });
        game.Run(1.2f);

        var display = game.Find<FPSDisplay>()!;
        Assert.Equal(
            ($"FPS: {frameRate}", $"AVG: {frameRate}"),
            (display.currentFPSText.Text, display.averageFPSText.Text)
        );
    }

    /// <summary>Three presses each, so that every row also presses once where its button must do nothing.</summary>
    [Theory]
    [InlineData(57, "Mission +1", 59)]
    [InlineData(2, "Mission -1", 0)]
    [InlineData(39, "Chapter +1", 59)]
    [InlineData(20, "Chapter -1", 0)]
    public void The_mission_buttons_keep_the_index_within_the_campaign_and_the_labels_follow(
        int from,
        string button,
        int to
    )
    {
        var world = ArsenalPlay.Veteran();
        world.HasDeveloperTools = true;
        using var game = ArsenalPlay.Menu(world, atMission: from);
        Open(game);
        // From 57 the presses give 58, 59, 59, and from 39 a chapter at a time 49, 59, 59.
        // Downwards, 20 gives 10, 0, 0.
        for (int press = 0; press < 3; press++)
            game.Tap(button);

        var page = game.Find<DeveloperPage>()!;
        Assert.Equal(to, game.MissionIndex);
        // A chapter has ten missions and both labels count from 1, so index 59 reads C6 L10 and
        // index 0 reads C1 L1.
        Assert.Equal($"C{to / 10 + 1} L{to % 10 + 1}", page.infoChapterText.Text + page.infoLevelText.Text);
    }

    private static GameHarness LaunchForDevelopers() =>
        FramePlay.LaunchToMenu(new Surroundings { HasDeveloperTools = true });

    private static bool Overlap(Widget one, Widget other)
    {
        // The distance between the centres less half of both sizes, for each axis. Widths of 100
        // and 40 with centres 60 apart give 60 - 70 = -10, an overlap; at 70 apart the gap is 0
        // and the edges only touch. Both axes must be negative.
        var gap = Vector2.Abs(one.ScreenCentre - other.ScreenCentre) - (one.Extent + other.Extent) / 2;
        return gap.X < 0 && gap.Y < 0;
    }

    /// <summary>
    /// Needs a tap count that stands at a multiple of ten, then waits half a second for the page
    /// before its buttons are pressed.
    /// </summary>
    private static void Open(GameHarness game)
    {
        for (int i = 0; i < 10; i++)
            game.Tap("Developer");
        game.Run(0.5f);
    }
}
