/*
 * Builds the town's plants from sheets, rods, blobs and tufts, with dice varying each one. Most of
 * the public methods place a plant on a Site, while Creeper and Foliage draw straight into a mesh
 * that the caller holds. Grown and young palms both get their leaves from Frond, and blossoms and
 * creepers both get theirs from Foliage. The grown palm alone is picked from shapes held in static
 * stamps, in a full and a sparser set.
 */
namespace Parapet.Content.Environments.DesertTown.Land;

/// <summary>What grows in the desert town.</summary>
public static class DesertPlants
{
    private const int TrunkRings = 10;
    private const int Fronds = 16;
    private const float TrunkHeight = 7;
    private const float Lean = 0.6f;
    private const float PlainBeyond = 6;
    private static readonly Paint Leaf = new(0x3E9A48);
    private static readonly Paint Shoot = new(0x9CD044);
    /// <summary>
    /// Static fields are set from top to bottom, so Leaf and Shoot stay above the stamps whose
    /// shapes read them.
    /// </summary>
    private static readonly Stamp[] Palms = Stamp.Variants(3, (m, dice) => PalmShape(m, dice, leaflets: 7));
    private static readonly Stamp[] FarPalms = Stamp.Variants(3, (m, dice) => PalmShape(m, dice, leaflets: 4));

    /// <summary>A date palm that leans towards +x.</summary>
    public static void Palm(Site site)
    {
        float scale = site.Dice.Range(0.85f, 1.25f);
        site.Draw(site.Dice.Pick(site.Remoteness > PlainBeyond ? FarPalms : Palms), scale);
        // The solid is the lowest 4 of the trunk, whatever the scale, and is shifted 0.05 in x to
        // follow the start of the lean. The crown stops nothing.
        site.Solid(0.05f, 2, 0, 0.32f, 4, 0.32f);
    }

    /// <summary>A palm that has no trunk yet.</summary>
    public static void YoungPalm(Site site)
    {
        site.Draw(
            (m, dice) =>
            {
                using var _ = m.At(0, 0.1f, 0, scale: dice.Range(0.34f, 0.44f));
                for (int i = 0; i < 9; i++)
                {
                    // Turning by 137.5 degrees spreads the fronds without stacking them: among
                    // nine, the closest two are still 20 degrees apart.
                    using var turned = m.At(0, 0, 0, yaw: i * 137.5f);
                    // Later fronds are steeper, shorter and brighter, like the young heart of the
                    // plant: lift goes from 1.5 to 2.86, length from 2.2 to 1.08, and the last is
                    // pure Shoot.
                    Frond(m, Leaf.Mix(Shoot, i / 8f), lift: 1.5f + i * 0.17f, length: 2.2f - i * 0.14f, leaflets: 6);
                }
            }
        );
    }

    public static void Shrub(Site site) =>
        site.Litter((m, dice) => m.Tuft(new(0xB9C44E), new(0x6CA040), dice.Range(0.22f, 0.45f), blades: 11));

    public static void Agave(Site site) =>
        site.Draw(
            (m, dice) =>
            {
                using var _ = m.Scaled(1.6f, 1, 1.6f);
                m.Tuft(new(0x7CC8A0), new(0x2E9078), dice.Range(0.5f, 0.7f), blades: 12);
            }
        );

    public static void Reeds(Site site) =>
        site.Litter(
            (m, dice) =>
            {
                // Narrows the tuft without lowering it, where the agave is widened in the same
                // way.
                using var _ = m.Scaled(0.6f, 1, 0.6f);
                m.Tuft(Shoot, Leaf, dice.Range(0.7f, 1.05f));
            }
        );

    /// <summary>A bush in violet flower.</summary>
    public static SetPiece Blossom(float size) =>
        site => site.Draw((m, dice) => Foliage(m, dice, new(size, size * 0.8f, size)));

    /// <summary>A flowering vine that climbs a wall from the origin.</summary>
    internal static void Creeper(MeshBuilder m, Dice dice, float height)
    {
        const float Growth = 0.6f;
        var stem = Vector3.Zero;
        // The test leaves room for one more growth, so the stem cannot pass the height: at height
        // 2 it climbs to 0.6, 1.2 and 1.8, then stops. A height of 0.6 or less draws nothing.
        while (stem.Y < height - Growth)
        {
            // Each x is drawn afresh about the middle, so the stem wavers but cannot drift away
            // sideways.
            var tip = new Vector3(dice.Range(-0.45f, 0.45f), stem.Y + Growth, 0);
            m.Rod(Materials.DarkWood, stem, tip, 0.04f, 4);
            stem = tip;
            float spread = 0.4f + stem.Y / height;
            using var _ = m.At(stem - Vector3.Up * Growth / 2);
            Foliage(m, dice, new(spread, spread * 0.65f, 0.4f));
        }
    }

