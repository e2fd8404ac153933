namespace Parapet.Engine.Maths;

/// <summary>The current run's random streams, both seeded by the host.</summary>
public static class Chance
{
    private static readonly RunLocal<Dice> RulesStream = new(() => new(Runtime.Current.Host.Seed));
    private static readonly RunLocal<Dice> LooksStream = new(() => new(~Runtime.Current.Host.Seed));

    /// <summary>For whatever changes the course of the game.</summary>
    public static Dice Rules => RulesStream.Value;

    /// <summary>For particles, shake and sound variants, so that a change of looks never changes the game.</summary>
    public static Dice Looks => LooksStream.Value;
}
