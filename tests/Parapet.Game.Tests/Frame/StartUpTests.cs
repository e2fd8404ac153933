/*
 * Follows the game from launch into the menu or a mission and checks what it waits for, what it
 * loads and what it writes back. The tests prepare the surroundings first, with service delays, a
 * file of remote values or an edited save, because start-up reads these as it runs. A quit lets
 * the game save on its way out, while a kill leaves only what the disk already holds, so the
 * choice between them decides what a test proves.
 */
namespace Parapet.Game.Tests.Frame;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_goes_straight_into_the_first_mission_and_waits_for_the_long_progress_only_once()
    {
        using var game = GameHarness.Launch();
        game.RunUntil(() => game.Shows("50%"));
        game.RunUntil(() => game.IsPlaying);
        // The first launch takes over 11 s of real time, while the second has to be in play within
        // a limit of 5.
        Assert.True(Time.RealNow > 11);

        game.QuitAndRelaunch();
        game.RunUntil(() => game.IsPlaying, limit: 5);
        Assert.Empty(game.ErrorLines());
    }

    [Fact]
    public void Start_up_goes_on_without_any_service_and_takes_late_remote_values_when_they_come()
    {
        var world = new Surroundings();
        foreach (var service in world.Services.All)
            service.Health = ServiceHealth.Unavailable;
        // The remote values alone come back, after 20 s. That is later than the four seconds
        // start-up waits, so the menu opens on the defaults.
        world.Services.RemoteValues.Health = ServiceHealth.Working;
        world.Services.RemoteValues.Delay = 20;
        world.Folder.Write(LocalRemoteValues.FileName, """{"I_IS_INTERVAL": 30}""");

        using var game = FramePlay.LaunchToMenu(world);
        var shared = game.Assets.Shared;
        var interval = shared.interstitialInterval;
        // Until then the defaults hold: no interstitials, and were they on, from the seventh mission, 90 s apart and on
        // the way back to the menu; special bullets offered; the skip buttons after 1.5 s.
        Assert.Equal(
            (6, 90, false, false, true, 1.5f),
            (
                shared.interstitialStartLevel.Value,
                interval.Value,
                shared.interstitialEnabled.Value,
                shared.isInterstitialOnGameStart.Value,
                shared.specialBulletEnabled.Value,
                shared.skipButtonDelay.Value
            )
        );
        // The late file changes the interval from 90 to 30 while the game runs, without a
        // relaunch.
        game.RunUntil(() => interval.Value == 30);
    }

    /// <summary>
    /// Start-up looks once a second whether the remote values and the store are ready, and goes on at the first look that
    /// finds both so, or after four seconds without them.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(2.5f, 3f)]
    [InlineData(20f, 4f)]
    public void Start_up_goes_on_at_the_first_look_that_finds_the_services_ready_or_after_four_seconds(
        float storeDelay,
        float goesOnAt
    )
    {
        var world = new Surroundings();
        world.Services.Store.Delay = storeDelay;
        using var game = GameHarness.Launch(FramePlay.QuietMission, world: world);
        game.RunUntil(() => game.Shows("Loading the menu"));

        // A store ready at 2.5 s is missed by the looks at 1 s and 2 s and found at 3 s; one that
        // needs 20 s is given up at 4 s. The 0.1 s allows for the frames until the text shows.
        Assert.InRange(Time.Now, goesOnAt, goesOnAt + 0.1);
    }

    [Theory]
    [InlineData("""{"I_IS_START_LEVEL": 2, "F_SKIP_BUTTON_DELAY": 3}""", 2, 3, 0)]
    [InlineData("""{"I_IS_START_LEVEL": "two", "F_SKIP_BUTTON_DELAY": 3}""", 6, 3, 1)]
    [InlineData("""{"I_IS_START_LEVEL": 2, """, 6, 1.5, 1)]
    [InlineData("[]", 6, 1.5, 1)]
    // Values out of their range are bounded to it: a skip button kept hidden for good, ads at every moment.
    [InlineData("""{"F_SKIP_BUTTON_DELAY": 100000}""", 6, 10, 1)]
    [InlineData("""{"I_IS_START_LEVEL": -3, "I_IS_INTERVAL": 0}""", 0, 1.5, 2)]
    public void A_bad_remote_file_or_value_gets_one_line_and_the_default(
        string file,
        int startLevel,
        float skipDelay,
        int errorLines
    )
    {
        var world = new Surroundings();
        world.Folder.Write(LocalRemoteValues.FileName, file);
        using var game = FramePlay.LaunchToMenu(world);

        // A value of the wrong type costs only itself: with "two" the level stays 6 while the
        // delay still becomes 3. A file that is cut off or holds no object leaves both defaults
        // for one line. Of values out of range each gets its own line, so -3 and an interval of 0
        // make two.
        Assert.Equal(startLevel, game.Assets.Shared.interstitialStartLevel.Value);
        Assert.Equal(skipDelay, game.Assets.Shared.skipButtonDelay.Value);
        Assert.Equal(errorLines, game.ErrorLines().Length);
    }

    [Fact]
    public void Quitting_before_the_save_has_loaded_leaves_it_alone()
    {
        using var game = GameHarness.Launch(atMission: 3, money: 500);
        // No step has run, so the game still holds its defaults; a save made by this quit would
        // write them over mission 3 and the 500.
        game.QuitAndRelaunch();
        game.Step();

        Assert.Equal((3, 500), (game.MissionIndex, game.Money));
    }

    /// <summary>The game scene's end saves too: a quit from the pause page.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_to_the_background_in_a_mission_or_quitting_it_saves_at_once_all_that_is_held(bool quits)
    {
        var folder = new Arsenal.FlushCounter();
        using var game = FramePlay.LaunchToMenu(new() { Folder = folder });
        game.StartMission();
        // Cards that only memory holds so far.
        game.Assets.Arsenal.weaponSystem.GetOwned(0).cardCount = 7;
        // Read once the mission runs, so that writes made on the way into it are not counted.
        int flushes = folder.Flushes;

        if (quits)
        {
            game.Tap("Pause");
            game.Tap("BackToMenu");
            game.RunUntil(() => game.IsInMenu);
        }
        else
        {
            game.Runtime.SetPaused(true);
            // Exactly one more: going to the background puts everything on the disk in a single
            // flush.
            Assert.Equal(flushes + 1, folder.Flushes);
        }
        // After the kill the 7 can come only from the disk.
        game.KillAndReturnToMenu();
        Assert.Equal(7, game.Assets.Arsenal.weaponSystem.GetOwned(0).cardCount);
    }

    [Fact]
    public void Every_core_record_loads_from_its_key_and_a_save_without_changes_writes_the_same_texts_back()
    {
        (string Key, string Text)[] records =
        [
            ("player_data", """{"money":500,"gold":70}"""),
            ("progression_data", """{"completedMissionCount":4,"currentMissionIndex":3}"""),
            (
                "settings_data",
                """{"isMusicOn":false,"isSoundOn":true,"isVibrationOn":false,"aimSensitivity":1.5,"isPowerSaveModeOn":true}"""
            ),
            ("tutorial_data", """{"hasSpecialBulletTutorial":false}"""),
        ];
        var world = new Surroundings();
        world.EditSave(() =>
        {
            Preferences.Set(LoginManager.FirstOpenKey, 1);
            foreach (var (key, text) in records)
                Preferences.Set(key, text);
        });
        using var game = GameHarness.Launch(world);
        game.Step();

        var shared = game.Assets.Shared;
        // The completed count and the mission index differ, so a mix-up of the two would show.
        Assert.Equal((500, 70, 4, 3), (game.Money, game.Gold, shared.completedMissionCount.Value, game.MissionIndex));
        // Haptics is no part of the record: it has to follow the vibration switch once that is
        // loaded.
        Assert.Equal(
            (false, true, false, 1.5f, true, false),
            (
                shared.isMusicOn.Value,
                shared.isSoundOn.Value,
                shared.isVibrationOn.Value,
                shared.aimSensitivity.Value,
                shared.isPowerSaveModeOn.Value,
                Haptics.IsEnabled
            )
        );
        Assert.False(shared.hasSpecialBulletTutorial.Value);

        game.QuitAndRelaunch();
        game.Step();
        // The texts are compared character by character, so field names, their order and the form
        // of numbers must all stay. A missing record reads as an empty text and fails as a
        // difference.
        Assert.Equal(records, records.Select(record => (record.Key, Preferences.GetText(record.Key) ?? "")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"money":12""")]
    [InlineData("""{"money":"lots","gold":0}""")]
    [InlineData("""{"money":-5,"gold":0}""")]
    public void A_damaged_record_starts_afresh_alone_and_its_text_is_kept(string damaged)
    {
        var world = new Surroundings();
        world.EditSave(() =>
        {
            // The rows cover a text that is empty, null, cut off or of the wrong type, and one
            // that reads well but holds a negative sum.
            Preferences.Set("player_data", damaged);
            Preferences.Set("progression_data", """{"completedMissionCount":3,"currentMissionIndex":3}""");
        });
        using var game = GameHarness.Launch(world);
        game.Step();
        // The quit writes the fresh record, and the relaunch shows that it loads in its turn.
        game.QuitAndRelaunch();
        game.Step();

        // Mission 3 comes from the sound record beside the damaged one, which must not be lost
        // with it.
        Assert.Equal((3, 0), (game.MissionIndex, game.Money));
        Assert.Equal("""{"money":0,"gold":0}""", Preferences.GetText("player_data"));
        Assert.Equal(damaged, Preferences.GetText("player_data.damaged-1"));
    }

    [Fact]
    public void A_transaction_reaches_the_disk_whole_or_not_at_all()
    {
        using var game = FramePlay.LaunchToMenu(money: 500);
        // Reads the file anew at each call, so it shows what a kill at that moment would leave.
        string OnDisk() => game.World.Folder.Read(PreferenceFile.Name);
        string before = OnDisk();

        using (SaveLoadManager.Transaction())
        {
            game.Assets.Shared.money.Value -= 200;
            // The inner transaction ends, with a save asked for inside it, while the outer one is
            // still open; the file may change only when the outer one ends.
            using (SaveLoadManager.Transaction())
                game.Assets.Arsenal.weaponSystem.SaveData(true);
            Assert.Equal(before, OnDisk());
        }

        game.KillAndReturnToMenu();
        // 500 less 200, read after a kill, so the end of the outer transaction must have written
        // it.
        Assert.Equal(300, game.Money);
    }
}
