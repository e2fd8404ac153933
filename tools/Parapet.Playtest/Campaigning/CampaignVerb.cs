/*
 * Defines the command line of the campaign run and turns its outcome into an exit code. Build
 * declares the options and an action that checks the range, opens the trace and hands over to
 * Play. Play launches the game, lets a CampaignRun work through the missions, and prints a row for
 * each and a closing summary. The code is 0 for success, 1 for a failed run and 2 for a reversed
 * range.
 */
using System.CommandLine;

namespace Parapet.Playtest.Campaigning;

/// <summary>The verb that plays a stretch of the campaign, headless and from a fresh data folder.</summary>
public static class CampaignVerb
{
    /// <summary>
    /// The keys are both the values that the option accepts and the lookup in the action, so a
    /// player added here needs no other change in this class.
    /// </summary>
    private static readonly Dictionary<string, PlayerKind> Players = new()
    {
        ["steady"] = PlayerKind.Steady,
        ["no-upgrades"] = PlayerKind.NoUpgrades,
        ["careless"] = PlayerKind.Careless,
        ["idle"] = PlayerKind.Idle,
    };

    public static Command Build()
    {
        var from = Number("--from", "The index of the first mission.", byDefault: 0, least: 0);
        var to = Number("--to", "The index of the last mission.", byDefault: 69, least: 0);
        // No int is below int.MinValue, so every seed passes the check.
        var seed = Number("--seed", "Seeds all chance.", byDefault: 1, least: int.MinValue);
        var fps = Number("--fps", "Frames a second.", byDefault: 60, least: 10);
        var player = new Option<string>("--player")
        {
            Description = "How to play.",
            DefaultValueFactory = _ => "steady",
        };
        player.AcceptOnlyFromAmong([.. Players.Keys]);
        var trace = new Option<FileInfo?>("--trace")
        {
            Description = "Writes the state's hash after every frame there.",
        };

        var command = new Command("campaign", "Plays missions and the pages between them.")
        {
            from,
            to,
            seed,
            fps,
            player,
            trace,
        };
        command.SetAction(given =>
        {
            var world = new Surroundings { Seed = given.GetValue(seed), FrameRate = given.GetValue(fps) };
            var (first, last) = (given.GetValue(from), given.GetValue(to));
            // PlayThrough compares with the last index only after playing a mission, so a reversed
            // range would still play one. With the default of 69, --from 70 alone is refused.
            if (last >= first)
            {
                // Opened only once the range is accepted, since CreateText empties an existing
                // file. It is closed after Play has returned.
                using var traceFile = given.GetValue(trace) is { } file ? file.CreateText() : null;
                return Play(world, first, last, Players[given.GetRequiredValue(player)], traceFile);
            }
            Console.Error.WriteLine("--to must not lie before --from.");
            return 2;
        });
        return command;
    }

    /// <summary>Fails when the bot got stuck, or when the steady player was stopped. The others are expected to be.</summary>
    private static int Play(Surroundings world, int first, int last, PlayerKind player, TextWriter? trace)
    {
        using var game = first == 0 ? GameHarness.Launch(world) : GameHarness.Launch(first, world: world);
        var run = new CampaignRun(game, player) { Trace = trace };
        List<MissionReport> reports = [];
        bool isStuck = false;
        Console.WriteLine(MissionReport.Header);
        try
        {
            // Missions are played as the loop asks for them, so each row appears when its mission
            // ends, and a stuck bot throws out of this loop with the earlier rows already printed.
            foreach (var report in run.PlayThrough(last))
            {
                reports.Add(report);
                Console.WriteLine(report);
            }
        }
        catch (PlaytestException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            isStuck = true;
        }
        Console.Error.Write(world.Errors);
        int won = reports.Count(report => report.IsWon);
        // Lost counts attempts, not missions: one won at the third attempt adds 1 to won and 2 to
        // lost.
        Console.WriteLine(
            $"won={won} lost={reports.Sum(report => report.FailedAttempts)} money={game.Money} hash={run.Hash}"
        );
        return isStuck || (player == PlayerKind.Steady && won < reports.Count) ? 1 : 0;
    }

    private static Option<int> Number(string name, string description, int byDefault, int least)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(given =>
        {
            // A default has no token and is not checked, and text that is no number is left to the
            // parser's own error.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < least)
                given.AddError($"{name} must be at least {least}.");
        });
        return option;
    }
}
