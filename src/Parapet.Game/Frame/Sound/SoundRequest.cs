namespace Parapet.Game.Frame.Sound;

/// <summary>A sound that has been asked for by key, and waits for its sound set.</summary>
internal readonly record struct SoundRequest(
    string Key,
    float Pitch,
    Action<SoundController>? Finished,
    Action<SoundController>? Created
);
