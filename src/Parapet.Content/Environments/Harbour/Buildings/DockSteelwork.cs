/*
 * Makes set pieces for the upper level of the docks: stairs to climb, a walkway and a scaffold to
 * stand on. Each method returns a function that builds the piece around the site's current origin,
 * so the sizes are fixed when it is made and the place when it is put down. Floors are blocks,
 * both seen and solid, whereas treads, rails and struts are only drawn. The top of each floor lies
 * exactly at the nominal height, so stairs made with the walkway's height end level with its deck.
 */
using static Parapet.Content.Environments.Harbour.HarbourPaints;

namespace Parapet.Content.Environments.Harbour.Buildings;

/// <summary>Stairs, walkways and platforms.</summary>
public static class DockSteelwork
{
    public const float WalkwayHeight = 4.4f;
    public const float StairRun = 1.45f;

    private const float StairWidth = 1.4f;

    /// <summary>Open stairs that climb towards +z from the origin, <see cref="StairRun"/> metres for each in height, to a landing.</summary>
    public static SetPiece Stairs(float height) =>
        site =>
        {
            var head = new Vector3(0, height, height * StairRun);
            // Rounding down keeps each rise at 0.22 m or a little more. A height of 4.4 m gives 20
            // steps over a run of 6.38 m, about 0.32 m each, which is also the depth of a tread.
            int steps = (int)(height / 0.22f);
            site.Draw(m =>
            {
                for (int i = 1; i <= steps; i++)
                    m.Box(
                        Galvanised,
                        0,
                        head.Y * i / steps - 0.1f,
                        head.Z * (i - 0.5f) / steps,
                        StairWidth,
                        0.05f,
                        0.32f
                    );
                m.BothSides(() =>
                {
                    var side = Vector3.Right * StairWidth / 2;
                    m.Spar(Navy, side - Vector3.Up * 0.1f, side + head - Vector3.Up * 0.1f, 0.16f);
                    m.GuardRail(SafetyYellow, side, side + head);
                    m.Box(Navy, side.X, height / 2 - 0.1f, head.Z + 1.2f, 0.12f, height, 0.12f);
                });
            });
            // Feet follow one smooth slope along the same line as the rails, not the separate
            // treads.
            site.Slope(Vector3.Zero, head, StairWidth);
            // The landing begins where the slope ends, at head.Z, and its top is at the full
            // height, so there is neither a gap nor a lip.
            site.Block(Navy * 1.3f, 0, height - 0.06f, head.Z + 0.8f, StairWidth + 0.3f, 0.12f, 1.6f);
        };

    /// <summary>A railed walkway along x, on lattice legs, with a signboard to crouch behind.</summary>
    public static SetPiece Walkway(float span) =>
        site =>
        {
            site.Block(Navy, 0, WalkwayHeight - 0.15f, 0, span + 1, 0.3f, 1.9f);
            // The board rises about 0.9 m above the deck at its front edge, and is a block, unlike
            // the rails, so it gives cover. The plates that letter it lie 0.01 m in front of its
            // face.
            site.Block(Teal, -1.5f, WalkwayHeight + 0.42f, -0.98f, 2, 0.95f, 0.08f);
            site.Draw(m =>
            {
                m.WaspStripes(0, WalkwayHeight - 0.15f, -0.96f, span + 1, 0.26f);
                m.Plate(ShipWhite, -1.5f, WalkwayHeight + 0.58f, -1.03f, 1.5f, 0.16f);
                m.Plate(ShipWhite, -1.75f, WalkwayHeight + 0.28f, -1.03f, 1, 0.1f);
                foreach (float z in (float[])[-0.9f, 0.9f])
                    m.GuardRail(SafetyYellow, new(-span / 2, WalkwayHeight, z), new(span / 2, WalkwayHeight, z));
                m.BothSides(() =>
                {
                    m.LatticeBoom(Navy * 1.2f, new(span / 2, 0, 0), new(span / 2, WalkwayHeight - 0.3f, 0), 0.8f);
                    m.Box(Bulb, span / 4, WalkwayHeight - 0.38f, -0.6f, 0.4f, 0.16f, 0.25f);
                });
            });
            foreach (float side in (float[])[-1, 1])
            {
                // The legs are drawn by mirroring the mesh, which does nothing for the site, so
                // solids and lamps repeat the two sides here. The boxes stop at 4 m, just under
                // the deck.
                site.Solid(side * span / 2, 2, 0, 0.7f, 4, 0.7f);
                QuayLamps.Shine(site, new(side * span / 4, WalkwayHeight - 0.45f, -0.6f), halo: 0.6f, range: 6);
            }
        };

    /// <summary>A boarded scaffold, 4 m along x and 2 m deep, with a sheet over part of its front rail.</summary>
    public static SetPiece Scaffold(float height) =>
        site =>
        {
            site.Block(Materials.PaleWood, 0, height - 0.06f, 0, 4, 0.12f, 2);
            site.Block(Cobalt, -1, height + 0.47f, -1, 1.9f, 0.92f, 0.05f);
            site.Claim(0, 0, 4, 2);
            site.Draw(m =>
                m.OnFourSides(
                    4,
                    2,
                    (_, span) =>
                    {
                        // One pole at the end of each side is enough: the four sides together put
                        // one at each corner.
                        m.Rod(Galvanised, new(span / 2, 0, 0), new(span / 2, height + 1.3f, 0), 0.05f, 5);
                        m.GuardRail(Galvanised, new(-span / 2, height, 0), new(span / 2, height, 0));
                        // Braces climb in lifts of 1.6 m, and none starts within 1 m of the
                        // boards. At a height of 3 they start at 0.2 and 1.8, and the second is
                        // cut off at 3 instead of rising to 3.4.
                        for (float y = 0.2f; y < height - 1; y += 1.6f)
                        {
                            m.Rod(Galvanised, new(-span / 2, y, 0), new(span / 2, y, 0), 0.035f, 4);
                            m.Rod(
                                SafetyYellow,
                                new(-span / 2, y, 0),
                                new(span / 2, MathF.Min(y + 1.6f, height), 0),
                                0.035f,
                                4
                            );
                        }
                    }
                )
            );
        };
}
