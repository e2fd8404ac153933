/*
 * Furnishes raised firing positions for the garrison. Each piece builds or places its structure,
 * then adds posts at the height of the floor or roof, with an entry point at that same height, so
 * men come in along the top and not from the ground. The front edge lies near z 0 and the posts
 * stand a little behind it. Veranda and Skywalk share Gallery for their floors; the others make
 * their own. A local constant or parameter carries the floor height through each piece, so that
 * drawing, solid parts and posts move together.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase;

/// <summary>Positions above the ground for the base's garrison.</summary>
public static class SnowPerches
{
    /// <summary>
    /// The tower is made once, and each placement calls Build on that same object.
    /// </summary>
    public static readonly SetPiece Lookout = new Watchtower(Materials.Wood, Teal, 4.2f, Snow).Build;

    /// <summary>A hut with two posts on the veranda before its door.</summary>
    public static SetPiece Veranda(Paint walls) =>
        site =>
        {
            const float Floor = StiltHut.Floor + 0.2f;
            // Set back by the gallery's depth plus half of its own, the hut has its front where
            // the veranda's floor ends. The 1.8 here and in the call below must agree.
            site.Put(new StiltHut(walls) { HasSteps = false }.Build, 0, 1.8f + StiltHut.Depth / 2);
            Gallery(site, 5.2f, Floor, 1.8f);
            site.Draw(m => m.BothSides(() => m.Rod(Navy, new(2.3f, 0, 0.2f), new(2.3f, Floor, 0.2f), 0.1f)));
            site.Post(PostKind.Open, -1.2f, Floor, 0.7f, entry: new(0, Floor, 1.2f));
            site.Post(PostKind.Open, 0.9f, Floor, 0.7f, entry: new(0, Floor, 1.2f));
        };

    /// <summary>A footbridge between two stair towers, over a gap of 8 m, with three posts.</summary>
    public static void Skywalk(Site site)
    {
        const float Floor = 4.2f;
        // Gallery rails only the front edge, so the back rail is added below for a bridge that is
        // open on both sides.
        Gallery(site, 8.4f, Floor, 1.8f);
        site.Draw(m =>
        {
            m.Handrail(Yellow, new(-4.2f, Floor, 1.75f), new(4.2f, Floor, 1.75f));
            // The floor's edge is 0.3 high, centred 0.15 under the walking height, and faces z 0.
            // The band is slightly lower than that edge and stands just in front of it.
            m.WarningBand(0, Floor - 0.15f, -0.02f, 8.2f, 0.26f);
            m.BothSides(() => m.Rod(Navy, new(4.2f, 2.6f, 0.2f), new(2.4f, Floor - 0.2f, 0.2f), 0.09f, 4));
        });
        site.Put(new StiltHut(Teal, 3.8f, Storeys: 2).Build, -6.1f, 0.9f);
        site.Put(new StiltHut(Yellow, 3.8f, Storeys: 2).Build, 6.1f, 0.9f);
        // Each man enters from an end of the bridge. The left post has the left end to itself,
        // while the other two share the right.
        site.Post(PostKind.Open, -1.5f, Floor, 0.7f, entry: new(-3.6f, Floor, 1));
        site.Post(PostKind.Open, 1.7f, Floor, 0.7f, entry: new(3.6f, Floor, 1));
        site.Post(PostKind.Open, 0.1f, Floor, 0.7f, entry: new(3.6f, Floor, 1));
    }

    /// <summary>A timber footbridge between two crags, over a gap of 8 m, with two posts.</summary>
    public static void Trestle(Site site)
    {
        const float Floor = 4.4f;
        site.Put(SnowNature.Rock(5.5f, 12, 5), -6.2f, 1);
        site.Put(SnowNature.Rock(5.5f, 10, 5), 6.2f, 1);
        // The timber is 10 long for a gap of 8, so its ends run into the crags. Its top is at
        // Floor, as its centre lies half its thickness below.
        site.Block(Materials.Wood, 0, Floor - 0.15f, 0.8f, 10, 0.3f, 1.6f, 0.04f);
        site.Draw(
            (m, dice) =>
            {
                m.Handrail(Materials.PaleWood, new(-5, Floor, 0.05f), new(5, Floor, 0.05f));
                m.SnowCap(0, Floor, 0.2f, 10, 0.4f, 0.1f);
                m.Icicles(dice, new(-4, Floor - 0.3f, 0.05f), new(4, Floor - 0.3f, 0.05f), 0.8f);
                m.BothSides(() =>
                {
                    // These poles go on for 2 above the floor to carry the lamps, which hang just
                    // inside them.
                    m.Rod(Materials.Wood, new(3.6f, 0, 0.2f), new(3.4f, Floor + 2, 0.1f), 0.17f);
                    m.Rod(Materials.Wood, new(3.5f, 2.2f, 0.2f), new(1.4f, Floor - 0.2f, 0.2f), 0.12f);
                    m.Box(Lamplight, 3.1f, Floor + 1.6f, 0, 0.24f, 0.34f, 0.24f);
                });
            }
        );
        site.Clearing(0, 2, 4, 22, height: 2.5f);
        // The two men enter from opposite ends, so their paths don't cross.
        site.Post(PostKind.Open, -1.2f, Floor, 0.7f, entry: new(-3.2f, Floor, 0.9f));
        site.Post(PostKind.Open, 1.3f, Floor, 0.7f, entry: new(3.2f, Floor, 0.9f));
    }

    /// <summary>A step of three containers, with two posts on the lowest.</summary>
    public static void Containers(Site site)
    {
        const float Roof = ShippingContainer.Height;
        // The three colours repeat the values of Amber, Teal and Cobalt in SnowPaints, so a change
        // to the palette has to be made here too.
        site.Put(new ShippingContainer(0xF7951E).Build, 0, 1.2f, yaw: 90);
        site.Put(new ShippingContainer(0x17A79F).Build, 0.8f, 3.8f, yaw: 90);
        // Stands on the second container, one container height up and 0.2 to the side.
        site.Put(new ShippingContainer(0x2F6BC6).Build, 1, 3.8f, yaw: 90, y: Roof);
        site.Draw(
            (m, dice) =>
            {
                // Only the lowest and the highest roofs get snow, since the upper container hides
                // the one between. The lowest has the thinner layer, as the posts stand on it.
                m.SnowCap(0, Roof, 1.2f, 6, 2.4f, 0.14f);
                m.SnowCap(1, 2 * Roof, 3.8f, 6, 2.4f, 0.35f);
                m.Icicles(dice, new(-3, Roof, -0.06f), new(3, Roof, -0.06f), 0.6f);
                m.Icicles(dice, new(-2, 2 * Roof, 2.5f), new(4, 2 * Roof, 2.5f), 0.7f);
                m.Drift(1, 0.3f, 6, 0.8f, 2.6f);
            }
        );
        site.Post(PostKind.Open, -1.5f, Roof, 0.7f, entry: new(2.3f, Roof, 1.6f));
        site.Post(PostKind.Open, 0.4f, Roof, 0.7f, entry: new(2.3f, Roof, 1.6f));
    }

    /// <summary>A concrete bunker with two posts behind the parapet of its roof.</summary>
    public static void Bunker(Site site)
    {
        const float Roof = 2.6f;
        site.Draw(
            (m, dice) =>
            {
                m.Box(Cement, 0, 1.1f, 2.2f, 5.6f, 2.2f, 4.8f, 0.12f, 0.9f);
                // The slab's top is at Roof. Its underside is at 2.16, a little below the walls'
                // top of 2.2, so no gap shows between them.
                m.Box(Cement * 1.06f, 0, Roof - 0.22f, 2.2f, 5.6f, 0.44f, 4.8f, 0.1f);
                // A dark box through the whole bunker shows at front and back as a slit. The lit
                // box after it is 0.03 deeper, so it comes out in front of the dark one.
                m.Box(Navy * 0.5f, 0, 1.6f, 2.2f, 3.4f, 0.42f, 4.5f);
                m.Box(Lamplight, 0, 1.52f, 2.2f, 3, 0.12f, 4.53f);
                m.Box(Teal, 0, 1, 2.2f, 5.5f, 2, 1.1f);
                m.WarningBand(0, Roof - 0.22f, -0.22f, 5.2f, 0.22f);
                m.Icicles(dice, new(-2.7f, Roof - 0.42f, -0.15f), new(2.7f, Roof - 0.42f, -0.15f), 0.55f);
                m.SnowCap(0, Roof - 0.05f, 2.2f, 5.4f, 4.6f, 0.12f);
                // Lies on the parapet, which is a separate block 0.7 high on the roof; raising one
                // means raising the other.
                m.SnowCap(0, Roof + 0.7f, 0.1f, 4.4f, 0.4f, 0.14f);
                m.Rod(Navy, new(2.3f, Roof, 3.8f), new(2.3f, Roof + 3.2f, 3.8f), 0.035f, 4);
                m.Sheet(Teal, new(2.3f, Roof + 3.2f, 3.8f), new(1.1f, Roof + 2.8f, 3.6f), new(2.3f, Roof + 2.4f, 3.8f));
                m.BothSides(() => m.Drift(2.2f, 0.6f, 4, 1, 3.4f));
            }
        );
        // Covers the bunker up to the roof that the men stand on. The parapet is a block of its
        // own, because a single box would fill the space above the roof as well.
        site.Solid(0, Roof / 2, 2.2f, 5.4f, Roof, 4.7f);
        site.Block(Cement * 0.95f, 0, Roof + 0.35f, 0.1f, 4.4f, 0.7f, 0.36f, 0.05f);
        // This post crouches behind the parapet, which spans both posts; the other is an open one.
        // Both men come from the back of the roof.
        site.Post(PostKind.Low, -1.1f, Roof, 0.85f, entry: new(-1, Roof, 3.8f));
        site.Post(PostKind.Open, 1, Roof, 0.85f, entry: new(1, Roof, 3.8f));
    }

    /// <summary>A flat-topped block of ice with two posts.</summary>
    public static SetPiece IceLedge(float height) =>
        site =>
        {
            site.Draw(
                (m, dice) =>
                {
                    // Moves the ice back so that its middle matches the solid box below, which is
                    // centred at the same z of 1.7.
                    using var _ = m.At(0, 0, 1.7f);
                    m.Serac(dice, 4.4f, height, 3.8f);
                    m.Drift(0, 0, 6.5f, 0.7f, 6);
                }
            );
            // The box is 0.6 narrower and shallower than the size given to the ice, whose sides
            // are uneven and draw in at the top.
            site.Solid(0, height / 2, 1.7f, 3.8f, height, 3.2f);
            site.Post(PostKind.Open, -0.8f, height, 0.8f, entry: new(-0.5f, height, 2.7f));
            site.Post(PostKind.Open, 0.8f, height, 0.8f, entry: new(0.5f, height, 2.7f));
        };

    /// <summary>A railed floor whose front edge is at the origin.</summary>
    private static void Gallery(Site site, float width, float floor, float depth)
    {
        // The floor runs from z 0 back to depth, with its top at the height given, so callers can
        // use one number for the floor and for their posts.
        site.Block(Navy, 0, floor - 0.15f, depth / 2, width, 0.3f, depth);
        site.Draw(
            (m, dice) =>
            {
                m.Handrail(Yellow, new(-width / 2, floor, 0.05f), new(width / 2, floor, 0.05f));
                m.SnowCap(0, floor, 0.2f, width, 0.4f, 0.1f);
                // Hangs from the lower front edge, 0.3 down, which is the thickness of the floor.
                m.Icicles(dice, new(-width / 2, floor - 0.3f, 0.05f), new(width / 2, floor - 0.3f, 0.05f), 0.6f);
            }
        );
    }
}
