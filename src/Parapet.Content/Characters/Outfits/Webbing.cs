/*
 * Draws belt and chest kit from plain boxes, blobs, rods and hulls, adding each piece to the mesh
 * builder that is passed in. The methods keep no state beyond the shared paints and return
 * nothing, so a piece lands wherever the builder stands at the time of the call. BeltPouches shows
 * the pattern: it moves the builder, then calls Pouch.
 */
namespace Parapet.Content.Characters.Outfits;

/// <summary>Small kit that hangs on a soldier. Each piece is drawn about the origin with its face towards +z.</summary>
public static class Webbing
{
    public static readonly Paint Strap = new(0x2B2D30);
    public static readonly Paint Buckle = new(0xB4BCC2, gloss: 0.8f);
    public static readonly Paint Brass = new(0xF2C14E, gloss: 0.9f);
    public static readonly Paint Steel = new(0x5A6476, gloss: 0.6f);

    public static void Pouch(MeshBuilder m, Paint paint, float w, float h, float d)
    {
        m.Hull(
            paint,
            8,
            (-h / 2, w * 0.46f, d * 0.46f),
            (-h * 0.36f, w * 0.56f, d * 0.6f),
            (h * 0.4f, w * 0.54f, d * 0.56f)
        );
        // The flap spans 0.1h to 0.5h, so it covers the hull's top ring at 0.4h.
        m.Box(paint * 0.8f, 0, h * 0.3f, 0.003f, w + 0.004f, h * 0.4f, d + 0.008f, taper: 0.94f);
        // Crosses the flap's lower edge and stands 0.004 out from its front, so that the two faces
        // don't coincide.
        m.Box(Strap, 0, h * 0.1f, d / 2 + 0.007f, 0.018f, h * 0.3f, 0.008f);
    }

    /// <summary>Pouches round the belt, at angles from the front.</summary>
    public static void BeltPouches(MeshBuilder m, Paint paint, params float[] angles)
    {
        foreach (float angle in angles)
        {
            // The same angle picks the spot on the belt and turns the pouch's face outwards. Each
            // placement ends with its using, so angles don't add up.
            using (m.At(new Section(0.02f, 0.205f, 0.16f).Edge(angle), yaw: angle))
                Pouch(m, paint, 0.09f, 0.115f, 0.058f);
        }
    }

    public static void Magazines(MeshBuilder m, Paint paint, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Centres the row on x = 0: three magazines stand at -0.084, 0 and 0.084, two at
            // -0.042 and 0.042. Each is 0.074 wide, which leaves a gap of 0.01.
            float x = (i - (count - 1) / 2f) * 0.084f;
            m.Box(paint, x, 0, 0, 0.074f, 0.11f, 0.05f, 0.01f);
            m.Box(Steel * 0.7f, x, 0.068f, -0.003f, 0.058f, 0.035f, 0.028f);
        }
    }

    public static void Grenade(MeshBuilder m, Paint paint)
    {
        m.Blob(paint, 0, 0, 0, 0.056f, 0.072f, 0.056f, 0.9f, 8);
        m.Box(Buckle, 0, 0.042f, 0.005f, 0.018f, 0.024f, 0.03f);
    }

    public static void Knife(MeshBuilder m, Paint sheath)
    {
        m.Box(sheath, 0, -0.03f, 0, 0.024f, 0.14f, 0.02f, taper: 1.7f);
        m.Box(Buckle, 0, 0.045f, 0, 0.056f, 0.01f, 0.026f);
        m.Box(Strap, 0, 0.088f, 0, 0.026f, 0.08f, 0.022f);
    }

    public static void Radio(MeshBuilder m, Paint light, float aerial)
    {
        m.Box(Strap, 0, 0, 0, 0.06f, 0.12f, 0.05f, 0.008f);
        m.Box(light, 0, 0.025f, 0.024f, 0.034f, 0.022f, 0.008f);
        // The aerial argument is the height of the tip above the origin, not the rod's length.
        m.Rod(Strap, new(-0.012f, 0.05f, 0), new(-0.03f, aerial, 0.02f), 0.007f, 5, 0.5f);
    }

    public static void Canteen(MeshBuilder m, Paint paint)
    {
        m.Blob(paint, 0, 0, 0, 0.11f, 0.135f, 0.07f, 0.7f, 10);
        m.Rod(Buckle, new(0, 0.06f, 0), new(0, 0.092f, 0), 0.017f);
    }

    /// <summary>Two lenses on a dark frame.</summary>
    public static void Goggles(MeshBuilder m, Paint lens, int sides)
    {
        m.Blob(Strap, 0, 0, 0, 0.19f, 0.072f, 0.066f, 0.45f, sides);
        m.BothSides(() => m.Blob(lens, 0.044f, 0, 0.016f, 0.074f, 0.05f, 0.048f, 0.55f, 8));
    }
}
