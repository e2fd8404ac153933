namespace Parapet.Engine.Animation;

/// <summary>A state machine that begins in its first state. Of the transitions that are open, the first is taken.</summary>
public sealed record AnimatorLayer(AnimatorState[] States, params AnimatorTransition[] Transitions)
{
    internal AnimatorState Named(string name) => Find(name) ?? throw new ArgumentException($"No state \"{name}\".");

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}
