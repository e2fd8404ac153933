/*
 * Builds the underside and floor of a railway car, with the deck's surface at height zero and the
 * car lying along z. Planked and Plated both run Bare first, for frame, solid, occluder and
 * rolling wheels, then add a deck. Frames and decks are stamps held in static arrays, and the
 * site's dice choose among them. Bridges and StrewLeaves draw into whatever mesh and position the
 * caller has set.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.Train.Railway;

namespace Parapet.Content.Environments.Train.Cars;

/// <summary>What every car stands on: a deck, a frame, buffers and two bogies.</summary>
internal static class Chassis
{
    private const float Bogie = 3.5f;
    /// <summary>
    /// Axles stand this far either side of a bogie's middle: 3.5 - 0.72 = 2.78 and 3.5 + 0.72 =
    /// 4.22, at both ends of the car.
    /// </summary>
    private const float HalfWheelbase = 0.72f;
    private const int Planks = 32;

    private static readonly int[] Sills = [0x2B7F8C, 0x35609C, 0x4F6B4A, 0x48566A];
    private static readonly Paint Tread = new(0x7F8FA0, grain: 1);
    /// <summary>
    /// The spread reads Sills at once, so this field must stay below it. The same order puts Tread
    /// ahead of the steel decks.
    /// </summary>
    private static readonly Stamp[] Frames = [.. Sills.Select(hex => new Stamp(m => Frame(m, new(hex, grain: 0.8f))))];
    private static readonly Stamp[] PlankDecks = Stamp.Variants(3, PlankDeck);
    private static readonly Stamp[] SteelDecks = Stamp.Variants(2, SteelDeck);

    public static void Bare(Site site)
    {
        site.Draw(site.Dice.Pick(Frames));
        // Within the frame's box, which hides the track and the land beneath the deck.
        site.Occluder(0, -0.2f, 0, CarWidth - 0.3f, 0.2f, CarLength - 0.2f);
        // As long as the pitch, not the car, so it covers the gaps too and meets the next car's
        // solid. Its top is at zero, the walking surface.
        site.Solid(0, -0.2f, 0, CarWidth, 0.4f, CarPitch);
        site.Place(
            RollingWheels.Build(
                RollingWheels.Radius,
                -Bogie - HalfWheelbase,
                -Bogie + HalfWheelbase,
                Bogie - HalfWheelbase,
                Bogie + HalfWheelbase
            )
        );
    }

    public static void Planked(Site site)
    {
        // Bare draws from the site's dice before the deck is picked; swapping the two would change
        // which variants a given site gets.
        Bare(site);
        site.Draw(site.Dice.Pick(PlankDecks));
    }

    public static void Plated(Site site)
    {
        Bare(site);
        site.Draw(site.Dice.Pick(SteelDecks));
    }

    /// <summary>The plate that bridges half the gap to the next car, at both ends.</summary>
    public static void Bridges(MeshBuilder m, float height)
    {
        const float Reach = (CarPitch - CarLength) / 2;
        foreach (int end in (int[])[-1, 1])
        {
            // The middle of the half gap. With a length of 12 and a pitch of 13, say, Reach is 0.5
            // and z is 6.25, for a plate between 6 and 6.5.
            float z = end * (CarLength + Reach) / 2;
            m.Box(Iron * 1.5f, 0, height - 0.04f, z, 3.1f, 0.06f, Reach - 0.03f);
            // Chevrons are drawn upright, so the pitch lays them flat, 1 cm above the plate's top.
            using var _ = m.At(0, height, z, pitch: 90);
            m.Chevrons(0, 0, 0, 3, Reach * 0.6f);
        }
    }

    private static void Frame(MeshBuilder m, Paint sill)
    {
        m.Box(Iron * 0.6f, 0, -0.2f, 0, CarWidth - 0.2f, 0.3f, CarLength - 0.1f);
        m.Box(Iron * 0.8f, 0, -0.62f, 0, 2.2f, 0.55f, 2.6f);
        Bridges(m, 0);
        m.BothSides(() =>
        {
            m.Box(sill, CarWidth / 2 - 0.06f, -0.15f, 0, 0.16f, 0.36f, CarLength);
            for (int pocket = -3; pocket <= 3; pocket++)
                m.Box(sill * 0.72f, CarWidth / 2 + 0.04f, -0.14f, pocket * 1.6f, 0.1f, 0.3f, 0.2f);
        });
        // One end is described and then turned about. The bogie parts at +z belong to the end
        // opposite the buffers, but the two turns together furnish both ends.
        foreach (float yaw in (float[])[0, 180])
        {
            using var _ = m.At(0, 0, 0, yaw);
            m.Box(sill, 0, -0.25f, -CarLength / 2 + 0.04f, CarWidth - 0.02f, 0.42f, 0.14f);
            m.BothSides(() =>
            {
                // The buffer ends at half the pitch, where it meets that of the next car.
                m.Rod(Iron * 1.3f, new(1.2f, -0.32f, -CarLength / 2), new(1.2f, -0.32f, -CarPitch / 2), 0.1f, 6, 2);
                m.Box(Iron, 1.64f, -0.76f, Bogie, 0.12f, 0.16f, 1.9f);
                m.Box(RailShapes.Warning * 0.85f, 1.64f, -0.53f, Bogie, 0.16f, 0.34f, 0.4f);
            });
        }
    }

    private static void PlankDeck(MeshBuilder m, Dice dice)
    {
        const float Pitch = CarLength / Planks;
        for (int plank = 0; plank < Planks; plank++)
        {
            float z = plank * Pitch - CarLength / 2;
            var paint = new Paint(0xC79A62, grain: 1.1f).Mix(new(0xA8977E), dice.Fraction()) * dice.Range(0.86f, 1.06f);
            // Across the car goes v and along it u. Stopping 0.03 short of the pitch leaves a dark
            // seam before the next plank.
            m.Grid(1, 6, (u, v) => new((v - 0.5f) * (CarWidth - 0.2f), 0, z + u * (Pitch - 0.03f)), _ => paint);
        }
        m.BothSides(() => m.LevelPlate(Iron * 1.5f, 1.15f, 0.008f, 0, 0.09f, CarLength));
        StrewLeaves(m, dice);
    }

    private static void SteelDeck(MeshBuilder m, Dice dice)
    {
        const int Plates = 7;
        const float Pitch = CarLength / Plates;
        for (int plate = 0; plate < Plates; plate++)
        {
            float z = plate * Pitch - CarLength / 2;
            m.BothSides(() =>
            {
                // Drawn inside the mirrored part and shared by the plate and its ribs, so they
                // keep matching shades.
                var paint = Tread * dice.Range(0.88f, 1.08f);
                m.Grid(
                    3,
                    3,
                    (u, v) => new(0.015f + v * (CarWidth / 2 - 0.12f), 0, z + u * (Pitch - 0.04f)),
                    _ => paint
                );
                // Stripe and ribs float 6 to 8 mm above the plate, so that they don't coincide
                // with its surface.
                m.LevelPlate(RailShapes.Warning, 1.6f, 0.008f, z + Pitch / 2, 0.12f, Pitch * 0.7f);
                for (int rib = 1; rib < 5; rib++)
                    m.LevelPlate(paint * 1.2f, 0.75f, 0.006f, z + rib * Pitch / 5, 1.1f, 0.05f);
            });
        }
        StrewLeaves(m, dice);
    }

    /// <summary>Leaves that have blown aboard, on a floor at the origin's height.</summary>
    public static void StrewLeaves(MeshBuilder m, Dice dice, float halfWidth = 1.7f)
    {
        for (int leaf = 0; leaf < 36; leaf++)
        {
            // At 0.02 the leaves clear the strips on the decks. Only the width can be set: z runs
            // to 5.4 either way, so the floor must be about that long.
            using var _ = m.At(dice.Range(-halfWidth, halfWidth), 0.02f, dice.Range(-5.4f, 5.4f), dice.Range(0f, 360f));
            var paint = new Paint(0xFFCB2E).Mix(new(0xF0861C), dice.Fraction());
            m.Polygon(paint, new(0, 0, -0.08f), new(-0.05f, 0.01f, 0), new(0, 0, 0.11f), new(0.05f, 0.015f, 0));
        }
    }
}
