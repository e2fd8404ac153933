namespace Parapet.Engine.Animation;

/// <summary>A way into a state, taken when all that it asks for holds.</summary>
/// <param name="Fade">Seconds of cross-fade.</param>
public sealed record AnimatorTransition(string To, float Fade = 0)
{
    /// <summary>The states that it leaves. Empty means any; only a trigger then restarts the state itself.</summary>
    public string[] From { get; init; } = [];

    /// <summary>A trigger that must be set, and is used up.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>Waits until the state has played through once.</summary>
    public bool AtEnd { get; init; }
}
