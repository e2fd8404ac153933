/*
 * Defines the tour command and runs it: Build declares the options and an action that opens the
 * window and the album, and Walk then runs the chosen legs against that album. Legs maps a name on
 * the command line to the method that drives the game and takes the pictures. Walk counts the legs
 * that fail and turns the count into the exit status.
 */
using System.CommandLine;
using Parapet.Desktop.Windowing;

namespace Parapet.Playtest.Touring;

/// <summary>The verb that plays to every screen and kind of moment in the real window, and takes a picture of each.</summary>
public static class TourVerb
{
    private static readonly Dictionary<string, Action<Album>> Legs = new()
    {
        ["first"] = FirstStops.Visit,
        ["moments"] = MomentStops.Visit,
        ["stealth"] = StealthStops.Visit,
        ["chapters"] = ChapterStops.VisitFights,
        ["rewards"] = RewardStops.Visit,
        ["menu"] = MenuStops.Visit,
        ["services"] = ServiceStops.Visit,
    };

    public static Command Build()
    {
        var folder = new Option<string>("--out") { Description = "Where to write the pictures.", Required = true };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size in pixels; 540x1110 by default.",
            CustomParser = Desktop.Launch.CommandLine.ParseSize,
        };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Terms.DefaultLanguage };
        language.AcceptOnlyFromAmong(Terms.DefaultLanguage, "German", "Spanish", "French");
        var only = new Option<string[]>("--only")
        {
            Description = "The legs to walk; all by default.",
            AllowMultipleArgumentsPerToken = true,
        };
        // Limiting the values to the table's keys means that the lookup by name below cannot miss.
        only.AcceptOnlyFromAmong([.. Legs.Keys]);
        var missions = new Option<bool>("--missions") { Description = "Picture every mission's first cover instead." };
        var strips = new Option<bool>("--strips")
        {
            Description = "Picture strips of consecutive frames of the main moves instead.",
        };

        var verb = new Command("tour", "Takes a picture of every screen and kind of moment.")
        {
            folder,
            size,
            language,
            only,
            missions,
            strips,
        };
        verb.SetAction(given =>
        {
            var options = WindowOptions.ForPictures;
            using var window = GameWindow.Open(options with { Size = given.GetValue(size) ?? options.Size });
            // Declared after the window, so the album is disposed first, while the window is still
            // open.
            using var album = new Album(window, given.GetRequiredValue(folder), given.GetRequiredValue(language));
            // The two special walks come before --only and leave it unread; if both are given,
            // --missions wins.
            if (given.GetValue(missions))
                return Walk(album, [("mission", ChapterStops.VisitFirstCovers)]);
            if (given.GetValue(strips))
                return Walk(album, [("strip", StripStops.Visit)]);
            // Without --only the value is null or empty, and both cases fall back to the whole
            // table.
            string[] legs = given.GetValue(only) is { Length: > 0 } chosen ? chosen : [.. Legs.Keys];
            return Walk(album, legs.Select(leg => (leg, Legs[leg])));
        });
        return verb;
    }

    // A leg that loses its way fails the tour, but the others still give their pictures.
    private static int Walk(Album album, IEnumerable<(string Name, Action<Album> Visit)> legs)
    {
        // Counts the legs that end in a PlaytestException; another kind of exception is not caught
        // here and ends the walk.
        int lost = 0;
        foreach (var (name, visit) in legs)
        {
            album.BeginLeg(name);
            try
            {
                visit(album);
            }
            catch (PlaytestException stuck)
            {
                Console.Error.WriteLine($"{name}: {stuck.Message}");
                lost++;
            }
        }
        Console.WriteLine($"unfinished={lost} pictures={album.Count}");
        // Two lost legs print unfinished=2 but still give status 1.
        return lost == 0 ? 0 : 1;
    }
}
