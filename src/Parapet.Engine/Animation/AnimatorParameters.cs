namespace Parapet.Engine.Animation;

/// <summary>An animator's named values. Floats, integers, bools and triggers are all numbers that begin at 0.</summary>
internal sealed class AnimatorParameters((string Parameter, float Seconds)[] easing)
{
    private const float Settled = 0.001f;

    // Room for all that a soldier's graph asks about, so that a name first set or read in a fight (his death, say)
    // does not grow them then.
    private const int RoomForNames = 32;

    private readonly Dictionary<string, float> _values = new(RoomForNames);
    private readonly float[] _eased = new float[easing.Length];
    private readonly HashSet<string> _read = new(RoomForNames);

    public float this[string name]
    {
        get
        {
            _read.Add(name);
            return _values.GetValueOrDefault(name);
        }
        set => _values[name] = value;
    }

    /// <summary>The names that the graph has asked for so far.</summary>
    public IReadOnlySet<string> Read => _read;

    public float Eased(string name)
    {
        for (int i = 0; i < easing.Length; i++)
        {
            if (easing[i].Parameter == name)
            {
                _read.Add(name);
                return _eased[i];
            }
        }
        return this[name];
    }

    public void Ease(float seconds)
    {
        for (int i = 0; i < easing.Length; i++)
        {
            float goal = this[easing[i].Parameter];
            _eased[i] =
                MathF.Abs(goal - _eased[i]) < Settled
                    ? goal
                    : float.Lerp(goal, _eased[i], MathF.Exp(-2 * seconds / easing[i].Seconds));
        }
    }

    public void Settle() => Ease(float.PositiveInfinity);
}
