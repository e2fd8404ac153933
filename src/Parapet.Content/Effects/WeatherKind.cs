namespace Parapet.Content.Effects;

/// <summary>What hangs in a chapter's air.</summary>
public enum WeatherKind
{
    Dust,
    Snow,
    Embers,
    Mist,

    /// <summary>Streaks that rush towards -z, as on a train that travels towards +z.</summary>
    Wind,
}
