/*
 * Builds an arched hangar and a control tower, with plain boxes standing in for their shapes where
 * things collide. The hangar's curves come from Arch, which samples half an ellipse; Band joins
 * two such arches into the outline of a shell, and Vault, Gable and Frontage extrude these
 * outlines. Vault and Gable take their measures as parameters and so serve other buildings too,
 * whereas Frontage is tied to the hangar's constants. Drawing is deferred, but solids, claims and
 * the pieces put inside are laid during the call.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Buildings;

/// <summary>The airstrip's buildings.</summary>
public static class Hangars
{
    /// <summary>
    /// Twelve steps give 13 points an arch. The number is even, so one point falls exactly on the
    /// crown.
    /// </summary>
    private const int ArchSteps = 12;
    /// <summary>
    /// The drawing follows this and Rise, but the boxes for the side walls, the front and the
    /// ceiling have numbers of their own, which must be changed along with them.
    /// </summary>
    private const float HalfSpan = 6.5f;
    private const float Rise = 7.5f;
    private const float Length = 11;

    /// <summary>An arched hangar, 13 m wide, whose doors stand open on a lit workshop. Its front is at the origin.</summary>
    public static SetPiece Hangar(Paint doors) =>
        site =>
        {
            site.Draw(
                (m, dice) =>
                {
                    // Vault is centred on its origin, so half a length back brings its front to z
                    // = 0.
                    using (m.At(0, 0, Length / 2))
                        Vault(m, dice, Steel * 1.15f, HalfSpan, Rise, Length);
                    Gable(m, new(0xF2B866, glow: 0.7f), HalfSpan, Rise, Length - 0.3f);
                    Frontage(m, dice, doors);
                    for (int x = -4; x <= 4; x += 2)
                    {
                        m.Box(Navy, x, 2.6f, Length - 0.5f, 0.2f, 5.2f, 0.2f);
                        m.Box(Lamplight, x * 0.6f, 4.2f, 4, 0.7f, 0.12f, 0.3f);
                    }
                }
            );
            site.Solid(0, 3.2f, Length, 2 * HalfSpan, 6.4f, 0.5f);
            // Stands in for the crown of the vault. Its underside is at 5.9 - 1.2 = 4.7, level
            // with the head of the doorway.
            site.Solid(0, 5.9f, Length / 2, 7, 2.4f, Length);
            foreach (int side in (int[])[-1, 1])
            {
                // Covers x 3.4 to 6.2 on either side, which leaves the doorway between them open
                // to walk through.
                site.Solid(side * 4.8f, 2.3f, 0.3f, 2.8f, 4.6f, 0.4f);
                site.Solid(side * 6, 2, Length / 2, 0.8f, 4, Length);
            }
            site.Claim(0, Length / 2, 2 * HalfSpan, Length);
            site.Put(Snowcats.Parked(Teal), 1, 4, yaw: 205);
            site.Put(SnowStores.CrateHeap, -2.4f, 8);
        };

    /// <summary>A chequered tower with a glass cab.</summary>
    public static void ControlTower(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                for (int storey = 0; storey < 4; storey++)
                {
                    m.Storey(storey % 2 == 0 ? Amber : Enamel, new(0, storey * 2.2f, 0), 3.4f, 2.2f, 3.4f);
                    m.Casement(Pane, 0, 1.3f + storey * 2.2f, -1.7f, 0.8f, 0.7f);
                }
                m.Box(Navy, 0, 8.95f, 0, 5.8f, 0.3f, 5.8f);
                m.Box(Teal, 0, 9.5f, 0, 3.8f, 0.9f, 3.8f);
                m.Box(new(0x7FD8F0, gloss: 1, glow: 0.5f), 0, 10.7f, 0, 3.7f, 1.6f, 3.7f, taper: 1.2f);
                m.Box(Navy, 0, 11.6f, 0, 5, 0.25f, 5);
                m.SnowCap(0, 11.7f, 0, 5, 5, 0.45f);
                m.Rod(Navy, new(1, 12, 0), new(1, 15, 0), 0.05f, 4);
                m.Blob(Enamel, -0.8f, 12.7f, 0, 1.5f, 1.5f, 1.5f);
                // One side is described, facing -z, and turned by quarters to make the other
                // three.
                for (int side = 0; side < 4; side++)
                {
                    using var _ = m.At(0, 0, 0, yaw: side * 90);
                    m.Handrail(Yellow, new(-2.8f, 9.1f, -2.8f), new(2.8f, 9.1f, -2.8f));
                    m.Icicles(dice, new(-2.8f, 8.8f, -2.8f), new(2.8f, 8.8f, -2.8f), 0.9f);
                    // The bars lean outwards with the glass: it is 1.85 from the middle at its
                    // foot and, with a taper of 1.2, about 2.2 at its top.
                    for (int bar = -1; bar < 2; bar++)
                        m.Rod(Navy, new(bar * 1.85f, 9.9f, -1.87f), new(bar * 2.2f, 11.5f, -2.24f), 0.07f, 4);
                }
                m.Drift(0, 0, 7, 1, 7);
            }
        );
        // Within the stacked storeys, below the glass cab.
        site.Occluder(0, 4.4f, 0, 3, 8.4f, 3);
        // As wide as the shaft, from the ground to 11.6; the deck that juts out round it has no
        // collider.
        site.Solid(0, 5.8f, 0, 3.4f, 11.6f, 3.4f);
    }

    /// <summary>A ribbed half barrel along z, about the origin, with snow on its crown.</summary>
    internal static void Vault(MeshBuilder m, Dice dice, Paint paint, float half, float rise, float length)
    {
        m.ExtrudeFront(paint, length, 0, Band(half, rise, 0, -0.15f, 0));
        // A trim of 0.24 keeps the snow to the middle 52% of the half turn. At 0.32 thick it
        // buries the ribs there, which stand out by 0.1.
        m.ExtrudeFront(Snow, length + 0.3f, 0.08f, Band(half, rise, 0.32f, 0, 0.24f));
        // A length of 11 gives 6 gaps and so 7 ribs, about 1.83 apart. The length must be at least
        // 1.6, or there would be no gap to divide by.
        int ribs = (int)(length / 1.6f);
        for (int rib = 0; rib <= ribs; rib++)
        {
            using var _ = m.At(0, 0, length * (rib / (float)ribs - 0.5f));
            m.ExtrudeFront(rib % ribs == 0 ? Navy : paint * 0.8f, 0.18f, 0, Band(half, rise, 0.1f, -0.25f, 0));
        }
        // Uses the snow's trim, so that icicles hang only where snow lies, and starts just in
        // front of the first rib, whose face is 0.09 ahead of the vault's end.
        var arch = Arch(half - 0.2f, rise - 0.2f, 0.24f)
            .Select(p => new Vector3(p.X, p.Y, -length / 2 - 0.1f))
            .ToArray();
        foreach (var (from, to) in arch.Zip(arch.Skip(1)))
            m.Icicles(dice, from, to, 0.25f + rise * 0.08f);
        m.BothSides(() => m.Drift(half, 0, half * 0.9f, rise * 0.25f, length * 1.2f));
    }

    /// <summary>
    /// Untrimmed, the arch starts and ends on the ground, so the line that closes it is the floor.
    /// </summary>
    internal static void Gable(MeshBuilder m, Paint paint, float half, float rise, float z)
    {
        using var _ = m.At(0, 0, z);
        m.ExtrudeFront(paint, 0.08f, 0, Arch(half, rise, 0));
    }

    private static void Frontage(MeshBuilder m, Dice dice, Paint doors)
    {
        // The outline runs over the arch from right to left, then back along the ground and round
        // the doorway, so one shape holds both wall and opening. Its arch is 0.1 smaller than the
        // vault, to sit inside the shell.
        using (m.At(0, 0, 0.3f))
            m.ExtrudeFront(
                Enamel,
                0.2f,
                0,
                [.. Arch(HalfSpan - 0.1f, Rise - 0.1f, 0), (-3.5f, 0), (-3.5f, 4.7f), (3.5f, 4.7f), (3.5f, 0)]
            );
        m.WarningBand(0, 4.9f, 0.17f, 9, 0.4f);
        m.Badge(doors, 0, 6.1f, 0.18f, 0.85f);
        m.BothSides(() =>
        {
            m.Box(doors, 4.2f, 2.3f, 0.05f, 1.7f, 4.6f, 0.2f, 0.04f);
            m.Casement(Pane, 4.2f, 3.2f, -0.05f, 1.1f, 0.6f);
            m.Box(Lamplight, 2.2f, 5.5f, 0.1f, 0.5f, 0.25f, 0.2f);
        });
        m.Icicles(dice, new(-3.4f, 4.7f, 0.2f), new(3.4f, 4.7f, 0.2f), 0.6f);
    }

    /// <summary>From right to left, less a share of the half turn at each end.</summary>
    private static (float X, float Y)[] Arch(float half, float rise, float trim) =>
        [
            .. Enumerable
                .Range(0, ArchSteps + 1)
                .Select(step => float.Lerp(trim, 1 - trim, step / (float)ArchSteps))
                .Select(turn => (half * float.CosPi(turn), rise * float.SinPi(turn))),
        ];

    /// <summary>
    /// Follows the outer arch from right to left and the inner one back, so that the outline closes
    /// without crossing itself. Offsets are added to half and rise, negative ones inwards: 0 and
    /// -0.15 on a half span of 6.5 give feet at 6.5 and 6.35.
    /// </summary>
    private static (float, float)[] Band(float half, float rise, float outer, float inner, float trim) =>
        [.. Arch(half + outer, rise + outer, trim), .. Enumerable.Reverse(Arch(half + inner, rise + inner, trim))];
}
