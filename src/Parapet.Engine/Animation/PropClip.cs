namespace Parapet.Engine.Animation;

/// <summary>
/// A piece of motion for <see cref="Animator.ForProp"/>. With neither <see cref="Trigger"/> nor <see cref="When"/> it
/// begins by <see cref="Animator.Play"/>. When it ends, its last pose stays.
/// </summary>
/// <param name="Show">Poses things as they are so many seconds into the clip, usually from a <see cref="Curve"/> or two.</param>
public sealed record PropClip(string Name, float Seconds, Action<float> Show)
{
    /// <summary>The trigger that starts it from the beginning, whatever is playing.</summary>
    public string? Trigger { get; init; }

    /// <summary>Starts it whenever this holds and it is not playing already.</summary>
    public Func<Animator, bool>? When { get; init; }

    public bool Loops { get; init; }

    public (float Time, string Name)[] Events { get; init; } = [];
}
