/*
 * Builds the tall pieces: distillation columns, a flare stack and a cooling tower. Methods that
 * take a Site, and the set piece that FlareStack returns, add solids, lights and fumes around a
 * mesh drawn by a shape method. The shape methods get only a MeshBuilder, so CoolingShell and
 * Chimney leave nothing solid behind when called alone. Measures such as column positions and the
 * tower's waist are repeated between mesh and solids and have to change together.
 */
using static Parapet.Content.Environments.Refinery.Lighting.RefineryLights;
using static Parapet.Content.Environments.Refinery.RefineryPaints;
using static Parapet.Content.Environments.Refinery.Shapes.Pipework;
using static Parapet.Content.Environments.Refinery.Shapes.Steelwork;

namespace Parapet.Content.Environments.Refinery.Plant;

/// <summary>What stands tall in the refinery.</summary>
internal static class RefineryTowers
{
    private const float GalleryGap = 4.6f;
    /// <summary>
    /// Half the width between the derrick's feet. The legs and their concrete footings both use it,
    /// which keeps one standing on the other.
    /// </summary>
    private const float DerrickSpread = 2;

    /// <summary>The side of a square box that keeps inside a column's shell, for each metre of its radius.</summary>
    private const float ShellShare = 1.2f;

    /// <summary>A distillation column, ringed with lit galleries from <paramref name="firstGallery"/> up.</summary>
    public static void Column(Site site, float radius, float height, float firstGallery = 5)
    {
        // Chosen once, outside the loop, so that the galleries of a column share one colour and
        // one kind of lamp.
        var (band, lamp) = (site.Dice.Pick(Liveries), site.Dice.Roll(0.65f) ? Sodium : Arc);
        site.Draw(m => ColumnShape(m, band, radius, height));
        // No gallery comes within a metre of the top. A height of 20 with the first at 5 gives
        // four: 5, 9.6, 14.2 and 18.8. A first gallery at or above height - 1 gives none.
        for (float y = firstGallery; y < height - 1; y += GalleryGap)
        {
            // The scope closes at the end of each pass, so neither height nor turn builds up from
            // one gallery to the next. Heights inside it count from the gallery's floor.
            using var _ = site.At(0, y, 0, site.Dice.Range(-1, 2) * 45);
            site.Draw(m =>
            {
                Gallery(m, radius + 0.7f, 0);
                Sleeve(m, band, radius + 0.03f, -1.5f, -0.9f, 12);
                m.BothSides(() => Spark(m, lamp, new(radius * 0.6f + 0.3f, 1.7f, -radius * 0.8f - 0.3f), 0.17f));
            });
            Wash(site, lamp, 0, 1.4f, -radius - 1, 3.4f, 2.6f);
        }
        Glare(site, lamp, radius * 0.6f + 0.3f, firstGallery + 1.7f, -radius - 0.3f, 1);
        Wash(site, lamp, 0, 1, -radius - 1.5f, 4.5f);
        RoundSolid(site, radius, 0, height);
        // The shell keeps its twelve sides from afar, and the box stays under the band that rounds its head.
        site.ThickOccluder(0, (height - 0.2f) / 2, 0, radius * ShellShare, height - 0.4f, radius * ShellShare);
    }

    /// <summary>Three columns of different heights, piped together, 9 m wide.</summary>
    public static void ColumnRow(Site site)
    {
        // The other two columns are shares of this one, which keeps their order. Even at 17 they
        // stand 12.2 and 9.4 m high, above the fixed heights at which the pipes below meet them.
        float tallest = site.Dice.Range(17f, 23f);
        site.Put(tower => Column(tower, 1.3f, tallest), 0, 1);
        site.Put(tower => Column(tower, 0.9f, tallest * 0.72f, 4), -3.6f, -0.5f);
        site.Put(tower => Column(tower, 1, tallest * 0.55f, 3.5f), 3.5f, -1);
        site.Draw(m =>
        {
            // Both ends lie on the axes of columns, hidden in their shells. Move a column above
            // and these points must follow, as must the steam below.
            Pipe(
                m,
                Ochre,
                0.22f,
                new(-3.6f, 7, -0.5f),
                new(-1.8f, 7, -0.5f),
                new(-1.8f, 11.5f, 0.5f),
                new(0, 11.5f, 1)
            );
            Pipe(m, Teal, 0.22f, new(3.5f, 2.2f, -1), new(1.7f, 2.2f, -1), new(1.7f, 8, 0), new(0, 8, 1));
        });
        site.Place(RefineryFumes.Steam(2), -3.6f, tallest * 0.72f + 1, -0.5f);
    }

