/*
 * Adds the base's structural parts and fittings to a mesh builder. The methods only draw; whatever
 * makes a piece solid or walkable is up to the caller. SteelSteps calls Handrail for its sides,
 * and the rest stand alone, built from the builder's boxes, plates, rods and lofts. Flat details
 * are set slightly towards -z from the surface behind them, so a piece must be turned to show that
 * side.
 */
using static Parapet.Content.Environments.SnowBase.SnowPaints;

namespace Parapet.Content.Environments.SnowBase.Shapes;

/// <summary>The steelwork, fittings and markings that the base is put together from. Flat things face -z.</summary>
public static class SteelShapes
{
    extension(MeshBuilder m)
    {
        /// <summary>A square, cross-braced tower.</summary>
        public void Truss(Paint paint, float foot, float head, float height, int bays, float bar = 0.09f)
        {
            // Draws one face and turns it four times. Each turn adds only the leg at its +x
            // corner, so the four turns make four legs with none doubled.
            for (int side = 0; side < 4; side++)
            {
                using var _ = m.At(0, 0, 0, yaw: side * 90);
                m.Rod(paint, Corner(0), Corner(bays), bar, 4);
                for (int bay = 0; bay < bays; bay++)
                {
                    var (low, high) = (Corner(bay), Corner(bay + 1));
                    m.Rod(paint, high, high with { X = -high.X }, bar * 0.7f, 3);
                    // Mirroring the one diagonal gives the X of the bay.
                    m.BothSides(() => m.Rod(paint * 0.88f, low, high with { X = -high.X }, bar * 0.5f, 3));
                }
            }

            Vector3 Corner(float level)
            {
                // Level counts bays from the ground and the width narrows evenly with it. With
                // foot 2, head 1, height 4 and 4 bays, level 2 gives a half width of 0.75 at
                // height 2.
                float half = float.Lerp(foot, head, level / bays) / 2;
                return new(half, height * level / bays, -half);
            }
        }

        // Bays come out at 1.2 or a little longer, as the count is rounded down: a rail of 5.2
        // gets 4 bays of 1.3. The floor of 1 keeps a short rail from having none.
        public void Handrail(Paint paint, Vector3 from, Vector3 to) =>
            new Balustrade(Post: new(paint, 0.036f), Height: 0.92f, Rail: new(paint, 0.032f), 0.45f, 0.9f).Draw(
                m,
                from,
                to,
                bays: Math.Max(1, (int)(Vector3.Distance(from, to) / 1.2f))
            );

        /// <summary>Open steps between two points that lie in line along z.</summary>
        public void SteelSteps(Vector3 foot, Vector3 head, float width)
        {
            // Rounding up keeps each rise at 0.26 or less: a climb of 1 takes 4 steps of 0.25. The
            // head has to be higher than the foot, or no treads are drawn.
            int steps = (int)MathF.Ceiling((head.Y - foot.Y) / 0.26f);
            float tread = MathF.Abs(head.Z - foot.Z) / steps;
            for (int i = 0; i < steps; i++)
            {
                // The half step centres each tread in its share of the slope. The steel is lowered
                // by half its thickness, so its top lies on the line from foot to head and the
                // snow rests on that.
                var p = Vector3.Lerp(foot, head, (i + 0.5f) / steps);
                m.Box(Steel, p.X, p.Y - 0.04f, p.Z, width, 0.08f, tread);
                m.Box(Snow, p.X, p.Y + 0.015f, p.Z, width - 0.1f, 0.03f, tread * 0.7f);
            }
            foreach (var side in (Vector3[])[Vector3.Right * width / 2, Vector3.Right * -width / 2])
            {
                m.Rod(Navy, foot + side, head + side, 0.09f, 4);
                m.Handrail(Yellow, foot + side, head + side);
            }
        }

        /// <summary>A band of slanting yellow and dark stripes, about its centre.</summary>
        public void WarningBand(float x, float y, float z, float w, float h)
        {
            m.Plate(Yellow, x, y, z, w, h);
            // Stops while a stripe still has 1.6 h of room, so that none leans out past the right
            // end. A band 2.1 wide and 0.24 high gets 5 stripes, 0.408 apart.
            for (float left = x - w / 2; left + 1.6f * h < x + w / 2; left += 1.7f * h)
                m.SlantedBar(Navy, new(left, y - h / 2, z - 0.015f), 0.8f * h, h);
        }

        /// <summary>A roofed box that stands on its place, with walls split finely enough to hold baked shade.</summary>
        public void Storey(Paint paint, Vector3 place, float w, float h, float d)
        {
            // The core gives the roof. It is 0.03 short of the walls on each side, so the two
            // surfaces don't share a plane and flicker.
            m.Box(paint, place.X, place.Y + h / 2, place.Z, w - 0.06f, h, d - 0.06f);
            using var _ = m.At(place);
            m.OnFourSides(w, d, length => m.WallFace(length, h, 0.7f, _ => paint));
        }

        /// <summary>The base's badge, a snowflake on a hexagon, about its centre.</summary>
        public void Badge(Paint ground, float x, float y, float z, float radius)
        {
            // Everything below is drawn for a radius of 1 and scaled here, including the depths
            // that keep the arms in front of the disc.
            using var _ = m.At(x, y, z, scale: radius);
            m.Rod(ground, default, new(0, 0, -0.04f), 1, 12);
            for (int arm = 0; arm < 6; arm++)
            {
                using var turned = m.At(0, 0, -0.07f, roll: arm * 60);
                m.Plate(Enamel, 0, 0.4f, 0, 0.13f, 0.8f);
                m.Plate(Enamel, 0, 0.52f, 0, 0.36f, 0.11f);
            }
        }

        /// <summary>A framed window with snow on its sill.</summary>
        public void Casement(Paint pane, float x, float y, float z, float w, float h)
        {
            m.Box(Enamel, x, y, z, w + 0.16f, h + 0.16f, 0.1f);
            // Each pane runs from 0.03 to 0.49 of the width away from the centre, which leaves a
            // strip of the frame showing as the middle bar. Both sit 0.01 in front of the frame's
            // face.
            m.Plate(pane, x - w * 0.26f, y, z - 0.06f, w * 0.46f, h);
            m.Plate(pane * 0.94f, x + w * 0.26f, y, z - 0.06f, w * 0.46f, h);
            m.Box(Snow, x, y - h / 2 - 0.05f, z - 0.08f, w + 0.24f, 0.12f, 0.2f, taper: 0.85f);
        }

        /// <summary>A smooth body along z, through oval sections.</summary>
        public void Fuselage(Paint paint, params (float Z, float Y, float HalfWidth, float HalfHeight)[] sections) =>
            m.Loft(
                paint,
                Array.ConvertAll(
                    sections,
                    s =>
                        Enumerable
                            .Range(0, 14)
                            .Select(i => new Vector3(
                                float.CosPi(i / 7f) * s.HalfWidth,
                                s.Y + float.SinPi(i / 7f) * s.HalfHeight,
                                s.Z
                            ))
                            .ToArray()
                ),
                50
            );
    }
}
