namespace Parapet.Engine.Cameras;

/// <summary>A view along its object's forward axis, of the world or of a stage.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that shows the world on the screen.</summary>
    public static Camera Main => Live ?? throw new InvalidOperationException("There is no main camera.");

    /// <summary>The main camera, if there is one: the latest enabled of those with neither target nor stage.</summary>
    public static Camera? Live =>
        DrawList.Current.Cameras.FindLast(static camera => camera is { IsLive: true, Target: null, Stage: null });

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    /// <summary>Where the picture of the <see cref="Stage"/> goes.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The only tree that this camera draws, in studio light on a clear ground. The main camera skips it.</summary>
    public SceneObject? Stage { get; set; }

    /// <summary>The width of the dark line round what stands on the stage, in screen units.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>
    /// A point's place on the screen, with its depth along the view as z. Behind the camera the depth is negative and
    /// the place is mirrored through the screen's centre.
    /// </summary>
    public Vector3 ToScreen(Vector3 world)
    {
        const float LeastDepth = 1e-4f;
        Vector3 seen = Quaternion.Conjugate(Object.Rotation) * (world - Object.Position);
        float depth = MathF.Abs(seen.Z) < LeastDepth ? LeastDepth : seen.Z;
        float focalLength = Screen.Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return new(Screen.Centre + seen.XY * (focalLength / depth), seen.Z);
    }

    protected override void OnWake() => DrawList.Current.Cameras.Add(this);

    protected override void OnEnable()
    {
        DrawList.Current.Cameras.Remove(this);
        DrawList.Current.Cameras.Add(this);
    }

    protected override void OnDestroy() => DrawList.Current.Cameras.Remove(this);
}
