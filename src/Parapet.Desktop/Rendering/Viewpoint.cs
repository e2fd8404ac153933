namespace Parapet.Desktop.Rendering;

/// <summary>A camera as the passes need it. This is the one place where left-handed space meets OpenGL's.</summary>
internal readonly struct Viewpoint
{
    private const float Near = 0.15f;
    private const float Far = 1200;

    /// <summary>Of <see cref="HalfWindow"/>, for a camera that is not zoomed.</summary>
    public const float UnzoomedHalfHeight = 0.45f;

    public Viewpoint(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect)
    {
        (Eye, Rotation) = (eye, rotation);
        float slope = MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        HalfWindow = new(slope * aspect, slope);
        var projection = new Matrix4x4
        {
            M11 = 1 / HalfWindow.X,
            M22 = 1 / HalfWindow.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        WorldToClip =
            Matrix4x4.CreateTranslation(-eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * projection;
        Frustum = new(WorldToClip);
    }

    public Viewpoint(Camera camera, float aspect)
        : this(camera.Object.Position, camera.Object.Rotation, camera.FieldOfView, aspect) { }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Half the width and height of what is seen one metre away.</summary>
    public Vector2 HalfWindow { get; }

    /// <summary>How many times nearer a zoom brings what it sees. A wider view than usual counts as none.</summary>
    public float Zoom => MathF.Max(1, UnzoomedHalfHeight / HalfWindow.Y);

    public Matrix4x4 WorldToClip { get; }
    public Frustum Frustum { get; }

    /// <summary>
    /// The shares of the picture, from its bottom left, between which a box shows, and the depths from 0 to 1 that the
    /// picture keeps of it. A box that reaches behind the eye may show anywhere, at any depth.
    /// </summary>
    public Extent OnScreen(in Extent box)
    {
        var area = Extent.Empty;
        for (int corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Corner(corner), WorldToClip);
            if (clip.W < Near)
                return new(Vector3.Zero, Vector3.One);
            area = area.Including(clip.AsVector3() / (2 * clip.W) + new Vector3(0.5f));
        }
        return area;
    }
}
