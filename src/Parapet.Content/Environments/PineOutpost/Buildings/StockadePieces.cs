/*
 * Puts together a fort from palisades, towers, cabins and decks, with posts on the raised floors.
 * StockadeWalls and Quarters share the constants for the fort's size and must be given the same
 * origin, so that the tents and trees fall within the fence. The other pieces stand alone, and
 * their solids, posts and drawings are tied together by the height of a walk or deck. Frames
 * opened with using shift or mirror what follows until they are disposed, so the order of
 * statements matters.
 */
using static Parapet.Content.Environments.PineOutpost.Buildings.Fortifications;
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Buildings;

/// <summary>The garrison's fort.</summary>
public static class StockadePieces
{
    /// <summary>
    /// Half the fort's width. The fort lies from -Half to Half in x and from 0, the gate's side, to
    /// Depth in z.
    /// </summary>
    private const float Half = 28;
    private const float Depth = 84;
    private const float WalkHeight = 2.5f;
    private const float GateDeck = 4.1f;

    /// <summary>Two posts on a walk behind 6 m of palisade.</summary>
    public static void Rampart(Site site)
    {
        // The fence rises 0.85 m above the walk, which leaves low cover for the posts.
        Palisade(6, WalkHeight + 0.85f)(site);
        // The walk runs from z = 0.2 to 1.8, so the posts at 0.75 and their entries at 1.1 both
        // stand on it.
        site.Block(Plank, 0, WalkHeight / 2, 1, 6, WalkHeight, 1.6f);
        site.Post(PostKind.Low, -1, WalkHeight, 0.75f, entry: new(-2.4f, WalkHeight, 1.1f));
        site.Post(PostKind.Low, 1.2f, WalkHeight, 0.75f, entry: new(2.4f, WalkHeight, 1.1f));
    }

    /// <summary>An open gate 8 m wide, with two posts on the roofed bridge over it.</summary>
    public static void Gatehouse(Site site)
    {
        foreach (bool isLeft in (bool[])[false, true])
        {
            // Disposed at the end of each pass, so the mirroring does not reach the solids that
            // span the gate.
            using var _ = site.Mirrored(isLeft);
            site.Put(Palisade(1.8f, GateDeck), 3.1f, -0.9f);
            site.Put(Palisade(1.9f, 3), 2.35f, -2.1f, yaw: 78);
            // Covers both uprights of one side as drawn in GateFrame. With its mirror image it
            // leaves a way through 3.9 m wide.
            site.Solid(2.2f, GateDeck / 2, 0, 0.5f, GateDeck, 2.4f);
        }
        // The top of this slab is level with GateDeck, where the posts stand. Above it come a
        // parapet of 0.76 m and, from 2.8 m over the deck, a box for the roof.
        site.Solid(0, GateDeck - 0.15f, 0, 6.6f, 0.3f, 2.6f);
        site.Solid(0, GateDeck + 0.38f, -1.25f, 6.6f, 0.76f, 0.25f);
        site.Solid(0, GateDeck + 3.2f, 0, 6.6f, 0.8f, 2.6f);
        site.Draw(GateFrame);
        site.Post(PostKind.Open, -1.2f, GateDeck, -0.6f, entry: new(-2.4f, GateDeck, 0.5f));
        site.Post(PostKind.Low, 1.2f, GateDeck, -0.6f, entry: new(2.4f, GateDeck, 0.5f));
    }

    /// <summary>The fence round a fort 56 m wide and 84 m deep, but for 20 m about the origin, where its gate goes.</summary>
    public static void StockadeWalls(Site site)
    {
        foreach (bool isLeft in (bool[])[false, true])
        {
            using var _ = site.Mirrored(isLeft);
            // A panel of 18 m centred at x = 19 runs from 10 to 28; its mirror image leaves the
            // gap of 20 m for the gate.
            site.Put(Palisade(Half - 10), Half / 2 + 5, 0);
            site.Put(Palisade(Half), Half / 2, Depth);
            // z takes the values 0, 28 and 56, so three panels of 28 m close each side. Each is
            // put by its middle, hence the added Depth / 6, and each has a tower just inside its
            // near end.
            for (float z = 0; z < Depth; z += Depth / 3)
            {
                site.Put(Palisade(Depth / 3), Half, z + Depth / 6, yaw: 90);
                site.Put(Tower, Half - 2.5f, z + 2.5f);
            }
        }
    }

