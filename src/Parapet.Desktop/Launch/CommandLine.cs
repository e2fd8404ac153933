/*
 * Declares the options, parses the arguments and either hands the values to the play callback or
 * reports the first mistake. ParseSize and ParseSeed add an error to the parse result instead of
 * throwing, so Run finds bad values in the error list before the game starts. The callback's
 * return value becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Parapet.Desktop.Launch;

/// <summary>Reads the game's options.</summary>
public static class CommandLine
{
    private const int BadUsage = 2;
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    /// <summary>Plays with the options given, or prints the help, the version or one line on what is wrong.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, TextWriter? errors = null)
    {
        var folder = new Option<string?>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the game is saved. By default, Parapet in your system's folder for application data.",
        };
        // Nullable, so that leaving the option out gives null and not a size of 0 by 0.
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window, such as 540x1110. By default it fits the monitor.",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "The seed of all chance in the game. By default it is a new one each time.",
            CustomParser = ParseSeed,
        };
        var developer = new Option<bool>("--developer")
        {
            Description = "Shows the frame rate, and ten taps at the middle of the top edge open the developer page.",
        };
        var command = new RootCommand("Parapet, a cover shooter. The left mouse button is your finger.")
        {
            folder,
            size,
            seed,
            developer,
        };
        command.SetAction(given =>
            play(new(given.GetValue(folder), given.GetValue(size), given.GetValue(seed), given.GetValue(developer)))
        );

        // With the library's handler off, an exception thrown by the callback reaches the caller
        // of Run.
        var parsed = command.Parse(arguments);
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        (errors ?? Console.Error).WriteLine($"{parsed.Errors[0].Message} See --help.");
        return BadUsage;
    }

    public static (int, int)? ParseSize(ArgumentResult argument)
    {
        // The option's arity of exactly one ensures that this token exists.
        string text = argument.Tokens[0].Value;
        // 540x1110 splits into two sides; 540 alone or 1x2x3 does not match the pattern and falls
        // through to the error.
        if (
            text.Split('x', 'X') is [var across, var down]
            && IsSide(across, out int width)
            && IsSide(down, out int height)
        )
            return (width, height);
        argument.AddError($"--size takes WxH, each from {SmallestSide} to {LargestSide}, and not '{text}'.");
        return null;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int seed))
            return seed;
        // A number too big for an int still parses as a BigInteger, which picks the message:
        // 3000000000 is called outside the range, while 1.5 is called no whole number.
        argument.AddError(
            BigInteger.TryParse(text, CultureInfo.InvariantCulture, out _)
                ? $"--seed takes a whole number from {int.MinValue} to {int.MaxValue}, and '{text}' is outside them."
                : $"--seed takes a whole number, and not '{text}'."
        );
        return null;
    }

    /// <summary>
    /// Both limits are included. Digits beyond the range of an int fail to parse, so they cannot
    /// wrap round into a valid side.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out side) && side is >= SmallestSide and <= LargestSide;
}
