namespace Parapet.Publisher.Tracking;

/// <summary>Names one event of a launch, so that a later resource flow can name it as its trigger.</summary>
/// <param name="Launch">When the game was launched, in milliseconds of the Unix epoch.</param>
/// <param name="Number">The event's place among those of the launch, from 1.</param>
public readonly record struct EventId(long Launch, int Number)
{
    /// <summary>Room enough for any id.</summary>
    public const int MostCharacters = 40;

    public override string ToString() => FormattableString.Invariant($"{Launch}-{Number}");

    /// <summary>Writes the id as <see cref="ToString"/> does, without making a string.</summary>
    public int Format(Span<char> into)
    {
        if (
            !Launch.TryFormat(into, out int launch, provider: CultureInfo.InvariantCulture)
            || launch == into.Length
            || !Number.TryFormat(into[(launch + 1)..], out int number, provider: CultureInfo.InvariantCulture)
        )
            throw new ArgumentException("There is not room for the id.", nameof(into));
        into[launch] = '-';
        return launch + 1 + number;
    }
}
