namespace Parapet.Content.Characters.Outfits;

/// <summary>A head with its features, in the head's space. The eyes are 0.135 up and the brow ends at 0.17.</summary>
public sealed record Face(Paint Skin, Paint Hair)
{
    private const float EyeHeight = 0.133f;
    private const float EyeSide = 0.041f;

    private static readonly Paint White = new(0xF6F1EA, glow: 0.25f);
    private static readonly Paint Dark = new(0x1E1618);

    public Paint Iris { get; init; } = new(0x4A3320);

    /// <summary>The width of jaw and neck, against the average.</summary>
    public float Jaw { get; init; } = 1;

    /// <summary>How far the brows tip towards the nose, in degrees.</summary>
    public float Frown { get; init; } = 10;

    public float Brow { get; init; } = 0.013f;
    public float Nose { get; init; } = 1;

    /// <summary>How far one corner of the mouth lifts, in degrees.</summary>
    public float Smirk { get; init; }

    /// <summary>How far both corners of the mouth lift, in degrees.</summary>
    public float Smile { get; init; }

    public float EyeSize { get; init; } = 1;
    public Paint? Lips { get; init; }

    public void Skull(MeshBuilder m, int sides)
    {
        m.Limb(Skin * 0.88f, Math.Min(sides, 10), (0.062f * Jaw, -0.04f), (0.055f * Jaw, 0.08f));
        m.Hull(
            Skin,
            sides,
            (0.012f, 0.03f * Jaw, 0.028f, 0.066f),
            (0.03f, 0.058f * Jaw, 0.064f, 0.042f),
            (0.07f, 0.082f * MathF.Sqrt(Jaw), 0.092f, 0.018f),
            (0.115f, 0.092f, 0.103f, 0.008f),
            (0.17f, 0.093f, 0.106f, 0.004f),
            (0.215f, 0.08f, 0.092f),
            (0.246f, 0.042f, 0.05f)
        );
    }

    public void Eyes(MeshBuilder m) =>
        m.BothSides(() =>
        {
            using var _ = m.At(EyeSide, EyeHeight, 0.1025f, yaw: 15, scale: EyeSize);
            m.Blob(White, 0, 0, 0, 0.043f, 0.027f, 0.014f, 0.85f, 8);
            m.Blob(Iris, -0.002f, 0, 0.0045f, 0.022f, 0.024f, 0.009f, 1, 8);
            m.Box(Dark, -0.002f, 0, 0.0085f, 0.009f, 0.011f, 0.002f);
            m.Box(White, 0.002f, 0.003f, 0.0095f, 0.004f, 0.004f, 0.002f);
            using (m.At(0, 0.0115f, 0.002f, roll: 4 + Frown * 0.4f))
                m.Blob(Dark, 0, 0, 0, 0.052f, 0.009f, 0.017f, 0.9f, 6);
            using (m.At(0.001f, 0.022f + Brow / 2, 0.004f, roll: Frown))
                m.Box(Hair, 0, 0, 0, 0.052f, Brow, 0.016f, taper: 0.88f);
        });

    public void NoseAndEars(MeshBuilder m)
    {
        m.Hull(
            Skin.Mix(new(0xE0705A), 0.14f),
            6,
            (0.082f, 0.012f * Nose, 0.01f, 0.111f),
            (0.092f, 0.021f * Nose, 0.021f * Nose, 0.113f),
            (0.145f, 0.008f, 0.008f, 0.107f)
        );
        m.BothSides(() => m.Blob(Skin * 0.95f, 0.094f, 0.118f, 0, 0.024f, 0.058f, 0.04f, 1, 6));
    }

    /// <param name="proud">How far it stands out, to lie on a beard.</param>
    public void Mouth(MeshBuilder m, float proud = 0)
    {
        using var _ = m.At(0, 0.06f, 0.106f + proud, roll: Smirk);
        m.Blob(Lips ?? Skin.Mix(new(0xB5564A), 0.45f), 0, -0.003f, 0, 0.046f, 0.019f, 0.014f, 1, 8);
        m.BothSides(() =>
        {
            using (m.At(0, -0.002f, 0.003f, yaw: 12, roll: Smile))
                m.Box(new(0x5A2824), 0.013f, 0, 0, 0.028f, 0.004f, 0.009f);
        });
    }

    public void Features(MeshBuilder m, float mouthProud = 0)
    {
        Skull(m, 16);
        Eyes(m);
        NoseAndEars(m);
        Mouth(m, mouthProud);
    }

    /// <summary>Covers jaw and chin, <paramref name="bulk"/> thick, and hangs <paramref name="length"/> below them.</summary>
    public void Beard(MeshBuilder m, Paint paint, float bulk, float length = 0)
    {
        m.Hull(
            paint,
            16,
            (0.011f - bulk - length, 0.03f * Jaw + bulk, 0.028f + bulk, 0.066f + length * 0.3f),
            (0.029f - bulk, 0.058f * Jaw + bulk, 0.064f + bulk, 0.042f),
            (0.074f, 0.083f * MathF.Sqrt(Jaw) + bulk, 0.09f + bulk, 0.022f),
            (0.084f, 0.078f, 0.085f, 0.018f)
        );
        m.BothSides(() =>
            m.Shell(
                paint,
                (62, 86),
                0.02f,
                2,
                (0.06f, 0.083f + bulk, 0.09f, 0.018f),
                (0.115f, 0.095f, 0.104f, 0.008f),
                (0.17f, 0.096f, 0.108f, -0.008f)
            )
        );
    }

    /// <summary>Short hair round the back of the head, as it shows under a hat.</summary>
    public void Nape(MeshBuilder m, int steps = 8) =>
        m.Shell(
            Hair,
            (100, 260),
            0.03f,
            steps,
            (0.075f, 0.08f, 0.095f, 0.01f),
            (0.12f, 0.098f, 0.11f, 0.005f),
            (0.2f, 0.098f, 0.11f)
        );

    /// <summary>Eyes and brows alone, in few triangles, for a face that is seen from far off.</summary>
    public void Glare(MeshBuilder m) =>
        m.BothSides(() =>
        {
            using var _ = m.At(EyeSide, EyeHeight, 0.099f, yaw: 20);
            m.Box(White, 0, 0, 0, 0.04f, 0.02f, 0.012f);
            m.Box(Dark, -0.004f, 0, 0.003f, 0.016f, 0.02f, 0.012f);
            using (m.At(0, 0.019f, 0.004f, roll: 20))
                m.Box(Hair, 0, 0, 0, 0.056f, 0.016f, 0.016f);
        });
}