    /// <summary>The keep: three storeys of logs, with two posts on the gallery over its door.</summary>
    public static void Blockhouse(Site site)
    {
        var ground = new LogCabin(8.4f, 8, Slate, Courses: 9);
        var upper = new LogCabin(6.2f, 5, Slate, Courses: 9) { HasChimney = false };
        ground.Walls(site);
        // Stays in force to the end of the method, so the upper storey, the tower and the posts
        // all count their height from the gallery floor.
        using var gallery = site.At(0, ground.Eaves + 0.2f, 0);
        // Its top is at 0 in the gallery's frame, and it reaches 0.6 m past the ground storey on
        // every side.
        site.Solid(0, -0.15f, 0, 9.6f, 0.3f, 9.2f);
        site.Draw(
            (m, dice) =>
            {
                m.Decking(dice, 9.6f, 9.2f);
                m.Railing(new(-4.7f, 0, -4.5f), new(4.7f, 0, -4.5f), 0.8f);
                m.BothSides(() => Banner(m, new(3.7f, 0.75f, -4.66f)));
            }
        );
        site.Put(upper.Build, 0, 0.6f);
        // This frame closes before the posts are set, or they would move back by 2.5 m as well.
        using (site.At(0, 0, 2.5f))
            site.Draw(new Watchtower(Peeled, Ochre, Deck: 7).Shape);
        // The posts are in front of the upper storey. Their entries at x = -4 and 4 are beside it,
        // past its half width of 3.1 but still on the gallery.
        site.Post(PostKind.Open, -1.7f, 0, -3.8f, entry: new(-4, 0, -1));
        site.Post(PostKind.Open, 1.8f, 0, -3.8f, entry: new(4, 0, -1));
    }

    /// <summary>Fills the room that the fights leave inside <see cref="StockadeWalls"/> with the same origin.</summary>
    public static void Quarters(Site site)
    {
        // Given in world terms, with the origin's yaw, because IsInside gets places in the world
        // and the fort may be turned.
        var grounds = new Footprint(
            site.Origin.ToWorld(new(0, 0, Depth / 2)),
            new(2 * Half, 1, Depth),
            site.Origin.Yaw
        );
        SetPiece[] homes = [CampPieces.KhakiTent, CampPieces.OliveTent];
        // The tents need the most room, a radius of 3 m, so they choose their spots before the
        // trees do.
        site.Scatter(
            new(Radius: 3, Height: 5, Reach: 9) { FacesAction = true, Where = IsInside },
            spot => spot.Dice.Pick(homes)(spot)
        );
        site.Scatter(new(Radius: 1.1f, Height: 15, Reach: 20) { Spacing = 12, Where = IsInside }, PineTrees.TallPine);
        site.Scatter(new(Radius: 1.1f, Height: 9, Reach: 8) { Spacing = 16, Where = IsInside }, PineTrees.Birch);
        // Covers the same ground that the scatters fill. Check that they still find spots before
        // moving it above them.
        site.Clearing(0, Depth / 2, 2 * Half, Depth);

        // The distance is 0 for a place within the footprint, so this is a plain test for being
        // inside.
        bool IsInside(Vector3 place) => grounds.DistanceTo(place) == 0;
    }

    private static void GateFrame(MeshBuilder m, Dice dice)
    {
        m.BothSides(() =>
        {
            foreach (float z in (float[])[-1.1f, 1.1f])
            {
                m.Log(Bark * 1.2f, new(2.2f, 0, z), new(2.2f, GateDeck, z), 0.27f, 8);
                m.Rod(Peeled, new(2.2f, GateDeck - 1.3f, z), new(1, GateDeck - 0.2f, z), 0.11f);
                m.Rod(Peeled, new(3.1f, GateDeck, z), new(3.1f, GateDeck + 2.9f, z), 0.11f);
            }
            // The logs of the parapet come forward to z = -1.41, so the cloth hangs just clear of
            // them.
            Banner(m, new(2.9f, GateDeck + 0.7f, -1.48f));
        });
        using var deck = m.At(0, GateDeck, 0);
        m.Decking(dice, 6.6f, 2.6f);
        // Gives four logs, at -0.2, 0.08, 0.36 and 0.64 from the deck; the topmost reaches 0.8,
        // about the height of the parapet's solid.
        for (float y = -0.2f; y < 0.7f; y += 0.28f)
            m.Log(Peeled * dice.Range(0.88f, 1.1f), new(-3.6f, y, -1.25f), new(3.6f, y, -1.25f), 0.16f);
        // Nested in the deck's frame, so the eaves are 6.9 m up. The quarter turn lays the roof's
        // 7.6 m along x, over a deck of 6.6 m.
        using var eaves = m.At(0, 2.8f, 0, yaw: 90);
        m.GableRoof(dice, Teal, 3.8f, 7.6f, 1.6f);
    }

    /// <summary>
    /// Hangs from top, the middle of the upper edge, and faces -z.
    /// </summary>
    private static void Banner(MeshBuilder m, Vector3 top)
    {
        using var _ = m.At(top);
        m.Sheet(
            Ochre,
            new(-0.45f, 0, 0),
            new(0.45f, 0, 0),
            new(0.45f, -2.2f, 0),
            new(0, -1.85f, 0),
            new(-0.45f, -2.2f, 0)
        );
        // Three triangles that widen downwards make a fir tree. Each is 0.42 m high but only 0.3 m
        // below the last, so they overlap, and z = -0.02 holds them in front of the cloth.
        for (int tier = 0; tier < 3; tier++)
        {
            var (y, half) = (-0.65f - tier * 0.3f, 0.18f + tier * 0.07f);
            m.Polygon(new(0x1E4A40), new(-half, y, -0.02f), new(0, y + 0.42f, -0.02f), new(half, y, -0.02f));
        }
    }
}
