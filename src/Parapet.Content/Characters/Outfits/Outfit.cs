namespace Parapet.Content.Characters.Outfits;

/// <summary>
/// A soldier's looks: a plain clothed body that each kind dresses further. Every piece is modelled in the space of the
/// bone it rides on, and a limb only once, with its outside towards +x.
/// </summary>
public abstract partial class Outfit
{
    /// <summary>
    /// How far the lighter version's round shapes may stray from the full ones: under the 2.8 cm of a texel of the sun's
    /// map, so that the shadow keeps the shape of the full one. It takes a quarter of an enemy's triangles.
    /// </summary>
    public const float FarLeeway = 0.02f;

    /// <summary>
    /// From where the lighter version is drawn, in metres from an unzoomed camera: there <see cref="FarLeeway"/> is
    /// under a pixel of a window 1,200 pixels high.
    /// </summary>
    public const float FarFrom = 27;

    protected Outfit()
    {
        string name = GetType().Name;
        Mesh = new(name, () => Build(0))
        {
            Far = IsSeenAfar ? new(name, () => Build(FarLeeway)) : null,
            FarFrom = IsSeenAfar ? FarFrom : float.PositiveInfinity,
        };
    }

    public Mesh Mesh { get; }

    /// <summary>
    /// Whether the soldier has a lighter version for afar. The player's own have none: he is always near, and his
    /// shadow falls on himself.
    /// </summary>
    protected virtual bool IsSeenAfar => false;

    public virtual Physique Physique => Physique.Average;

    /// <summary>How many faces go round a limb.</summary>
    protected abstract int Sides { get; }

    /// <summary>Heads are larger than life, the more so the farther off they are seen.</summary>
    protected virtual float HeadScale => 1.13f;

    protected abstract Paint Shirt { get; }
    protected abstract Paint Trousers { get; }
    protected abstract Paint Gloves { get; }
    protected abstract Paint Boots { get; }

    private bool IsFine => Sides > 8;

    protected abstract void Head(MeshBuilder m);

    protected virtual void Tail(MeshBuilder m) { }

    protected virtual void Hips(MeshBuilder m)
    {
        m.Hull(
            Trousers,
            Sides,
            (-0.16f, 0.07f, 0.07f),
            (-0.1f, 0.18f, 0.13f, -0.008f),
            (0, 0.185f, 0.135f, -0.005f),
            (0.11f, 0.155f, 0.11f)
        );
        m.Hull(Webbing.Strap, Sides, (0.025f, 0.188f, 0.138f), (0.085f, 0.178f, 0.131f));
        m.Box(Webbing.Buckle, 0, 0.055f, 0.135f, 0.062f, 0.046f, 0.014f);
    }

    protected virtual void Chest(MeshBuilder m) =>
        m.Hull(
            Shirt,
            Sides,
            (-0.05f, 0.15f, 0.105f),
            (0.08f, 0.163f, 0.116f),
            (0.26f, 0.2f, 0.135f, 0.008f),
            (0.385f, 0.22f, 0.122f),
            (0.45f, 0.17f, 0.09f),
            (0.495f, 0.07f, 0.06f)
        );

    protected virtual void UpperArm(MeshBuilder m) =>
        m.Limb(
            Shirt,
            Sides,
            (0.03f, -0.075f),
            (0.068f, -0.045f),
            (0.083f, 0.02f),
            (0.074f, 0.19f),
            (0.062f, 0.3f),
            (0.035f, 0.345f)
        );

    protected virtual void Forearm(MeshBuilder m)
    {
        m.Limb(Shirt, Sides, (0.035f, -0.045f), (0.062f, 0), (0.067f, 0.08f), (0.05f, 0.22f));
        m.Limb(Gloves * 0.8f, Sides, (0.054f, 0.21f), (0.044f, 0.285f));
    }

