namespace Parapet.Engine.Animation;

/// <summary>Plays prop clips from two channels: the number of the clip, counted from 1, and the time in it.</summary>
internal sealed class PropRig(PropClip[] clips) : IPoseRig
{
    private const int ChannelCount = 2;

    private (int Number, float Time) _shown;

    public static AnimationGraph GraphOf(PropClip[] clips)
    {
        AnimatorState[] states = [new("as built"), .. clips.Select((clip, index) => StateOf(clip, index + 1))];
        var starts = clips
            .Where(clip => clip.Trigger is not null || clip.When is not null)
            .Select(clip => new AnimatorTransition(clip.Name) { Trigger = clip.Trigger, When = clip.When });
        return new(ChannelCount, new AnimatorLayer(states, [.. starts]));
    }

    public void Apply(ReadOnlySpan<float> pose, float seconds)
    {
        // A finished clip lets go, so that others may move what it moved.
        (int Number, float Time) now = ((int)MathF.Round(pose[0]), pose[1]);
        if (now == _shown)
            return;
        _shown = now;
        if (now.Number > 0)
            clips[now.Number - 1].Show(now.Time);
    }

    private static AnimatorState StateOf(PropClip clip, int number) =>
        new(
            clip.Name,
            new Clip(clip.Seconds, (0, [number, 0]), (clip.Seconds, [number, clip.Seconds]))
            {
                IsLinear = true,
                Loops = clip.Loops,
                Events = clip.Events,
            }
        );
}