    /// <summary>A derrick with a flame on top.</summary>
    public static SetPiece FlareStack(float height) =>
        site =>
        {
            site.Draw(m => Derrick(m, height));
            // Only the chimney is solid for its full height. The derrick's legs block nothing
            // above their footings, so there is open space between them.
            site.Solid(0, height / 2, 0, 0.9f, height, 0.9f);
            foreach (var (x, z) in ((int, int)[])[(1, 1), (1, -1), (-1, 1), (-1, -1)])
                site.Block(Footing, x * DerrickSpread, 0.4f, z * DerrickSpread, 0.9f, 0.8f, 0.9f);
            site.Claim(0, 0, 2 * DerrickSpread, 2 * DerrickSpread);
            site.Place(RefineryFumes.Flame(3.4f), y: height);
            Wash(site, Blaze, 0, height, -2, 10, 3);
            Wash(site, Blaze, 0, 3, -2, 9);
        };

    /// <summary>A waisted concrete tower, 14 m across, under a plume.</summary>
    public static void CoolingTower(Site site)
    {
        const float Height = 19;
        const float Radius = 7;
        site.Draw(m => CoolingShell(m, Radius, Height, 24));
        Wash(site, Sodium, 0, Height * 0.6f, -Radius - 2, 10, 1.4f);
        // A broad cylinder for the lowest quarter and a slim one for the full height follow the
        // waist roughly, with radii of 6.5 and 4.3 m.
        RoundSolid(site, Radius * 0.93f, 0, Height * 0.25f);
        RoundSolid(site, Radius * 0.62f, 0, Height);
        site.Place(RefineryFumes.Steam(8), y: Height - 1);
        Wash(site, Arc, -4, 2, -Radius - 2, 13);
        Wash(site, Neon, 6, 3, -Radius, 13);
    }

    public static void CoolingShell(MeshBuilder m, float radius, float height, int sides)
    {
        const int Courses = 10;
        const float Intake = 0.08f;
        // The wall starts at 0.08 of the height, not at the ground. The open ring below it is
        // filled by the struts and the glowing sleeve. Courses alternate between two shades.
        m.Grid(
            Courses,
            sides,
            (u, v) => Point(float.Lerp(Intake, 1, u), v),
            p => Footing * (1.25f - 0.08f * ((int)(p.Y / height * Courses) % 2))
        );
        m.Grid(1, sides, (u, v) => Point(0.86f + u * 0.07f, v) * new Vector3(1.015f, 1, 1.015f), _ => Teal);
        Sleeve(m, Arc * 0.8f, radius * 0.88f, 0, height * Intake, sides);
        for (int i = 0; i < sides; i++)
        {
            float around = i / (float)sides;
            // Even struts lean one way and odd ones the other, so they cross in pairs: strut 0
            // runs from foot 1 to head 0, and strut 1 from foot 0 to head 1.
            m.Rod(Girder, Point(0, around + (i % 2 == 0 ? 1f : -1f) / sides), Point(Intake, around), radius * 0.03f, 3);
            if (i % 2 == 0)
                Spark(m, Sodium, Point(1, around), radius * 0.03f);
        }

        Vector3 Point(float up, float around)
        {
            // A parabola with its waist at three quarters of the height. The reach is 1.00 of the
            // radius at the ground, 0.58 at the waist and 0.63 at the rim.
            float reach = radius * (0.58f + 0.75f * (up - 0.75f) * (up - 0.75f));
            return new(reach * float.CosPi(2 * around), up * height, reach * float.SinPi(2 * around));
        }
    }

