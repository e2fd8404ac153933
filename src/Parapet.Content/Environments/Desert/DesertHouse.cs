/*
 * Builds a plaster house into a site: one block for the body, then four turns round it that add a
 * parapet and a DesertFacade to each side, then one object on the roof. Wall and trim colours are
 * picked once per Build and shared by the sides and the roof object. Heights follow from Floors
 * and Storey, so callers read Roof to stand things on top.
 */
using static Parapet.Content.Environments.Common.Materials;

namespace Parapet.Content.Environments.Desert;

/// <summary>A flat-roofed plaster house about the origin, dressed bay by bay. Its roof can be stood on.</summary>
public sealed record DesertHouse(float Width, float Depth, int Floors)
{
    public const float Storey = 2.9f;
    public const float ParapetHeight = 0.9f;

    private const float Bay = 2.1f;
    private const float PlainBeyond = 12;

    private static readonly int[] Plasters = [0xF3D9A8, 0xE39A68, 0xF7E8CC, 0xEBB97E, 0xE8A070];
    private static readonly int[] Trims = [0x1FA3A6, 0x2F78C8, 0xF0A020];

    public float Roof => Floors * Storey;

    public void Build(Site site)
    {
        var style = new DesertFacade(
            new(site.Dice.Pick(Plasters), grain: 0.75f),
            new(site.Dice.Pick(Trims), grain: 0.5f),
            IsPlain: site.Remoteness > PlainBeyond
        );
        site.Block(style.Wall, 0, Roof / 2, 0, Width - 0.04f, Roof, Depth - 0.04f);
        for (int side = 0; side < 4; side++)
        {
            var (length, distance) = side % 2 == 0 ? (Width, Depth / 2) : (Depth, Width / 2);
            // The turn must come before the shift, so that -distance is measured along the side's
            // own axis. A 7 by 14 house gives lengths 7, 14, 7, 14 at distances 7, 3.5, 7, 3.5.
            using var turned = site.At(0, 0, 0, side * 90);
            using var face = site.At(0, 0, -distance);
            site.Block(style.Wall, 0, Roof + ParapetHeight / 2, 0.14f, length - 0.04f, ParapetHeight, 0.24f);
            var dressing = side == 2 ? style with { IsPlain = true } : style;
            site.Draw((m, dice) => dressing.Draw(m, dice, length, Floors, Math.Max(1, (int)(length / Bay))));
        }
        using var corner = site.At(Width / 2 - 1, Roof, Depth / 2 - 1);
        site.Draw((m, dice) => RoofClutter(m, dice, style.Trim));
    }

    private static void RoofClutter(MeshBuilder m, Dice dice, Paint trim)
    {
        if (dice.Roll(0.5f))
        {
            // The remainder and quotient by 2 give the four corners, at -0.35 or 0.35 on x and z.
            for (int leg = 0; leg < 4; leg++)
                m.Box(Iron, leg % 2 * 0.7f - 0.35f, 0.65f, leg / 2 * 0.7f - 0.35f, 0.07f, 1.3f, 0.07f);
            m.Lathe(trim.Mix(Cream, 0.25f), [(0.6f, 1.25f), (0.6f, 2.2f), (0.1f, 2.45f)], 10, 35);
            return;
        }
        m.Rod(Iron, default, new(0, 1.7f, 0), 0.04f, 4);
        using var dish = m.At(0, 1.75f, 0, yaw: dice.Range(-50f, 50f), pitch: -58);
        m.Lathe(new(0xEEF0F0), [(0.05f, -0.02f), (0.35f, 0.05f), (0.55f, 0.18f), (0.52f, 0.18f), (0.05f, 0.03f)], 10);
        m.Rod(Iron, default, new(0, 0.6f, 0), 0.02f, 4, 2);
    }
}