    /// <summary>A fist whose palm faces +x, as the right one does.</summary>
    protected virtual void Hand(MeshBuilder m)
    {
        m.Blob(Gloves, -0.006f, 0.045f, 0, 0.078f, 0.125f, 0.1f, 0.65f, IsFine ? 10 : 6);
        if (!IsFine)
            return;
        for (int finger = 0; finger < 4; finger++)
            m.Blob(Gloves * 0.92f, 0.012f, 0.098f, 0.036f - finger * 0.024f, 0.084f, 0.042f, 0.03f, 0.8f, 6);
        m.Rod(Gloves, new(0.012f, 0.015f, 0.035f), new(0.042f, 0.075f, 0.052f), 0.021f, 6, 0.75f);
    }

    protected virtual void Thigh(MeshBuilder m, bool isRight) =>
        m.Limb(
            Trousers,
            Sides,
            (0.06f, -0.07f),
            (0.104f, 0),
            (0.112f, 0.12f),
            (0.102f, 0.28f),
            (0.086f, 0.43f),
            (0.05f, 0.49f)
        );

    protected virtual void Shin(MeshBuilder m)
    {
        m.Limb(
            Trousers,
            Sides,
            (0.05f, -0.055f),
            (0.085f, 0),
            (0.09f, 0.11f),
            (0.082f, 0.21f),
            (0.085f, 0.25f),
            (0.06f, 0.285f)
        );
        m.Limb(Boots, Sides, (0.074f, 0.265f), (0.064f, 0.32f), (0.064f, 0.44f));
    }

    protected virtual void Foot(MeshBuilder m)
    {
        m.Hull(
            Boots,
            Sides,
            (-0.075f, 0.066f, 0.14f, 0.055f),
            (-0.03f, 0.064f, 0.134f, 0.053f),
            (-0.005f, 0.06f, 0.095f, 0.02f),
            (0.05f, 0.055f, 0.062f)
        );
        m.Hull(Webbing.Strap, Sides, (-0.1f, 0.07f, 0.146f, 0.056f), (-0.07f, 0.072f, 0.148f, 0.056f));
        for (int lace = 0; lace < 2 && IsFine; lace++)
            m.Box(Boots * 0.6f, 0, 0.002f + lace * 0.026f, 0.1f - lace * 0.022f, 0.06f, 0.012f, 0.02f);
    }

    /// <summary>A plate on a knee or an elbow.</summary>
    protected void JointPad(MeshBuilder m, Paint paint, float radius) =>
        m.Blob(paint, 0, 0.015f, radius * 0.7f, radius * 1.55f, radius * 1.95f, radius, 0.65f, Math.Min(Sides, 10));

    protected void ShoulderPad(MeshBuilder m, Paint paint, float size = 1)
    {
        using var _ = m.At(0.004f, 0, 0, scale: size);
        m.Lathe(
            paint,
            [(0.03f, -0.085f), (0.076f, -0.054f), (0.093f, 0.015f), (0.094f, 0.07f), (0.07f, 0.076f)],
            Sides,
            55
        );
    }

    /// <summary>An armoured vest with straps over the shoulders.</summary>
    protected void Vest(MeshBuilder m, Paint paint)
    {
        m.Hull(
            paint,
            Sides,
            (0.035f, 0.176f, 0.13f),
            (0.05f, 0.186f, 0.14f),
            (0.22f, 0.208f, 0.15f, 0.005f),
            (0.235f, 0.19f, 0.13f)
        );
        float bevel = IsFine ? 0.02f : 0;
        m.Box(paint, 0, 0.27f, 0.122f, 0.24f, 0.27f, 0.07f, bevel, 1.12f);
        m.Box(paint, 0, 0.27f, -0.112f, 0.25f, 0.29f, 0.07f, bevel, 1.12f);
        m.BothSides(() => m.Blob(paint, 0.12f, 0.41f, 0, 0.072f, 0.155f, 0.3f, 0.55f, Math.Min(Sides, 10)));
    }
}
