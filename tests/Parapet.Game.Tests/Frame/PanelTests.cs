/*
 * Checks what is on the screen after shows and hides that overlap, for plain pages, the loading
 * page, the pointing hand and toasts. xUnit builds the class anew for each test case, so every
 * case has its own game in the menu, and Dispose ends it. AddPage puts a bare page under the key
 * Test into the active scene, while other tests take the game's own pages from PanelManager.
 */
namespace Parapet.Game.Tests.Frame;

public sealed class PanelTests : IDisposable
{
    private readonly GameHarness _game = FramePlay.LaunchToMenu();

    [Theory]
    [InlineData(true, 1f, 0f, 0)]
    [InlineData(true, 0f, 0f, 0)]
    [InlineData(false, 0f, 1f, 1)]
    [InlineData(false, 0f, 0f, 1)]
    public void The_later_of_a_show_and_a_hide_has_the_last_word(
        bool showFirst,
        float showDelay,
        float hideDelay,
        float alpha
    )
    {
        var page = AddPage();
        // When the show comes first, its half second is still running, or its delay still waiting,
        // as the hide arrives.
        page.showDuration = showFirst ? 0.5f : 0.1f;
        if (!showFirst)
            page.Hide(hideDelay);
        page.Show(showDelay);
        if (showFirst)
            page.Hide(hideDelay);
        // Outlasts the longest case, a delay of 1 s and a show of 0.5 s, so a late show would be
        // seen.
        _game.Run(2);

        Assert.Equal((alpha, !showFirst), (page.Group.Alpha, page.Interactable));
    }

    [Fact]
    public void The_loading_page_covers_each_trip_into_a_mission_and_back()
    {
        var loading = PanelManager.Require<LoadingPanel>();
        Assert.False(loading.View.Visible);
        _game.Tap("Play");
        Assert.True(loading.View.Visible);
        _game.RunUntil(() => _game.IsPlaying && !loading.View.Visible);

        _game.Tap("Pause");
        _game.Tap("BackToMenu");
        Assert.True(loading.View.Visible);
        _game.RunUntil(() => _game.IsInMenu && !loading.View.Visible);
    }

    /// <summary>
    /// Shown again, the loading page keeps what it says; a hide waiting out its delay is not called off by a show, and
    /// waits in game time.
    /// </summary>
    [Fact]
    public void The_loading_page_keeps_its_caption_when_shown_again_and_hides_after_its_delay_of_game_time()
    {
        var loading = PanelManager.Require<LoadingPanel>();
        loading.Show();
        loading.SetInfo("Starting the mission");
        loading.Show();
        Assert.Equal("Starting the mission", loading.infoLabel.Text);

        // At scale 0 game time stands still, so two seconds of running use up none of the hide's
        // delay; after the reset, 1.5 s cover it.
        TimeManager.SetConstTimeScale(0);
        loading.Hide(1);
        loading.Show();
        _game.Run(2);
        Assert.True(loading.View.Visible);
        TimeManager.ResetTime();
        _game.Run(1.5f);
        Assert.False(loading.View.Visible);
    }

    [Fact]
    public void A_page_that_is_shown_and_hidden_with_a_delay_flashes_up()
    {
        var page = AddPage();
        page.Show();
        page.Hide(1);
        _game.Run(0.5f);
        Assert.Equal(1, page.Group.Alpha);
    }

    [Fact]
    public void A_destroyed_duplicate_leaves_the_first_registration()
    {
        var first = AddPage();
        // The duplicate registers under the same key, so it may neither take the key over nor
        // clear it as it goes.
        AddPage().Object.Destroy();
        _game.Step();
        Assert.Same(first, PanelManager.Get("Test"));
    }

    [Fact]
    public void The_hand_comes_back_to_the_target_that_it_left()
    {
        var hand = PanelManager.Require<PointerView>();
        var target = _game.WaitFor("Play");
        hand.Point(target);
        // The same target is pointed at again right after the hide, so a hand that ignored a
        // target it already knew would stay hidden.
        hand.Hide();
        hand.Point(target);
        _game.Run(1);

        Assert.Equal(1, hand.View.Group.Alpha);
    }

    /// <summary>Toasts raised together show together, each for its pop, its hold and its fade, and then are gone.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void Toasts_raised_together_show_for_their_hold_and_are_gone_after_their_fade(float hold)
    {
        LineInfoManager.Show("First", hold);
        LineInfoManager.Show("Second", hold);
        // With a hold of 1, both must show at 1.15 s and both must be gone at 1.45 s.
        _game.Run(0.15f + hold);
        Assert.True(_game.Shows("First") && _game.Shows("Second"));

        _game.Run(0.3f);
        Assert.False(_game.Shows("First") || _game.Shows("Second"));
        Assert.Empty(_game.All<LineInfoItem>());
    }

    public void Dispose() => _game.Dispose();

    private static PanelView AddPage() =>
        SceneLoader.Active.Add(new Widget("Test")).Add(new PanelView { register = true, key = "Test" });
}
