namespace Parapet.Game.Frame.Sound;

/// <summary>Has the voices of a level's fight built with the level, to rest in its scene until they are played.</summary>
public sealed class SoundStock : Component
{
    public required IReadOnlyList<string> keys;

    /// <summary>Of each variant: four let a few soldiers' bursts overlap, or several men be hit at once.</summary>
    public int voicesEach = 4;

    /// <summary>
    /// The sets are tracks that nobody holds, played and stopped by key alone, whose voices rest again when they end,
    /// as an effect's do.
    /// </summary>
    public bool areUnheldTracks;

    protected override void OnStart() => SoundManager.Stock(keys, voicesEach, areUnheldTracks);
}
