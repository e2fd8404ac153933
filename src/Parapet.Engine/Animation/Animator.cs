namespace Parapet.Engine.Animation;

/// <summary>
/// Plays a graph of states on a rig, in the animation phase of every frame in which it is live. Parameters can be set
/// at any time, also before it wakes; one that the graph does not know has no effect.
/// </summary>
public sealed class Animator : Component
{
    private static readonly RunLocal<Roster<Animator>> Live = new(StartAnimating);

    private readonly IPoseRig _rig;
    private readonly LayerPlayer[] _layers;
    private readonly float[] _pose;
    private bool _hasPlayed;

    public Animator(AnimationGraph graph, IPoseRig rig)
    {
        _rig = rig;
        _pose = new float[graph.ChannelCount];
        _layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, this, graph.ChannelCount))];
        Parameters = new(graph.Easing);
        foreach (var layer in graph.Layers)
        {
            foreach (var state in layer.States)
                state.Motion?.Prepare();
        }
    }

    public Signal<string> ClipEvent { get; } = new();

    public bool UsesRealTime { get; set; }

    /// <summary>Holds the pose at no cost, for a figure that waits far off. Triggers stay latched meanwhile.</summary>
    public bool IsResting { get; set; }

    /// <summary>The name of the first layer's state.</summary>
    public string State => _layers[0].State.Name;

    internal AnimatorParameters Parameters { get; }

    /// <summary>
    /// The parameters that its graph has looked at so far, other readers' included. A name that is set but never
    /// read here animates nothing.
    /// </summary>
    public IReadOnlySet<string> ParametersRead => Parameters.Read;

    /// <summary>An animator for a prop or a page. It leaves things as they were built until a clip begins.</summary>
    public static Animator ForProp(params PropClip[] clips) => new(PropRig.GraphOf(clips), new PropRig(clips));

    public void SetFloat(string name, float value) => Parameters[name] = value;

    public void SetInt(string name, int value) => Parameters[name] = value;

    public void SetBool(string name, bool value) => Parameters[name] = value ? 1 : 0;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Trigger(string name) => SetBool(name, true);

    public float GetFloat(string name) => Parameters[name];

    /// <summary>A float as the blends see it, on its way to the value last set.</summary>
    public float GetEasedFloat(string name) => Parameters.Eased(name);

    public int GetInt(string name) => (int)Parameters[name];

    public bool GetBool(string name) => Parameters[name] != 0;

    /// <summary>Cuts to the beginning of a state.</summary>
    public void Play(string state)
    {
        foreach (var layer in _layers)
            layer.Play(state);
    }

    /// <summary>Plays on and poses the rig. It needs no run, so a builder can pose a tree that is still loose.</summary>
    public void Advance(float seconds)
    {
        // Nobody has seen a pose yet, so there is none to fade from.
        if (_hasPlayed)
            Parameters.Ease(seconds);
        else
            Parameters.Settle();

        Array.Clear(_pose);
        foreach (var layer in _layers)
        {
            layer.TakeTransition(cuts: !_hasPlayed);
            layer.Advance(seconds);
            layer.AddTo(_pose);
        }
        _hasPlayed |= seconds > 0;
        _rig.Apply(_pose, seconds);
    }

    protected override void OnEnable()
    {
        Live.Value.Add(this);
        if (_hasPlayed)
            _rig.Resume();
    }

    protected override void OnDisable() => Live.Value.Remove(this);

    private static Roster<Animator> StartAnimating()
    {
        Roster<Animator> animators = new();
        Runtime.Current.On(FramePhase.Animation, () => AdvanceAll(animators));
        return animators;
    }

    private static void AdvanceAll(Roster<Animator> animators)
    {
        var foreground = Runtime.Current.Foreground;
        foreach (var animator in animators)
        {
            if (!animator.IsResting && animator.RunsBefore(foreground))
                animator.Advance(animator.UsesRealTime ? Time.RealDelta : Time.Delta);
        }
    }
}
