/*
 * Builds the war-damaged quarter, from single bricks up to a whole mission's surroundings.
 * BrokenWall cuts a wall into slices of random height, and Shell and ShatteredTower put such walls
 * together. Bricks strews loose masonry for both the heaps and the craters. Fill scatters shells,
 * rubble, craters and some whole houses over the land, then adds palms and the roadside. Methods
 * that take sizes return a SetPiece, which does nothing until it is called with a site.
 */
using static Parapet.Content.Environments.Common.Materials;
using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Buildings;

/// <summary>The shelled quarter: broken walls, rubble and smoke.</summary>
public static class Ruins
{
    private const float Slice = 0.7f;
    private const float Thickness = 0.4f;
    private static readonly Paint Soot = new(0x7A6458);
    private static readonly Paint[] Plasters = [Limestone, Sandstone, new(0xA8D4D8, grain: 1), MudBrick];
    /// <summary>
    /// Four heaps serve all the rubble: Rubble picks one of these stamps instead of laying twenty
    /// bricks anew for every heap.
    /// </summary>
    private static readonly Stamp[] Heaps = Stamp.Variants(4, Heap, 0.04f);

    /// <summary>A wall along x whose ragged top falls from one height to another. A tall one keeps its window holes.</summary>
    public static SetPiece BrokenWall(Paint plaster, float length, float left, float right) =>
        site =>
        {
            // Rounds to whole slices and then stretches them to fill the length exactly: 4.9 gives
            // seven of 0.7. The length must make at least two, because the slope below divides by
            // the number of slices less one.
            int slices = (int)MathF.Round(length / Slice);
            float width = length / slices;
            for (int i = 0; i < slices; i++)
            {
                float top = float.Lerp(left, right, i / (slices - 1f)) * site.Dice.Range(0.88f, 1);
                using var _ = site.At((i + 0.5f) * width - length / 2, 0, 0);
                float bottom = 0;
                // Every third slice, from the second on, gets holes 1.25 high, one per storey, as
                // long as 1.8 is left above the sill. A slice with its top at 3 is built from 0 to
                // 1.1 and again from 2.35 to 2.88, which leaves 0.12 for the loose bricks.
                for (float sill = 1.1f; i % 3 == 1 && sill + 1.8f < top; sill += DesertHouse.Storey)
                {
                    Stretch(site, plaster, width, bottom, sill);
                    bottom = sill + 1.25f;
                }
                Stretch(site, plaster, width, bottom, top - 0.12f);
                site.Draw((m, dice) => LooseCourses(m, dice, width, top - 0.12f));
            }
        };

    /// <summary>What is left of a house: two walls, a corner of floor and its beams.</summary>
    public static SetPiece Shell(float height) =>
        site =>
        {
            var plaster = site.Dice.Pick(Plasters);
            // Three walls go up, at the front, the left and the back, and the right side stays
            // open. Their heights are shares of the one given, so a taller shell keeps its
            // outline.
            site.Put(BrokenWall(plaster, 4.9f, height, height * 0.35f), 0, -2.2f);
            site.Put(BrokenWall(plaster, 4.2f, height * 0.6f, height), -2.25f, 0.1f, yaw: 90);
            site.Put(BrokenWall(plaster * 0.95f, 4.2f, height * 0.75f, height * 0.5f), 0.1f, 2.2f);
            site.Draw(
                (m, dice) =>
                {
                    // Five beams start in the left wall at 2.9. Each free end is rolled on its
                    // own, between 1.8 and 3 high, so most of them sag.
                    for (float z = -1.6f; z < 2; z += 0.8f)
                        m.Rod(
                            DarkWood,
                            new(-2.6f, 2.9f, z),
                            new(dice.Range(0f, 2.4f), dice.Range(1.8f, 3), z),
                            0.08f,
                            4
                        );
                }
            );
            site.Put(Rubble, 1.6f, -3);
            site.Claim(0, 0, 4.5f, 4.5f);
        };

    /// <summary>A heap of fallen masonry, about knee high.</summary>
    public static void Rubble(Site site) => site.Stand(site.Dice.Pick(Heaps), 1.1f, 0.4f, 0.9f);

    public static void Crater(Site site)
    {
        site.Put(DesertGround.Patch(Soot, 1.7f), 0, 0);
        site.Litter((m, dice) => Bricks(m, dice, 16, 1.7f, 0));
    }

    public static void Smoke(Site site) => site.Place(EffectTemplates.SmokeColumn.Build().Object);

    /// <summary>A tower with its top shot away, still smoking.</summary>
    public static void ShatteredTower(Site site)
    {
        site.Mass(Sandstone, 0, 0, 4.2f, 6, 4.2f);
        site.Draw(m =>
            m.OnFourSides(
                4.2f,
                4.2f,
                length =>
                {
                    m.Frieze(Turquoise, length, 5.5f, 0);
                    m.Niche(Gloom, 0, 0, 1.5f, 2.8f, 0.03f);
                }
            )
        );
        // The centre line at -1.9 and a thickness of 0.4 bring the outer face to -2.1, flush with
        // the tower below. With y at 6, the highest slices can come close to 13.
        site.Put(BrokenWall(Sandstone, 4.2f, 7, 1.5f), 0, -1.9f, y: 6);
        site.Put(BrokenWall(Sandstone, 3.5f, 5, 7), -1.9f, 0, yaw: 90, y: 6);
        site.Put(Smoke, 0.5f, 0.5f, y: 6);
        site.Clearing(0, -8, 5, 14);
    }

