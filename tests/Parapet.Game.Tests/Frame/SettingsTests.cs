/*
 * Drives the settings page, from the menu and from a mission's pause, and checks that each choice
 * reaches what it governs: the saved values, the sounds playing, game time and the language. The
 * tests press controls by name and read the state behind them, and in places the page too. Those
 * about saving end with a kill, which leaves only what was already written. Those about music run
 * the game for a second or two after a press, so that a sound has time to start or to fade.
 */
namespace Parapet.Game.Tests.Frame;

public sealed class SettingsTests
{
    [Fact]
    public void A_switch_and_the_language_hold_at_once_and_after_a_kill()
    {
        using var game = FramePlay.LaunchToMenu();
        game.Tap("Settings");
        game.Tap("Vibration");
        game.Tap("Language");
        game.Tap("German");
        Assert.False(game.Shows("PLAY"));

        game.KillAndReturnToMenu();
        Assert.False(Haptics.IsEnabled);
        Assert.True(game.Shows("SPIELEN"));
    }

    /// <summary>The page offers the way back to the menu and stops time only in a mission.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_in_a_mission_does_the_page_stop_time_and_offer_the_way_back_to_the_menu(bool isInMission)
    {
        using var game = FramePlay.LaunchToMenu();
        if (isInMission)
            game.StartMission();
        game.Tap(isInMission ? "Pause" : "Settings");
        game.Run(0.5f);

        Assert.Equal((isInMission, isInMission ? 0 : 1), (game.CanTap("BackToMenu"), Time.Scale));
    }

    [Fact]
    public void A_switch_pressed_again_while_it_slides_stays_where_the_first_press_put_it()
    {
        using var game = FramePlay.LaunchToMenu();
        game.Tap("Settings");
        game.Run(1);
        var isOn = PanelManager.Require<PausePage>().settingsView.isVibrationOn;
        // Taken after the page has had a second to settle, since the presses below go to this
        // fixed point of the screen.
        var vibration = game.WaitFor("Vibration").ScreenCentre;

        game.Tap(vibration);
        // Vibration starts on, so the first press turns it off; a second one that counted during
        // the slide would turn it on again.
        game.Tap(vibration);
        Assert.False(isOn.Value);
        game.Run(0.5f);
        game.Tap(vibration);
        Assert.True(isOn.Value);
    }

    [Fact]
    public void A_chosen_language_is_the_only_row_marked_in_the_list()
    {
        using var game = FramePlay.LaunchToMenu();
        game.Tap("Settings");
        game.Tap("Language");
        var rows = game.All<LanguageUIButton>();
        Assert.Equal([Terms.Language.Value], Marked());

        // The second choice has to take the mark off the row that the first one marked.
        foreach (string language in new[] { Terms.Languages[^1], Terms.Languages[0] })
        {
            game.Tap(((Widget)rows.Single(row => row.Object.Name == language).Object).ScreenCentre);
            Assert.Equal(language, Terms.Language.Value);
            Assert.Equal([language], Marked());
        }

        // Reads the colours afresh at each call, against each row's own selected colour, so the
        // rows need to be found only once.
        string[] Marked() =>
            [.. rows.Where(row => row.image.Colour == row.selectedColor).Select(row => row.Object.Name)];
    }

    // Music, sound, vibration and power saving; a new player has all on but the last.
    [Theory]
    [InlineData("Music", "0110")]
    [InlineData("Sound", "1010")]
    [InlineData("Vibration", "1100")]
    [InlineData("Power saving", "1111")]
    public void Each_switch_alone_reaches_the_disk_at_once(string name, string switches)
    {
        using var game = FramePlay.LaunchToMenu();
        game.Tap("Settings");
        game.Tap(name);

        game.KillAndReturnToMenu();
        game.Tap("Settings");
        game.Run(1);

        var page = game.Find<SettingsView>()!;
        SettingButton[] shown = [page.musicToggle, page.soundToggle, page.vibrationsToggle, page.powerSaveToggle];
        Variable<bool>[] held = [page.isMusicOn, page.isSoundOn, page.isVibrationOn, page.isPowerSaveMode];
        // The toggles as drawn and the values behind them are checked apart, for one could be
        // right without the other. From a start of 1110, Sound alone gives 1010 and Power saving
        // alone gives 1111.
        Assert.Equal(switches, string.Concat(shown.Select(toggle => toggle.IsOn ? '1' : '0')));
        Assert.Equal(switches, string.Concat(held.Select(setting => setting.Value ? '1' : '0')));
    }

