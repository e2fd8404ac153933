/*
 * Plays the game at random over a series of fresh saves and reports whether anything broke. Build
 * turns the options into a command, whose action sets the culture before handing over to Play.
 * Play gives each save a new Monkey, catches what it throws so that the remaining saves still run,
 * and sums the results into one closing line. The exit code is 1 if a save ended in a fault, and 0
 * otherwise.
 */
using System.CommandLine;

namespace Parapet.Playtest.Mischief;

/// <summary>The verb that tries to break the game. The same seed and culture replay the same run.</summary>
public static class MonkeyVerb
{
    private const float MinutesPerSave = 10;

    public static Command Build()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds the game and the monkey.",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<int>("--minutes")
        {
            Description = "Minutes of the game's time.",
            DefaultValueFactory = _ => 10,
        };
        var culture = new Option<string>("--culture") { Description = "The player's culture, such as de-DE." };
        var command = new Command("monkey", "Mixes play with random input, failures and kills.")
        {
            seed,
            minutes,
            culture,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(culture) is { } name)
                CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(name);
            return Play(given.GetValue(seed), given.GetValue(minutes));
        });
        return command;
    }

    private static int Play(int seed, int minutes)
    {
        var dice = new Dice(seed);
        var (faults, won, kills) = (0, 0, 0);
        // The last save gets what is left: 25 minutes make three saves of 600, 600 and 300
        // seconds. Zero or fewer minutes play nothing and count as a success.
        for (int save = 1; (save - 1) * MinutesPerSave < minutes; save++)
        {
            // One draw per save, so a save's seed does not depend on how the earlier saves went.
            using var monkey = new Monkey(dice.Range(0, int.MaxValue));
            try
            {
                monkey.Play(60 * MathF.Min(MinutesPerSave, minutes - (save - 1) * MinutesPerSave));
            }
            catch (Exception fault)
            {
                faults++;
                // A PlaytestException already describes the screen, so its message is enough;
                // other exceptions need their type and stack trace.
                string what = fault is PlaytestException ? fault.Message : fault.ToString();
                Console.WriteLine(
                    FormattableString.Invariant(
                        $"Fault with --seed {seed}, in save {save} at frame {monkey.Frame}: {what}"
                    )
                );
            }
            (won, kills) = (won + monkey.MissionsWon, kills + monkey.Kills);
        }
        Console.WriteLine(FormattableString.Invariant($"won={won} relaunches={kills} faults={faults}"));
        return faults == 0 ? 0 : 1;
    }
}
