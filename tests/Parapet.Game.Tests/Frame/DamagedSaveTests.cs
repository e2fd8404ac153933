/*
 * Damages one record of a good save and checks what the next launch makes of it, with and without
 * a previous copy to fall back on. GoodSave builds the save and Damage rewrites one record of it
 * before the game is launched on the same Surroundings. State puts the saved values into one line
 * of text, so that two games compare as strings, and Part and Without take one topic out of that
 * line or leave it out. The tests relaunch at the end, to see that the outcome was itself saved.
 */
using Parapet.Game.Tests.Arsenal;

namespace Parapet.Game.Tests.Frame;

/// <summary>A save damaged in one place: the game plays on to the menu and saves, and loses nothing but the damage.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// A row of the second theory spells this number out in its search text and its outcome, so
    /// they must change together.
    /// </summary>
    private const int Mission = 24;
    /// <summary>
    /// Rows search for the start of this date as text, so it cannot change alone. State prints the
    /// offset too, so a time restored with another offset would differ.
    /// </summary>
    private static readonly DateTimeOffset ChestTime = new(2030, 6, 1, 12, 0, 0, TimeSpan.FromHours(2));

    /// <summary>
    /// A search text of * replaces the whole record. 1e39 is a valid JSON number but beyond the
    /// range of a float, which ends near 3.4e38.
    /// </summary>
    [Theory]
    // A damaged byte in a member's name, in a member of a list, in a date; a removed member; an emptied record.
    [InlineData("player_data", "\"gold\"", "\"gonl\"")]
    [InlineData("progression_data", "\"currentMissionIndex\"", "\"currentMissionIndey\"")]
    [InlineData("agent_data", "\"availableAgentList\"", "\"availableAgentLisu\"")]
    [InlineData("weapon_data", "\"level\":3", "\"levem\":3")]
    [InlineData("weapon_data", ",\"currentRifleIndex\":0", "")]
    [InlineData("store_save_data", "\"hasNoAds\":true", "\"hasNoAdq\":true")]
    [InlineData("store_save_data", "[\"2030-06-01T12", "[\"2030-06-01T1x")]
    [InlineData("settings_data", "\"aimSensitivity\":1.5", "\"aimSensitivity\":1e39")]
    [InlineData("player_data", "*", "{}")]
    [InlineData("agent_data", "*", "not JSON")]
    public void What_a_damaged_record_lost_is_taken_from_the_previous_copy(string key, string find, string damage)
    {
        var (world, state) = GoodSave();
        Damage(world, key, find, damage);

        using var game = GameHarness.Launch(world);
        game.Pages.ToMenu();
        // The whole state is compared, so neither the damaged record nor its neighbours may lose
        // anything.
        Assert.Equal(state, State(game));
        Assert.Contains(key, Assert.Single(game.ErrorLines()));
        Assert.Contains("previous copy", game.ErrorLines()[0]);

        game.QuitAndRelaunch();
        game.Pages.ToMenu();
        Assert.Equal(state, State(game));
        // Still only the line from the first launch: the second one found nothing damaged, so the
        // save had been written whole again.
        Assert.Single(game.ErrorLines());
    }

    /// <summary>
    /// An outcome reads as State prints it, weapons and soldiers as index:level/cardCount. A level
    /// of 999 thus comes back as 15 in 0:15/0, and a count of -50 as 0 in 0:3/0.
    /// </summary>
    [Theory]
    [InlineData("player_data", "\"gold\"", "\"gonl\"", "gold 0")]
    // The damaged time alone is lost: no-ads stays.
    [InlineData("store_save_data", "[\"2030-06-01T12", "[\"2030-06-01T1x", "chests")]
    // Numbers that the game cannot hold are bounded, and the rest of the record is kept.
    [InlineData("settings_data", "\"aimSensitivity\":1.5", "\"aimSensitivity\":1e400", "sensitivity 1")]
    [InlineData("settings_data", "\"aimSensitivity\":1.5", "\"aimSensitivity\":0", "sensitivity 1")]
    [InlineData("settings_data", "\"aimSensitivity\":1.5", "\"aimSensitivity\":-5", "sensitivity 1")]
    [InlineData("weapon_data", "\"level\":3", "\"level\":999", "weapons 0:15/0 1:1/0 2:1/0")]
    [InlineData("weapon_data", "\"level\":3", "\"level\":2147483647", "weapons 0:15/0 1:1/0 2:1/0")]
    [InlineData("weapon_data", "\"cardCount\":0", "\"cardCount\":-50", "weapons 0:3/0 1:1/0 2:1/0")]
    [InlineData("agent_data", "\"level\":3", "\"level\":999", "soldiers 0:15/0 1:1/0")]
    [InlineData("progression_data", "\"currentMissionIndex\":24", "\"currentMissionIndex\":9999", "mission 24")]
    public void Without_a_previous_copy_only_the_damaged_value_starts_afresh(
        string key,
        string find,
        string damage,
        string outcome
    )
    {
        var (world, state) = GoodSave();
        Damage(world, key, find, damage);
        // Damage has just turned the good save into the previous copy, so it is deleted only now.
        world.Folder.Delete(PreferenceFile.PreviousName);

        using var game = GameHarness.Launch(world);
        game.Pages.ToMenu();
        // The outcome is the damaged part's new value, or its name alone where that value is the clock's.
        string topic = outcome.Split(' ')[0];
        Assert.Equal(Without(state, topic), Without(State(game), topic));
        // For "gold 0" the topic is "gold" and the part must read exactly "gold 0". For "chests"
        // topic and outcome are the same, so its value goes unchecked and only the rest of the
        // state counts.
        Assert.True(topic == outcome || outcome == Part(game, topic), Part(game, topic));
        Assert.Contains(key, Assert.Single(game.ErrorLines()));

        game.QuitAndRelaunch();
        game.Pages.ToMenu();
        Assert.Equal(Without(state, topic), Without(State(game), topic));
        Assert.True(topic == outcome || outcome == Part(game, topic), Part(game, topic));
        Assert.Single(game.ErrorLines());
    }

    [Fact]
    public void A_loader_that_fails_resets_its_own_record_and_saving_goes_on()
    {
        var (world, _) = GoodSave();
        using var game = GameHarness.Launch(world);
        bool hasFailed = false;
        // Added after launch but before the way to the menu, on which the money is loaded and the
        // listener runs.
        game.Assets.Shared.money.Changed.Add(_ =>
        {
            // The assignment inside the condition makes this true once, so only the first change
            // throws and later ones pass.
            if (!hasFailed && (hasFailed = true))
                throw new InvalidOperationException("A listener failed.");
        });
        game.Pages.ToMenu();

        // The money falls back to 0 with its record, while the mission, kept in another record,
        // stays.
        Assert.Equal((0, Mission), (game.Money, game.MissionIndex));
        Assert.Contains("player_data", Assert.Single(game.ErrorLines()));
        game.Assets.Shared.isMusicOn.Value = false;
        game.Assets.Frame.saveLoadManager.SaveSettingsData(true);
        // Killed, not quit, so the setting must already have been written by the call above.
        game.KillAndRelaunch();
        game.Pages.ToMenu();
        Assert.False(game.Assets.Shared.isMusicOn.Value);
    }

    /// <summary>
    /// The state is read after a relaunch, so it is what the save really holds and not what was
    /// only in memory. The errors are cleared last, so that a test counts only the lines its own
    /// damage causes. The world outlives the game, which is disposed on return.
    /// </summary>
    private static (Surroundings World, string State) GoodSave()
    {
        var world = ArsenalPlay.Veteran(level: 3);
        using var game = ArsenalPlay.Menu(world, atMission: Mission, money: 500, gold: 70);
        game.Soldiers.AddAgent(1);
        game.Assets.Shared.hasNoAds.Value = true;
        game.Assets.Shared.aimSensitivity.Value = 1.5f;
        game.Assets.Arsenal.storeSystem.freeChestRewardTimes = [ChestTime];
        game.QuitAndRelaunch();
        game.Pages.ToMenu();
        world.Errors.GetStringBuilder().Clear();
        return (world, State(game));
    }

    /// <summary>Writes the save again with the damage, so that the good save becomes the previous copy.</summary>
    private static void Damage(Surroundings world, string key, string find, string damage) =>
        world.EditSave(() =>
        {
            // Checked first, because a search text that no longer occurs would damage nothing and
            // the test would prove nothing. Replace changes each occurrence, so a row for
            // cardCount hits all the weapons at that count.
            string text = Preferences.GetText(key)!;
            Assert.True(find == "*" || text.Contains(find, StringComparison.Ordinal), text);
            Preferences.Set(key, find == "*" ? damage : text.Replace(find, damage, StringComparison.Ordinal));
        });

    /// <summary>
    /// Part and Without rely on this layout: parts are joined by "; " and each starts with its
    /// topic and a space. Numbers and times are printed independently of the machine's culture.
    /// </summary>
    private static string State(GameHarness game)
    {
        var shared = game.Assets.Shared;
        var store = game.Assets.Arsenal.storeSystem;
        return string.Join(
            "; ",
            $"money {game.Money}",
            $"gold {game.Gold}",
            $"mission {game.MissionIndex}",
            $"noAds {shared.hasNoAds.Value}",
            $"sensitivity {shared.aimSensitivity.Value.ToString(CultureInfo.InvariantCulture)}",
            $"chests {string.Join(' ', store.freeChestRewardTimes.Select(time => time.ToString("O", CultureInfo.InvariantCulture)))}",
            $"soldiers {string.Join(' ', game.Soldiers.availableSoldiers.Select(soldier => $"{soldier.index}:{soldier.level}/{soldier.cardCount}"))}",
            $"weapons {string.Join(' ', game.Weapons.availableWeapons.Select(weapon => $"{weapon.index}:{weapon.level}/{weapon.cardCount}"))}",
            $"equipped {game.Weapons.currentRifleIndex.Value} {game.Weapons.currentSniperIndex.Value} {game.Weapons.currentMachineGunIndex.Value} {game.Soldiers.currentAgentIndex.Value}"
        );
    }

    /// <summary>
    /// The space after the topic makes the whole first word match. Single throws when a topic is
    /// misspelt.
    /// </summary>
    private static string Part(GameHarness game, string topic) =>
        State(game).Split("; ").Single(part => part.StartsWith(topic + " ", StringComparison.Ordinal));

    /// <summary>
    /// For "gold" this drops "gold 70" and joins the other parts again in their order.
    /// </summary>
    private static string Without(string state, string topic) =>
        string.Join("; ", state.Split("; ").Where(part => !part.StartsWith(topic + " ", StringComparison.Ordinal)));
}
