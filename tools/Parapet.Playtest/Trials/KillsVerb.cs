using System.CommandLine;

namespace Parapet.Playtest.Trials;

/// <summary>The verb that kills a real process again and again while it plays and shops, and checks the save that it leaves.</summary>
public static class KillsVerb
{
    // A fight lasts some seconds; shopping and the settings take a few frames each.
    private static readonly Dictionary<string, int> LongestMilliseconds = new()
    {
        ["fighting"] = 1500,
        ["shopping"] = 300,
        ["settings"] = 150,
    };

    public static Command Build()
    {
        var times = new Option<int>("--times") { Description = "How often to kill.", DefaultValueFactory = _ => 30 };
        var victim = new Option<string>(Victim.OptionName) { Hidden = true };
        var verb = new Command("kills", "Kills a playing process at random moments, and checks each relaunch.")
        {
            times,
            victim,
        };
        verb.SetAction(given =>
            given.GetValue(victim) is { } folder ? Victim.Play(folder) : Kill(given.GetValue(times))
        );
        return verb;
    }

    private static int Kill(int times)
    {
        using var data = new ScratchFolder();
        var (faults, won) = (0, 0);
        Dictionary<string, int> killed = [];
        for (int kill = 1; kill <= times; kill++)
        {
            string phase = Victim.Phases[kill % Victim.Phases.Length];
            int delay = Random.Shared.Next(LongestMilliseconds[phase]);
            var (wasKilled, before, ending) = Victim.LaunchAndKill(data.Path, phase, delay);
            killed[phase] = killed.GetValueOrDefault(phase) + 1;
            if (wasKilled && before is null)
                killed["before_first_frame"] = killed.GetValueOrDefault("before_first_frame") + 1;

            using var game = GameHarness.Launch(new Surroundings { Folder = new DiskFolder(data.Path) });
            game.Step();
            won = game.MissionIndex;
            if (FindFault(game, wasKilled, before, ending) is not { } fault)
                continue;
            Console.WriteLine($"Kill {kill}, {phase}, in mission {won}: {fault}");
            faults++;
        }
        string phases = string.Join(' ', killed.Select(pair => $"{pair.Key}={pair.Value}"));
        Console.WriteLine($"kills={times} {phases} won={won} faults={faults}");
        return faults == 0 ? 0 : 1;
    }

    private static string? FindFault(GameHarness game, bool wasKilled, Achievements? before, string ending)
    {
        if (!wasKilled)
            return $"The process ended before it was killed ({ending}).";
        if (game.World.Errors.ToString() is { Length: > 0 } complaint)
            return complaint;
        // Killed in its first frame, it had reported nothing to compare with.
        if (before is null)
            return null;

        // The frame that was cut short may have saved a purchase that it never reported.
        var after = Achievements.Of(game);
        return before.FindLoss(after, mayHavePaid: after.GearLevels > before.GearLevels);
    }
}
