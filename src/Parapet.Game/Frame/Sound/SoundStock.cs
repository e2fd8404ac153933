namespace Parapet.Game.Frame.Sound;

/// <summary>Has the voices of a level's fight built with the level, to rest in its scene until they are played.</summary>
public sealed class SoundStock : Component
{
    /// <summary>Enough for the bursts of a few soldiers to overlap, or for several men to be hit at once.</summary>
    private const int VoicesEach = 4;

    public required IReadOnlyList<string> keys;

    protected override void OnStart() => SoundManager.Stock(keys, VoicesEach);
}
