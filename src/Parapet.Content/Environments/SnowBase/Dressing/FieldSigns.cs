using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Dressing;

/// <summary>
/// What shows that men live and work out on the open snow. None of it is solid: what stands higher than a drift is put
/// aside from the lines of fire.
/// </summary>
public static class FieldSigns
{
    private static readonly Paint Netting = new(0xF26A1E, grain: 0.4f);
    private static readonly Paint Groove = new(0x7E9CD8);

    /// <summary>A bank of drifts along x, knee high, which a soldier can be seen over.</summary>
    public static SetPiece DriftBank(float length) =>
        site =>
            site.Litter(
                (m, dice) =>
                {
                    for (float x = -length / 2; x < length / 2; x += dice.Range(0.9f, 1.6f))
                        m.Drift(x, dice.Range(-0.3f, 0.3f), dice.Range(1.6f, 2.6f), dice.Range(0.28f, 0.5f), 1.5f);
                }
            );

    /// <summary>An orange snow fence along x on stakes, half buried by the drift that it has caught.</summary>
    public static SetPiece SnowNet(float length) =>
        site =>
            site.Draw(
                (m, dice) =>
                {
                    const float Bay = 1.6f;
                    int bays = Math.Max(1, (int)(length / Bay));
                    for (int i = 0; i <= bays; i++)
                    {
                        float x = (i - bays / 2f) * Bay;
                        using var _ = m.At(x, 0, 0, roll: dice.Range(-5f, 5f));
                        m.Rod(Materials.Wood, new(0, -0.1f, 0), new(0, 1.25f, 0), 0.035f, 4);
                    }
                    for (int i = 0; i < bays; i++)
                    {
                        float x = (i + 0.5f - bays / 2f) * Bay;
                        for (int strip = 0; strip < 3; strip++)
                            m.Box(
                                Netting * (1 - strip * 0.08f),
                                x,
                                0.42f + strip * 0.27f,
                                0,
                                Bay - 0.1f,
                                0.14f,
                                0.025f
                            );
                        m.Drift(x, 0.35f, Bay * 1.3f, dice.Range(0.3f, 0.55f), 1.2f);
                    }
                }
            );

    /// <summary>The twin grooves of skis, curving across the snow from the origin along +z.</summary>
    public static SetPiece SkiTrail(float length, float bend) =>
        site =>
            site.Litter(
                (m, _) =>
                {
                    const float Step = 0.5f;
                    for (float z = 0; z < length; z += Step)
                    {
                        float x = bend * MathF.Sin(z / length * MathF.PI);
                        float heading = float.RadiansToDegrees(
                            MathF.Atan(bend * MathF.PI / length * MathF.Cos(z / length * MathF.PI))
                        );
                        using var place = m.At(x, 0.03f, z, yaw: heading);
                        m.BothSides(() => m.LevelPlate(Groove, 0.11f, 0, 0, 0.07f, Step + 0.05f));
                        if ((int)(z / Step) % 5 == 2)
                            m.BothSides(() => m.LevelPlate(Groove * 0.9f, 0.45f, 0, 0, 0.09f, 0.09f));
                    }
                }
            );

    /// <summary>Two pairs of skis and their poles stood upright in a drift.</summary>
    public static void SkiStand(Site site) =>
        site.Draw(
            (m, dice) =>
            {
                m.Drift(0, 0, 1.8f, 0.35f, 1.2f);
                foreach (
                    var (x, paint) in ((float, Paint)[])
                        [(-0.35f, Amber), (-0.2f, Amber), (0.2f, Cobalt), (0.35f, Cobalt)]
                )
                {
                    using var _ = m.At(x, 0, dice.Range(-0.1f, 0.1f), roll: x * 12, pitch: dice.Range(-6f, 6f));
                    m.Box(paint, 0, 0.85f, 0, 0.08f, 1.7f, 0.03f);
                    m.Box(paint * 0.8f, 0, 1.72f, -0.03f, 0.08f, 0.08f, 0.06f);
                }
                m.BothSides(() =>
                {
                    m.Rod(Navy, new(0.62f, 0, 0.15f), new(0.7f, 1.3f, 0.12f), 0.018f, 4);
                    m.Rod(Navy, new(0.72f, 0, 0.2f), new(0.66f, 1.3f, 0.25f), 0.018f, 4);
                });
            }
        );
}
