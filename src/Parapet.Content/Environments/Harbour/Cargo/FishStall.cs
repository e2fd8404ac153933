/*
 * Builds a stall from two meshes, the counter with its fish and the awning on its posts, and adds
 * a solid for the counter alone, a claim on the ground and a lamp. Stripe colours both the counter
 * boards and every other strip of cloth. Half and Eaves set the stall's width and height in both
 * meshes, and the solid, the claim and the light follow from them.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Cargo;

/// <summary>A market stall under a striped awning, 3 m along x, with the day's catch on its counter.</summary>
public sealed record FishStall(int Stripe)
{
    private const int Stripes = 9;
    private const float Half = 1.5f;
    private const float Eaves = 2.75f;

    public void Build(Site site)
    {
        site.Draw(Counter);
        site.Draw(Awning);
        site.Solid(0, 0.47f, 0, 2 * Half - 0.2f, 0.94f, 0.6f);
        // The claim is deeper than the solid, from z = -0.6 to 1.8, so it also takes in the ground
        // behind the counter.
        site.Claim(0, 0.6f, 2 * Half, 2.4f);
        // The same point at which Awning draws the bulb; move both together.
        QuayLamps.Shine(site, new(0, Eaves - 0.3f, -0.3f), halo: 0.45f, range: 4);
    }

    private void Counter(MeshBuilder m, Dice dice)
    {
        // Subtracting 4 centres the boards because there are nine of them, at -1.24 to 1.24.
        // Another count of Stripes needs another middle here.
        for (int i = 0; i < Stripes; i++)
            m.Box(
                new Paint(Stripe, grain: 1) * dice.Range(0.75f, 0.95f),
                (i - 4) * 0.31f,
                0.35f,
                0,
                0.295f,
                0.7f,
                0.56f
            );
        m.Box(ShipWhite, 0, 0.72f, 0, 2 * Half, 0.05f, 0.74f);
        for (int i = 0; i < 4; i++)
        {
            // Four boxes, 0.7 apart and 0.68 wide at the rim, are tipped to show the fish in them.
            using var _ = m.At((i - 1.5f) * 0.7f, 0.68f, -0.03f, pitch: -14);
            FishingGear.Catch(m, dice, i % 2 == 0 ? ShipWhite : Cobalt);
        }
        m.Box(Tar, -0.7f, 0.4f, -0.3f, 0.5f, 0.36f, 0.03f);
        m.Plate(Cream, -0.7f, 0.47f, -0.32f, 0.34f, 0.05f);
        m.Plate(Cream, -0.75f, 0.34f, -0.32f, 0.22f, 0.05f);
    }

    private void Awning(MeshBuilder m)
    {
        for (int i = 0; i < Stripes; i++)
        {
            // Splits the awning, 0.15 wider than the stall at each end, into equal strips: the
            // first runs from -1.65 to about -1.28 and the last ends at 1.65. The 2f keeps the
            // division from being cut to whole numbers. As Stripes is odd, both outer strips take
            // the stall's colour.
            float a = (Half + 0.15f) * (2f * i / Stripes - 1);
            float b = a + (2 * Half + 0.3f) / Stripes;
            var cloth = i % 2 == 0 ? new Paint(Stripe) : Cream;
            foreach (float z in (float[])[-0.7f, 1.9f])
            {
                // For each strip one slope falls from the ridge at z = 0.6 to either eave, and
                // below it hangs a flap that is longest in its middle.
                m.Sheet(
                    cloth,
                    new(a, Eaves + 0.7f, 0.6f),
                    new(b, Eaves + 0.7f, 0.6f),
                    new(b, Eaves, z),
                    new(a, Eaves, z)
                );
                m.Sheet(
                    cloth,
                    new(a, Eaves, z),
                    new(b, Eaves, z),
                    new(b, Eaves - 0.16f, z),
                    new((a + b) / 2, Eaves - 0.27f, z),
                    new(a, Eaves - 0.16f, z)
                );
            }
        }
        m.BothSides(() =>
        {
            // Posts start at the ground and end at 2.91, where the cloth is at z = 1.6.
            foreach (float z in (float[])[-0.3f, 1.6f])
                m.Box(ShipWhite, Half, Eaves / 2 + 0.08f, z, 0.07f, Eaves + 0.16f, 0.07f);
        });
        m.Blob(Bulb, 0, Eaves - 0.3f, -0.3f, 0.16f, 0.2f, 0.16f, sides: 6);
        m.Rod(Tar, new(0, Eaves - 0.2f, -0.3f), new(0, Eaves + 0.2f, -0.3f), 0.012f, 3);
    }
}
