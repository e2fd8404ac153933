using System.CommandLine;

namespace Parapet.Playtest;

/// <summary>Plays the real game by pointer. Every verb ends with one line of key=value pairs.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays Parapet as a player would.")
        {
            CampaignVerb.Build(),
            SurveyVerb.Build(),
            MonkeyVerb.Build(),
            TourVerb.Build(),
            WindowVerb.Build(),
            KillsVerb.Build(),
            BenchVerb.Build(),
        };
        return root.Parse(args).Invoke();
    }
}
