namespace Parapet.Engine.Tweens;

/// <summary>
/// A change over time. It begins by itself, in game time and with an out-quad ease unless told otherwise, and takes its
/// start value when its delay is over. It belongs to a target, and ends quietly when that is destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Action? _onComplete;
    private float _delay;
    private int _passes = 1;
    private int _passesPlayed;
    private bool _hasBegun;
    private bool _isAdvancing;

    private protected Tween(IMortal target)
    {
        Target = target;
        IsForeground = Runtime.Current.Foreground is not null;
        TweenRunner.Current.Add(this);
    }

    public bool IsRunning
    {
        get => field && !Target.IsDestroyed;
        private set;
    } = true;

    internal IMortal Target { get; }
    internal bool IsForeground { get; private set; }

    /// <summary>Whether the runner advances it, rather than a sequence or nobody.</summary>
    internal bool IsListed { get; set; }

    internal bool UsesRealTime { get; private set; }

    private protected Func<float, float> Shape { get; private set; } = Ease.OutQuad;
    private protected bool Reverses { get; private set; }

    public Tween Eased(Func<float, float> ease)
    {
        Shape = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Plays that many times, each from the start.</summary>
    public Tween Loop(int passes = Forever)
    {
        _passes = passes;
        return this;
    }

    /// <summary>Plays there and back; each way counts as a pass.</summary>
    public Tween Yoyo(int passes = Forever)
    {
        Reverses = true;
        return Loop(passes);
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>
    /// Plays the tween once more from the start, as a new one would: it takes its start values anew when the delay is
    /// over, and has the last word over older tweens. A tween cannot restart from inside its own advance, such as from
    /// a call at its end, and says so: whoever might ask that of it builds a new one then.
    /// </summary>
    public bool TryRestart(float delay = 0)
    {
        if (_isAdvancing)
            return false;
        Restore();
        _delay = delay;
        IsForeground = Runtime.Current.Foreground is not null;
        TweenRunner.Current.Remove(this);
        TweenRunner.Current.Add(this);
        return true;
    }

    /// <summary>Spends time on the tween, and returns what is left over once it has ended.</summary>
    internal float Advance(float seconds)
    {
        _isAdvancing = true;
        try
        {
            return Spend(seconds);
        }
        finally
        {
            _isAdvancing = false;
        }
    }

    private float Spend(float seconds)
    {
        float waited = MathF.Min(seconds, _delay);
        _delay -= waited;
        seconds -= waited;
        if (_delay > 0)
            return 0;
        if (!_hasBegun && IsRunning)
        {
            _hasBegun = true;
            Begin();
        }

        while (IsRunning)
        {
            float before = seconds;
            if (!Play(ref seconds) || !IsRunning)
                return 0;
            if (_passes != Forever && ++_passesPlayed >= _passes)
            {
                Kill();
                _onComplete?.Invoke();
                break;
            }
            Rewind();
            // A pass that takes no time would otherwise loop for ever within one frame.
            if (seconds == before)
                return 0;
        }
        return seconds;
    }

    /// <summary>Makes a finished tween ready for the next pass of the sequence that holds it.</summary>
    internal void Replay()
    {
        IsRunning = true;
        _passesPlayed = 0;
        Rewind();
    }

    /// <summary>Takes the tween back to where it stood when it was made, less its delay.</summary>
    internal virtual void Restore()
    {
        _hasBegun = false;
        Replay();
    }

    private protected virtual void Begin() { }

    /// <summary>Takes what the current pass needs from <paramref name="seconds"/>, and tells whether it is over.</summary>
    private protected abstract bool Play(ref float seconds);

    private protected abstract void Rewind();
}
