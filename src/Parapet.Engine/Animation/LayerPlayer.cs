namespace Parapet.Engine.Animation;

/// <summary>Where one animator stands in one layer: its state, and the state or pose that it is fading from.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer, Animator animator, int channelCount)
{
    private readonly float[] _frozenPose = new float[channelCount];
    private AnimatorState? _previous;
    private float _previousPhase;
    private float _phase;
    private float _fadeSeconds;
    private float _fadeLeft;
    private int _entries;

    public AnimatorState State { get; private set; } = layer.States[0];

    private float Share => _fadeLeft > 0 ? Blend.Smooth(1 - _fadeLeft / _fadeSeconds) : 1;

    public void Play(string state)
    {
        if (layer.Find(state) is { } found)
            Enter(found, 0);
    }

    public void TakeTransition(bool cuts)
    {
        foreach (var transition in layer.Transitions)
        {
            if (!IsOpen(transition))
                continue;
            if (transition.Trigger is { } trigger)
                animator.SetBool(trigger, false);
            Enter(layer.Named(transition.To), cuts ? 0 : transition.Fade);
            return;
        }
    }

    public void Advance(float seconds)
    {
        _fadeLeft -= seconds;
        if (_fadeLeft > 0 && _previous is not null)
            _previousPhase += seconds * Rate(_previous);
        if (State.Motion is not { } motion)
            return;
        float before = _phase;
        _phase += seconds * Rate(State);
        RaiseEvents(motion.Leading(animator.Parameters), before, _phase);
    }

    public void AddTo(Span<float> pose)
    {
        float share = Share;
        Add(pose, State, _phase, share);
        if (share == 1)
            return;
        if (_previous is not null)
        {
            Add(pose, _previous, _previousPhase, 1 - share);
            return;
        }
        for (int i = 0; i < pose.Length; i++)
            pose[i] += _frozenPose[i] * (1 - share);
    }

    private bool IsOpen(AnimatorTransition transition)
    {
        bool leaves =
            transition.From.Length > 0
                ? Array.IndexOf(transition.From, State.Name) >= 0
                : transition.Trigger is not null || transition.To != State.Name;
        return leaves
            && (!transition.AtEnd || _phase >= 1)
            && (transition.Trigger is null || animator.GetBool(transition.Trigger))
            && (transition.When?.Invoke(animator) ?? true);
    }

    private void Enter(AnimatorState state, float fade)
    {
        // A fade that is cut short goes on from the pose it had reached, so nothing jumps.
        bool isInterrupted = _fadeLeft > 0;
        if (isInterrupted)
        {
            Span<float> reached = stackalloc float[_frozenPose.Length];
            AddTo(reached);
            reached.CopyTo(_frozenPose);
        }
        (_previous, _previousPhase) = (isInterrupted ? null : State, _phase);
        (State, _phase, _fadeSeconds, _fadeLeft) = (state, 0, fade, fade);
        _entries++;
    }

    private float Rate(AnimatorState state) =>
        state.Motion is { } motion ? (state.Pace?.Invoke(animator) ?? 1) / motion.Seconds(animator.Parameters) : 0;

    private void Add(Span<float> pose, AnimatorState state, float phase, float weight)
    {
        if (state.Motion is not { } motion)
            return;
        phase = motion.Leading(animator.Parameters).Loops ? phase % 1 : MathF.Min(phase, 1);
        motion.AddTo(pose, phase, weight, animator.Parameters);
    }

    private void RaiseEvents(Clip clip, float from, float to)
    {
        int entry = _entries;
        int lastLap = clip.Loops ? (int)to : 0;
        for (int lap = clip.Loops ? (int)from : 0; lap <= lastLap; lap++)
        {
            foreach (var (time, name) in clip.Events)
            {
                float at = lap + time / clip.Length;
                // A handler may play another state, which ends this one's events.
                if (from <= at && at < to && entry == _entries)
                    animator.ClipEvent.Raise(name);
            }
        }
    }
}
