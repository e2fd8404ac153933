/*
 * Draws a shipping container and registers it with a site as solid, occluding and enclosed space.
 * Build picks one of two shapes by the site's Remoteness; both can also be drawn alone. Each shape
 * is a core box dressed by OnFourSides, which calls back for each side with the builder turned to
 * it, so the helpers draw as if facing -z. Within a side, a smaller z lies further out, and the
 * small z offsets decide which layer shows.
 */
namespace Parapet.Content.Environments.Common;

/// <summary>A steel container that stands about the origin, lengthwise along z, with its doors towards -z.</summary>
/// <param name="Length">6 or 12.</param>
public sealed record ShippingContainer(int Colour, float Length = 6)
{
    public const float Width = 2.5f;
    public const float Height = 2.6f;

    private const float Beam = 0.16f;
    private const float RibPitch = 0.4f;
    private const float RibDepth = 0.07f;
    /// <summary>
    /// Compared with Site.Remoteness; at exactly this value the plain shape is used.
    /// </summary>
    private const float FineWithin = 3;

    private static readonly Paint Lettering = new(0xF6F0E4, grain: 0.8f);
    private static readonly Paint Zinc = new(0xC9CDD4, gloss: 0.5f);

    /// <summary>The colours of the shipping lines. None is red.</summary>
    public static IReadOnlyList<int> Colours { get; } =
    [0x1FA6A8, 0x2F74D0, 0xF2B62C, 0x46A552, 0xE8E4DA, 0x274B94, 0x56BEE6, 0x7B5CC0];

    private Paint Steel => new(Colour, grain: 0.6f);
    /// <summary>
    /// Keeps the marks readable on pale steel by testing the red channel alone. Of Colours, only
    /// 0xF2B62C and 0xE8E4DA pass and get the dark blue.
    /// </summary>
    private Paint Mark => Steel.Rgb.X > 0.8f ? new(0x274B94) : Lettering;

    /// <summary>Solid, and as plain as its distance from the action allows. Its roof can be stood on.</summary>
    public void Build(Site site)
    {
        site.Draw(site.Remoteness < FineWithin ? Shape : PlainShape);
        site.Solid(0, Height / 2, 0, Width, Height, Length);
        // Within the core box that both shapes close round.
        site.Occluder(0, Height / 2, 0, Width - 0.5f, Height - 0.4f, Length - 0.5f);
        // Within its frame, whose beams leave gaps at the foot.
        site.Enclose(0, 0, Width - 0.2f, Length - 0.2f);
    }

    /// <summary>Ribbed, with locking bars: about 500 triangles.</summary>
    public void Shape(MeshBuilder m)
    {
        // Inset by 0.1 m on each side, to where the deepest edges of the ribs reach, so it closes
        // the gaps between them.
        m.Box(Steel * 0.92f, 0, Height / 2 - 0.02f, 0, Width - 0.2f, Height - 0.04f, Length - 0.2f);
        using (m.At(0, Height - 0.1f, 0, yaw: 90))
        {
            // Ribs draws an upright panel, so it is tipped over to make the roof. The outer yaw
            // runs it along the length, and the shift by half of Height centres it across the
            // width.
            using var roof = m.At(0, 0.11f, -Height / 2, pitch: 90);
            Ribs(m, Length - 2 * Beam);
        }
        m.OnFourSides(
            Width,
            Length,
            (side, span) =>
            {
                Frame(m, span);
                if (side == 0)
                    Doors(m);
                else
                    Ribs(m, span - 2 * Beam);
                // Odd sides are the long ones. The emblem runs from x = -2 to 1.95, which the 2.5
                // m ends could not hold.
                if (side % 2 == 1)
                    Emblem(m);
            }
        );
    }

    /// <summary>With its ribs painted on: about 100 triangles.</summary>
    public void PlainShape(MeshBuilder m)
    {
        m.Box(Steel, 0, Height / 2, 0, Width, Height - 0.04f, Length);
        m.OnFourSides(
            Width,
            Length,
            (side, span) =>
            {
                // Lifts the painted ribs off the box, and the emblem with them, which stays a
                // further 0.02 in front.
                using var proud = m.At(0, 0, -0.02f);
                int ribs = (int)(span / 0.6f);
                for (int rib = 0; rib < ribs; rib++)
                    m.Plate(Steel * 0.78f, (rib + 0.5f) * span / ribs - span / 2, Height / 2, 0, 0.2f, Height - 0.45f);
                if (side % 2 == 1)
                    Emblem(m);
            }
        );
    }