    /// <summary>A burnt-out bus, side on and 7 m long.</summary>
    public static void Bus(Site site)
    {
        var body = new Paint(0xF0B830, grain: 1.6f);
        site.Draw(m =>
        {
            // The lean applies to the drawn bus alone. The solid box and the fire are placed
            // outside this frame and stay upright.
            using var _ = m.At(0, 0, 0, roll: 2.5f);
            m.Box(body, 0, 0.95f, 0, 7, 1.2f, 2.2f, 0.12f);
            m.Box(Cream with { Grain = 1.6f }, 0, 2, 0, 6.9f, 1.1f, 2.1f, 0.2f);
            m.Box(Turquoise, 0, 1.25f, 0, 7.02f, 0.18f, 2.22f);
            // One long dark box shows 1 cm beyond the cabin at either end and makes the front and
            // rear windows. The six below are wider than the cabin instead, so each one gives a
            // window on both sides.
            m.Box(Gloom, 0, 1.95f, 0, 6.92f, 0.6f, 1.6f);
            for (int window = 0; window < 6; window++)
                m.Box(Gloom, (window - 2.5f) * 1.05f, 1.95f, 0, 0.85f, 0.6f, 2.12f);
            m.BothSides(() => m.Rod(Rubber, new(2.2f, 0.42f, -1.13f), new(2.2f, 0.42f, 1.13f), 0.48f, 12));
            m.BothSides(() => m.Rod(Stone, new(2.2f, 0.42f, -1.15f), new(2.2f, 0.42f, 1.15f), 0.22f, 8));
            m.Box(Cobalt, -1.5f, 2.7f, 0, 1.2f, 0.4f, 1, 0.06f);
            m.Box(Wood, 0, 2.72f, 0, 0.9f, 0.45f, 1.2f);
        });
        site.Solid(0, 1.27f, 0, 7, 2.54f, 2.2f);
        site.Place(EffectTemplates.Fire.Build().Object, 2.4f, 2.6f, 0);
    }

    public static void Fill(Site site)
    {
        site.Scatter(
            new(Radius: 3.4f, Height: 7, Reach: 9) { FacesAction = true },
            lot => Shell(lot.Dice.Range(3.6f, 7.5f))(lot)
        );
        site.Scatter(new(Radius: 0.9f, Height: 0.5f, Reach: 3) { Spacing = 4.5f }, Rubble);
        site.Scatter(new(Radius: 1, Height: 0, Reach: 0.5f) { Spacing = 7 }, Crater);
        // The Setback of 9 equals the Reach of the shells above. Change the two together to keep
        // the whole houses behind the ruined ones.
        site.Scatter(
            new(Radius: 3.4f, Height: 9, Reach: 20) { Setback = 9, FacesAction = true },
            lot => Quarter.Ochre.House(lot.Dice, 5.6f, 5, lot.Dice.Range(1, 4)).Build(lot)
        );
        site.ScatterPalms(reach: 14, spacing: 18);
        Pavings.AlongTheRoad(site);
    }

    private static void Stretch(Site site, Paint plaster, float width, float bottom, float top)
    {
        site.Mass(plaster, 0, 0, width, top - bottom, Thickness, y: bottom);
        site.Draw(
            (m, dice) =>
            {
                // Bares bricks course by course, with a chance of 0.6 in the top 0.6 m and 0.1
                // further down. A shift of up to 0.17 and half a brick come to 0.33, which stays
                // inside a slice's half width of 0.35. Stretches lower than 0.3 get none.
                for (float y = bottom + 0.2f; y < top - 0.1f; y += 0.17f)
                {
                    if (dice.Roll(top - y < 0.6f ? 0.6f : 0.1f))
                        m.Plate(Brick(dice), dice.Range(-0.17f, 0.17f), y, -Thickness / 2 - 0.012f, 0.32f, 0.13f);
                }
            }
        );
    }

    private static void LooseCourses(MeshBuilder m, Dice dice, float width, float y)
    {
        // Two bricks fill the 0.12 that BrokenWall leaves below the slice's top, with a 3 cm joint
        // between them. The third, on half the slices, sticks up above it.
        m.BothSides(() => m.Box(Brick(dice), width / 4, y + 0.06f, 0, width / 2 - 0.03f, 0.12f, Thickness - 0.04f));
        if (dice.Roll(0.5f))
            m.Box(Brick(dice), dice.Range(-0.15f, 0.15f), y + 0.18f, 0, 0.32f, 0.11f, Thickness - 0.1f);
    }

    private static Paint Brick(Dice dice) => Terracotta.Mix(Sandstone, dice.Range(0.1f, 0.6f));

    private static void Heap(MeshBuilder m, Dice dice)
    {
        m.Rock(dice, Sandstone, 1.6f, 0.3f, sides: 8);
        Bricks(m, dice, 20, 0.95f, 0.42f);
        m.Rod(DarkWood, new(-0.8f, 0.1f, -0.2f), new(0.5f, 0.65f, 0.3f), 0.06f, 4);
    }

    private static void Bricks(MeshBuilder m, Dice dice, int count, float radius, float heaped)
    {
        for (int i = 0; i < count; i++)
        {
            // The height falls with the square of the distance, which makes a dome. In a heap of
            // 0.42 a brick lies at 0.46 in the middle, at 0.355 halfway out and at 0.04 on the
            // rim. With 0, as in a crater, they all lie flat on the ground.
            var place = dice.InsideUnitCircle();
            using var _ = m.At(
                place.X * radius,
                0.04f + heaped * (1 - place.LengthSquared()),
                place.Y * radius,
                dice.Range(0f, 180f),
                dice.Range(-25f, 25f)
            );
            m.Box(dice.Roll(0.3f) ? Limestone : Brick(dice), 0, 0, 0, 0.28f, 0.11f, 0.16f);
        }
    }
}