    /// <summary>A tapering chimney with bands.</summary>
    public static void Chimney(MeshBuilder m, Paint band, float radius, float height)
    {
        // Each ring's upper radius equals the next one's lower, so the taper has no steps. It ends
        // at 0.68 of the radius. The rings at 3, 5 and 7 take the band's colour.
        const int Bands = 8;
        for (int i = 0; i < Bands; i++)
            m.Lathe(
                i >= 3 && i % 2 == 1 ? band : Enamel,
                [
                    (radius * (1 - i * 0.04f), height * i / Bands),
                    (radius * (0.96f - i * 0.04f), height * (i + 1) / Bands),
                ],
                10
            );
    }

    private static void Derrick(MeshBuilder m, float height)
    {
        // A height of 15 gives 5 bays of 2.54 m. Below 2.8 there are none, and only the chimney
        // and gallery are drawn.
        int bays = (int)(height / 2.8f);
        Chimney(m, Ochre, 0.5f, height);
        Gallery(m, 1.2f, height - 2);
        // Each quarter turn draws one corner leg and the bracing across to its neighbour, which is
        // the same point with X negated. Four turns make the whole frame with no leg drawn twice.
        for (int side = 0; side < 4; side++)
        {
            using var _ = m.At(0, 0, 0, yaw: side * 90);
            for (int bay = 0; bay < bays; bay++)
            {
                var (low, high, paint) = (Leg(bay), Leg(bay + 1), bay % 2 == 0 ? Enamel : Ochre);
                m.Rod(paint, low, high, 0.11f, 4);
                m.Rod(paint, high, high with { X = -high.X }, 0.06f, 3);
                m.BothSides(() => m.Rod(paint, low, high with { X = -high.X }, 0.05f, 3));
                if (bay % 2 == 1)
                    Spark(m, Sodium, high, 0.2f);
            }
        }

        // Corner of the frame at the foot of a bay. It draws in from 2 to 0.7 and ends 0.3 m under
        // the gallery. The cast matters, since whole numbers would divide to 0 until the last bay.
        Vector3 Leg(int bay)
        {
            float spread = float.Lerp(DerrickSpread, 0.7f, bay / (float)bays);
            return new(spread, (height - 2.3f) * bay / bays, -spread);
        }
    }

    private static void ColumnShape(MeshBuilder m, Paint band, float radius, float height)
    {
        m.Lathe(Footing, [(radius + 0.3f, 0), (radius + 0.25f, 0.5f)], 8, 0);
        Sleeve(m, Steel, radius, 0, height, 12);
        // The cap starts a metre below the top, so it also forms a band around the shell, and then
        // closes in to 0.2 m around the overhead pipe.
        m.Lathe(
            band,
            [
                (radius + 0.03f, height - 1),
                (radius + 0.03f, height),
                (radius * 0.7f, height + radius * 0.5f),
                (0.2f, height + radius * 0.7f),
            ]
        );
        // Keeps the pipe clear of the cap, which rises 0.7 of the radius. At radius 1.3 the cap
        // ends 0.91 m above the shell and the pipe turns at 2 m.
        float crown = height + radius + 0.7f;
        Pipe(
            m,
            band,
            0.19f,
            new(0, height, 0),
            new(0, crown, 0),
            new(radius + 0.35f, crown, -0.3f),
            new(radius + 0.35f, 0, -0.3f)
        );
        Pipe(m, Enamel, 0.09f, new(-radius - 0.12f, 0, -0.3f), new(-radius - 0.12f, height * 0.7f, -0.3f));
        Ladder(m, 0, -radius - 0.06f, height - 1);
        Spark(m, Neon, new(0, crown + 0.4f, 0), 0.2f);
    }
}