    private void Frame(MeshBuilder m, float span)
    {
        // Only the right-hand post: the next side's turn supplies the one on the left, so four
        // sides make four posts. The beams below fit between them.
        m.Box(Steel * 0.86f, (span - Beam) / 2, Height / 2, Beam / 2, Beam, Height, Beam);
        m.Box(Steel * 0.72f, 0, Beam / 2, Beam / 2, span - 2 * Beam, Beam, Beam);
        m.Box(Steel * 1.08f, 0, Height - Beam / 2, Beam / 2, span - 2 * Beam, Beam, Beam);
    }

    private void Ribs(MeshBuilder m, float span)
    {
        // Rounds down to whole ribs, then widens the pitch to fill the span: 5.68 m gives 14 ribs
        // at about 0.406 m. A span shorter than RibPitch gets none.
        int ribs = (int)(span / RibPitch);
        float pitch = span / ribs;
        for (int rib = 0; rib < ribs; rib++)
        {
            float x = rib * pitch - span / 2;
            // Three strips make one rib: a slope outwards, a flat front and a slope back. They
            // cover 0.15 to 0.9 of the pitch, and the core shows in the rest.
            Strip(Steel * 0.8f, x + pitch * 0.15f, RibDepth + 0.03f, x + pitch * 0.35f, 0.02f);
            Strip(Steel * 1.04f, x + pitch * 0.35f, 0.02f, x + pitch * 0.7f, 0.02f);
            Strip(Steel * 0.8f, x + pitch * 0.7f, 0.02f, x + pitch * 0.9f, RibDepth + 0.03f);
        }

        void Strip(Paint paint, float left, float leftZ, float right, float rightZ) =>
            m.Polygon(
                paint,
                new(left, Beam, leftZ),
                new(left, Height - Beam, leftZ),
                new(right, Height - Beam, rightZ),
                new(right, Beam, rightZ)
            );
    }

    private void Doors(MeshBuilder m)
    {
        m.BothSides(() =>
        {
            // Spans x = 0.025 to 1.075, so the mirrored pair leaves a 0.05 m slit that the iron
            // strip fills.
            m.Plate(Steel, 0.55f, Height / 2, 0.06f, 1.05f, Height - 2 * Beam);
            foreach (float y in (float[])[0.55f, 1.3f, 2.05f])
                m.Plate(Steel * 0.8f, 0.55f, y, 0.05f, 0.9f, 0.16f);
            foreach (float x in (float[])[0.24f, 0.76f])
            {
                m.Box(Zinc, x, Height / 2, 0.01f, 0.045f, Height - 0.14f, 0.05f);
                m.Plate(Zinc, x + 0.1f, 0.95f, 0, 0.22f, 0.05f);
            }
        });
        m.Plate(Materials.Iron, 0, Height / 2, 0.05f, 0.05f, Height - 2 * Beam);
        // Drawn outside BothSides because each of these two labels belongs to one door only.
        m.Plate(Mark, 0.5f, 1.75f, 0.045f, 0.36f, 0.2f);
        m.Plate(new(0xF4CE46), -0.5f, 1.68f, 0.045f, 0.22f, 0.22f);
    }

    /// <summary>Three slanted bars and a line of lettering.</summary>
    private void Emblem(MeshBuilder m)
    {
        const float Z = -0.02f;
        for (int bar = 0; bar < 3; bar++)
        {
            // The bars start at -2, -1.58 and -1.16, each 0.28 wide, which leaves 0.14 between
            // them.
            float x = bar * 0.42f - 2;
            m.Polygon(
                Mark,
                new(x, 1.05f, Z),
                new(x + 0.4f, 1.95f, Z),
                new(x + 0.68f, 1.95f, Z),
                new(x + 0.28f, 1.05f, Z)
            );
        }
        m.Plate(Mark, 0.9f, 1.7f, Z, 2.1f, 0.34f);
        m.Plate(Mark, 0.45f, 1.25f, Z, 1.5f, 0.13f);
    }
}
