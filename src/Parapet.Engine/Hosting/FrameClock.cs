namespace Parapet.Engine.Hosting;

/// <summary>A run's game time and real time, advanced only by the steps that the host hands in.</summary>
internal sealed class FrameClock
{
    private const float LongestFrame = 0.1f;

    private double _unstepped;

    /// <summary>Game time that this frame has brought and its fixed steps have not yet taken.</summary>
    private float _unsteppedThisFrame;

    /// <summary>
    /// Stopping time takes the rest of this frame's too, fixed steps and all: nobody falls or wins behind a pause that
    /// has just begun.
    /// </summary>
    public float Scale
    {
        get;
        set
        {
            field = value;
            if (value != 0)
                return;
            Delta = 0;
            _unstepped -= _unsteppedThisFrame;
            _unsteppedThisFrame = 0;
        }
    } = 1;

    public float FixedStep { get; set; } = 0.02f;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }
    public float FixedStepFraction => (float)(_unstepped / FixedStep);

    /// <summary>Stops game time for the next frame alone; whoever wants it longer asks again in each frame.</summary>
    public bool HoldsNextFrame { get; set; }

    public void Advance(float seconds, bool gameStandsStill)
    {
        Frame++;
        gameStandsStill |= HoldsNextFrame;
        HoldsNextFrame = false;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = gameStandsStill ? 0 : RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        _unstepped += Delta;
        _unsteppedThisFrame = Delta;
    }

    /// <summary>Drops the game time that the fixed steps have not yet taken: the next is due a whole step from now.</summary>
    public void RestartFixedSteps()
    {
        _unstepped = 0;
        _unsteppedThisFrame = 0;
    }

    public int TakeFixedSteps()
    {
        _unsteppedThisFrame = 0;
        int steps = (int)(_unstepped / FixedStep);
        _unstepped -= steps * (double)FixedStep;
        return steps;
    }
}
