namespace Parapet.Game.Frame.Sound;

/// <summary>Has the voices of a level's fight built with the level, to rest in its scene until they are played.</summary>
public sealed class SoundStock : Component
{
    /// <summary>Enough for a burst to overlap the one before, or for two men to be hit at once.</summary>
    private const int VoicesEach = 2;

    public required IReadOnlyList<string> keys;

    protected override void OnStart() => SoundManager.Stock(keys, VoicesEach);
}
