namespace Parapet.Desktop.Rendering;

/// <summary>The part of the world that a shadow map covers: a box, as the sun sees it.</summary>
internal readonly struct SunWindow
{
    /// <param name="box">In a frame that stands at the origin and faces the heading.</param>
    /// <param name="casterReach">How far towards the sun from the box a caster may stand.</param>
    public SunWindow(Vector3 towardsSun, Vector3 origin, Quaternion heading, Extent box, float casterReach)
    {
        // The map's x, its long side, runs along the heading as the sun sees that.
        Vector3 depth = -towardsSun.Normalized;
        Vector3 across = Vector3.Cross(depth, heading * Vector3.Forward).Normalized;
        if (across == Vector3.Zero)
            across = heading * Vector3.Up;
        var worldToSun =
            Matrix4x4.CreateTranslation(-origin)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Looking(depth, across)));

        var seen = box.Transformed(
            Matrix4x4.CreateFromQuaternion(heading) * Matrix4x4.CreateTranslation(origin) * worldToSun
        );
        seen = seen.Including(seen.Min - Vector3.Forward * casterReach);
        Size = seen.HalfSize * 2;
        WorldToClip =
            worldToSun * Matrix4x4.CreateTranslation(-seen.Centre) * Matrix4x4.CreateScale(new Vector3(2) / Size);
        Frustum = new(WorldToClip);
        TowardsSun = towardsSun;
    }

    public Vector3 TowardsSun { get; }
    public Vector3 Size { get; }
    public Matrix4x4 WorldToClip { get; }
    public Frustum Frustum { get; }

    public bool Covers(Vector3 point) => Vector3.Transform(point, WorldToClip) is { X: > -1 and < 1, Y: > -1 and < 1 };

    public SunShadows On(DepthTarget map)
    {
        // Two steps of a 16-bit depth, so that a surface square to the sun does not shade itself.
        var bias = Matrix4x4.CreateTranslation(0, 0, -2f / ushort.MaxValue);
        return new(map, WorldToClip * map.ClipToTexture * bias, MathF.Max(Size.X / map.Width, Size.Y / map.Height));
    }

    /// <summary>The texels that a caster may touch.</summary>
    public TexelBox Footprint(Extent caster, DepthTarget map)
    {
        var covered = caster.Transformed(WorldToClip * map.ClipToTexture);
        Vector2 size = new(map.Width, map.Height);
        Vector2 from = Vector2.Clamp(covered.Min.XY * size - Vector2.One, Vector2.Zero, size);
        Vector2 to = Vector2.Clamp(covered.Max.XY * size + new Vector2(2), Vector2.Zero, size);
        return new((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
    }
}
