namespace Parapet.Engine.Animation;

/// <summary>
/// Something that a state plays. A pose is a small array of channels whose meaning is the rig's business, and a phase
/// runs from 0 to 1 over the motion. Motions hold nothing of a run and can be shared.
/// </summary>
public abstract class Motion
{
    internal abstract float Seconds(AnimatorParameters parameters);

    /// <summary>The clip with the most say, whose events are the ones raised.</summary>
    internal abstract Clip Leading(AnimatorParameters parameters);

    internal abstract void AddTo(Span<float> pose, float phase, float weight, AnimatorParameters parameters);

    /// <summary>Works out ahead what playing would otherwise work out the first time, in the middle of a fight.</summary>
    internal virtual void Prepare() { }
}
