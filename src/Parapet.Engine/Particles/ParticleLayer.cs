namespace Parapet.Engine.Particles;

/// <summary>One kind of particle in an effect. It holds nothing of a run, and can be shared.</summary>
public sealed record ParticleLayer(ParticleShape Shape)
{
    private static readonly Curve Steady = new((0, 1));
    private static readonly Curve LateFade = new((0.5f, 1), (1, 0));

    /// <summary>How many are thrown out at once when the effect is played.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Above 0, the layer is no burst but a stream of so many a second, until the effect is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds over which a burst's particles come out, one after the other.</summary>
    public Between Delay { get; init; }
    public Between Life { get; init; } = 1;

    /// <summary>Where particles start, from the object and along its axes.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The half axes of the ball in which they start, in units of the effect's radius.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Above zero, the layer is weather: it fills a box of this size before the camera, wherever that goes.</summary>
    public Vector3 Surround { get; init; }

    /// <summary>Takes the world's axes in place of the object's.</summary>
    public bool IsUpright { get; init; }
    public Vector3 Direction { get; init; } = Vector3.Forward;

    /// <summary>Degrees off the direction: (0, 180) is all round and 90 is a disc.</summary>
    public Between Cone { get; init; }
    public Between Speed { get; init; }

    /// <summary>How fast the speed dies away: a particle gets as far as its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Upward acceleration; negative for what falls.</summary>
    public float Lift { get; init; }

    /// <summary>A steady velocity in the world.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The radius in metres.</summary>
    public Between Size { get; init; } = 0.1f;

    /// <summary>The length of a tongue in radii, or of a streak in seconds of its flight.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The least radius as a share of the distance from the camera, so that it still shows from afar.</summary>
    public float LeastApparentSize { get; init; }

    /// <summary>Metres by which it is drawn nearer the camera, clear of the surface that it sits on.</summary>
    public float Forward { get; init; }
    public Curve Growth { get; init; } = Steady;
    public Curve Opacity { get; init; } = LateFade;
    public required ColourRamp Colour { get; init; }

    /// <summary>The colour of the edge, the tail or the shaded side, if it differs.</summary>
    public ColourRamp? Edge { get; init; }

    /// <summary>Takes the colour of the scene's light, as smoke does and fire does not.</summary>
    public bool IsLit { get; init; }

    internal bool IsStream => Rate > 0;
}