    /// <summary>A cloud of leaves and petals that stands on the origin.</summary>
    internal static void Foliage(MeshBuilder m, Dice dice, Vector3 size)
    {
        m.Blob(Leaf * 0.9f, 0, size.Y / 2, 0, size.X * 0.75f, size.Y * 0.8f, size.Z * 0.75f, sides: 6);
        float leaf = 0.06f + size.Length() * 0.03f;
        // Larger clouds get more leaves as well as larger ones: a size of (1, 0.8, 1) has a length
        // of about 1.62, which gives 63 leaves.
        for (int i = 0; i < 30 + size.Length() * 20; i++)
        {
            // Normalizing puts each leaf on the surface of a sphere, and adding Up lifts that
            // sphere onto the origin, so y runs from 0 to size.Y.
            var place = (dice.InsideUnitSphere().Normalized + Vector3.Up) * size / 2;
            using var _ = m.At(place, dice.Range(0f, 360f), dice.Range(0f, 70f), scale: leaf);
            var paint = dice.Roll(0.5f)
                ? new Paint(0xC860DC) * dice.Range(0.85f, 1.1f)
                : Leaf.Mix(Shoot, dice.Fraction());
            m.Sheet(paint, new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0), new(0, -1, 0));
        }
    }

    private static void PalmShape(MeshBuilder m, Dice dice, int leaflets)
    {
        // The sparse palm joins every second ring with one rod, five in place of ten. TrunkRings
        // has to stay a multiple of the step, or the last rod would overshoot the crown.
        int step = leaflets > 4 ? 1 : 2;
        for (int i = 0; i < TrunkRings; i += step)
            m.Rod(
                new Paint(0xAA7848) * (1 + i % 2 * 0.12f),
                Trunk(i),
                Trunk(i + step + 0.1f),
                0.16f - i * 0.005f,
                6,
                1.3f
            );
        using var crown = m.At(Lean, TrunkHeight, 0);
        m.Blob(new(0x7E6A30), 0, -0.1f, 0, 0.55f, 0.55f, 0.55f, sides: 6);
        m.BothSides(() => m.Blob(new(0xF0A428), 0.28f, -0.45f, -0.1f, 0.3f, 0.5f, 0.3f, sides: 4));
        for (int i = 0; i < Fronds; i++)
        {
            using var _ = m.At(0, 0, 0, yaw: i * 137.5f, scale: dice.Range(0.9f, 1.15f));
            Frond(m, Leaf.Mix(Shoot, i / (Fronds - 1f)), lift: 0.1f + i * 0.125f, length: 2.3f - i * 0.03f, leaflets);
        }

        // Height grows evenly and the lean with the square, so the trunk leaves the ground upright
        // and bends more towards the top. The rods reach 0.1 of a ring further than their step,
        // which hides the joints.
        static Vector3 Trunk(float ring) =>
            new(Lean * Ease.InQuad(ring / TrunkRings), TrunkHeight * ring / TrunkRings, 0);
    }

    private static void Frond(MeshBuilder m, Paint leaf, float lift, float length, int leaflets)
    {
        for (int i = 0; i < leaflets; i++)
        {
            float t = i / (float)leaflets;
            // Leaflets are about 0.23 wide at the stalk, widest at 0.46 a little before the
            // middle, and narrower again at the tip.
            float width = 0.1f + 0.36f * float.SinPi(t * 0.85f + 0.12f);
            var spread = new Vector3(width, -width * 0.55f, 0.14f);
            m.BothSides(() =>
                m.Sheet(
                    leaf * (0.88f + t * 0.25f),
                    Spine(t),
                    Spine(t + 1f / leaflets),
                    Spine(t + 0.95f / leaflets) + spread,
                    Spine(t + 0.35f / leaflets) + spread * 0.85f
                )
            );
        }

        // An arch over the frond's length: the tip ends at lift * 1.25 - 1.35, so the crown's
        // first frond, with lift 0.1, hangs to about -1.2, and its last, with 1.975, ends about
        // 1.1 up.
        Vector3 Spine(float t) => new(0, lift * t * 1.25f - 1.35f * t * t, length * t);
    }
}