    [Fact]
    public void In_a_mission_the_music_switch_stops_and_restarts_the_music_and_the_sound_switch_silences_the_clicks()
    {
        using var game = FramePlay.LaunchToMenu();
        game.StartMission();
        string music = ChapterManager.Instance.CurrentChapter.ambienceSound!.Name;
        game.Tap("Pause");
        game.Run(1);
        Assert.NotNull(SoundManager.GetSound(music));

        game.Tap("Music");
        // Leaves time for the music to fade before it is looked for.
        game.Run(2);
        Assert.Null(SoundManager.GetSound(music));
        game.Tap("Music");
        game.Run(1);
        Assert.NotNull(SoundManager.GetSound(music));

        game.Tap("Sound");
        game.Run(2);
        // Any button would do here: the press is made for its click, which must not sound now.
        game.Tap("Vibration");
        game.Step();
        Assert.Null(SoundManager.GetSound("ui_click"));
    }

    [Fact]
    public void The_menu_is_silent_after_launch_until_the_music_switch_or_a_quit_and_its_music_gives_way_to_a_mission()
    {
        using var game = FramePlay.LaunchToMenu();
        string menu = game.Assets.Frame.musicSystem.menuMusic!.Name;
        game.Run(1);
        Assert.Null(SoundManager.GetSound(menu));

        game.Tap("Settings");
        game.Tap("Music");
        game.Run(1);
        // The switch was on from the start, so the first press turned it off and only this one
        // turns it on and starts the music.
        game.Tap("Music");
        game.Run(1);
        Assert.NotNull(SoundManager.GetSound(menu));
        game.Tap("CloseSettings");

        game.StartMission();
        string ambience = ChapterManager.Instance.CurrentChapter.ambienceSound!.Name;
        game.Run(2);
        Assert.Equal(
            (false, true),
            (SoundManager.GetSound(menu) is not null, SoundManager.GetSound(ambience) is not null)
        );

        game.Tap("Pause");
        game.Tap("BackToMenu");
        game.RunUntil(() => game.IsInMenu);
        game.Run(2);
        Assert.Equal(
            (true, false),
            (SoundManager.GetSound(menu) is not null, SoundManager.GetSound(ambience) is not null)
        );
    }

    [Fact]
    public void Pausing_stops_a_mission_until_it_is_resumed_also_behind_the_privacy_sheet()
    {
        using var game = FramePlay.LaunchToMenu();
        game.StartMission();
        game.Tap("Pause");
        // Neither closing the privacy sheet nor asking for another time scale may set the clock
        // going, so Time.Now must still be this value after a second.
        double pausedAt = Time.Now;
        var cameras = PanelManager.Require<PausePage>().cameraDirector!;
        game.Tap("Privacy");
        game.Tap("ClosePrivacy");
        TimeManager.SetTimeScale(0.2f);
        game.Run(1);
        Assert.Equal((pausedAt, CameraUpdate.FixedStep), (Time.Now, cameras.UpdateMethod));

        game.Tap("Resume");
        game.Run(0.1f);
        // The scale is 1 and not 0.2: what was asked for during the pause does not outlast it.
        Assert.Equal((1, CameraUpdate.Smart), (Time.Scale, cameras.UpdateMethod));
    }

    [Fact]
    public void A_mission_reports_its_number_as_it_starts_and_its_progress_as_it_is_quit_in_any_culture_and_leaves_nothing_behind()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 0.3 as 0,3, so a number put into the log in the current culture would not
        // read back as the same number.
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            using var game = FramePlay.LaunchToMenu();
            game.StartMission();
            // The mission index counts from 0 and the reported level from 1.
            Assert.Equal(FramePlay.QuietMission + 1, (int?)Assert.Single(game.Events("level_started"))["level"]);
            // A share of steps that a comma would spoil, for the first step is cleared and there are more.
            var steps = ChapterManager.Instance.CurrentLevelController.StepController;
            // The array is a copy, so the loop holds even if a kill takes its target out of the
            // list. Each hit is as large as the health left.
            foreach (var enemy in steps.CurrentStep.Targets.ToArray())
                enemy.Object.Get<DamageReceiver>().ToxicHit(enemy.health.Value);
            game.RunUntil(() => steps.CurrentStepIndex == 2);
            // One step is cleared by now. Of three steps that makes 0.33, reported as 0.3; of four
            // it makes 0.25, which Math.Round takes to the even digit, 0.2.
            float progress = (float)Math.Round(1.0 / steps.Steps.Count, 1);
            Assert.InRange(progress, 0.1f, 0.9f);
            game.Tap("Pause");
            game.Tap("BackToMenu");
            // The toast and the slow time are set while the mission is being left, and neither may
            // reach the menu.
            LineInfoManager.Show("A toast", 1);
            TimeManager.SetTimeScale(0.5f);
            game.RunUntil(() => game.IsInMenu);
            game.Run(1);

            Assert.Equal(1, Time.Scale);
            Assert.False(game.Shows("A toast"));
            var failure = Assert.Single(game.Events("level_failed"));
            Assert.Equal(("Quit", progress), ((string?)failure["reason"], (float?)failure["progress"]));
        }
        finally
        {
            // Put back even when a check fails, or later code on this thread would go on in
            // German.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
