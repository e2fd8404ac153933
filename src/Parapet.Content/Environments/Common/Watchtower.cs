/*
 * Builds a timber watchtower: its looks, its solid parts, the ground it claims and two posts on
 * the deck. Build does all of that, while Shape draws the looks alone. Both make one side and
 * repeat it by quarter turns, so each turn must supply just one corner leg and one length of rail.
 * Heights are measured from Deck, and the drawn and solid parts share the same constants but are
 * placed separately.
 */
namespace Parapet.Content.Environments.Common;

/// <summary>A timber tower, 3 m square at its roofed deck, with a ladder behind and two posts.</summary>
/// <param name="Deck">The height of the floor.</param>
/// <param name="Snow">Lies on the roof and the rails, if given.</param>
public sealed record Watchtower(Paint Timber, Paint Roof, float Deck = 4.4f, Paint? Snow = null)
{
    private const float Half = 1.45f;
    /// <summary>
    /// How much further out the legs stand at the ground than at the deck, along both x and z.
    /// </summary>
    private const float Splay = 0.45f;
    private const float Rail = 0.88f;
    private const float Headroom = 2.65f;
    private const int Boards = 9;

    public void Build(Site site)
    {
        site.Draw(Shape);
        // The slab hangs below Deck, so that its top is the floor on which the posts stand.
        site.Solid(0, Deck - 0.1f, 0, 2 * Half, 0.2f, 2 * Half);
        site.Solid(0, Deck + Headroom + 0.35f, 0, 2 * Half, 0.7f, 2 * Half);
        for (int side = 0; side < 4; side++)
        {
            using var _ = site.At(0, 0, 0, side * 90);
            site.Solid(0, Deck + Rail / 2, -Half, 2 * Half, Rail, 0.1f);
            // An upright box stands in for the leaning leg, set where the leg is at half its
            // height.
            site.Solid(Half + Splay / 2, Deck / 2, Half + Splay / 2, 0.3f, Deck, 0.3f);
        }
        // Takes in the splayed feet, not only the deck: 3.8 m square.
        site.Claim(0, 0, 2 * (Half + Splay), 2 * (Half + Splay));
        site.Post(PostKind.Open, -0.4f, Deck, -0.8f);
        site.Post(PostKind.Low, 0.5f, Deck, -0.8f);
    }

    /// <summary>Its looks alone, for a tower that nobody mans.</summary>
    public void Shape(MeshBuilder m, Dice dice)
    {
        m.Box(Timber * 0.8f, 0, Deck - 0.1f, 0, 2 * Half + 0.4f, 0.2f, 2 * Half + 0.4f);
        for (int side = 0; side < 4; side++)
        {
            using var _ = m.At(0, 0, 0, yaw: side * 90);
            Frame(m);
            Breastwork(m, dice);
        }
        Canopy(m);
        m.BothSides(() => m.Rod(Timber, new(0.3f, 0, Half + 1), new(0.3f, Deck + Rail, Half + 0.1f), 0.045f, 4));
        // Rungs follow the line of the ladder's rails, which run in from Half + 1 at the ground to
        // Half + 0.1 at rail height: halfway up, z is Half + 0.55.
        for (float y = 0.4f; y < Deck; y += 0.4f)
            m.Box(Timber * 1.15f, 0, y, Half + 1 - 0.9f * y / (Deck + Rail), 0.6f, 0.05f, 0.05f);
    }

    private void Frame(MeshBuilder m)
    {
        // The default deck of 4.4 m gives 2 bays; a deck too low for one still gets one, which
        // keeps the divisions below valid.
        int bays = Math.Max(1, (int)(Deck / 2.1f));
        m.Rod(Timber * 0.85f, Leg(0), Leg(1), 0.17f, 6, 0.8f);
        m.Rod(Timber * 0.85f, Leg(1), Leg(1) + Vector3.Up * Headroom, 0.075f, 5);
        for (int bay = 0; bay < bays; bay++)
        {
            var (low, high) = (Leg((bay + 0.12f) / bays), Leg((bay + 0.95f) / bays));
            // Runs from low on one leg to high on the other, and its mirror image completes the
            // cross.
            m.BothSides(() => m.Rod(Timber, low, high with { X = -high.X }, 0.06f, 4));
            m.Rod(Timber * 0.9f, high, high with { X = -high.X }, 0.075f, 4);
        }

        // A point on the right-hand leg, from 0 at the ground to 1 at the deck: it goes from (1.9,
        // 0, -1.9) to (1.45, Deck, -1.45).
        Vector3 Leg(float up) => new(Half + Splay * (1 - up), Deck * up, -Half - Splay * (1 - up));
    }

    private void Breastwork(MeshBuilder m, Dice dice)
    {
        // Nine boards share 2.9 m, about 0.32 m each, and are drawn 0.025 m narrower so that gaps
        // show.
        const float Board = 2 * Half / Boards;
        for (int i = 0; i < Boards; i++)
            m.Box(
                Timber * dice.Range(0.92f, 1.2f),
                (i + 0.5f) * Board - Half,
                Deck + Rail / 2,
                -Half,
                Board - 0.025f,
                Rail - 0.04f,
                0.06f
            );
        m.Box(Roof, 0, Deck + 0.3f, -Half - 0.04f, 2 * Half, 0.14f, 0.04f);
        m.Box(Snow ?? Timber * 1.25f, 0, Deck + Rail - 0.02f, -Half, 2 * Half - 0.1f, 0.07f, 0.2f);
    }

    private void Canopy(MeshBuilder m)
    {
        const float Eaves = 2 * Half + 1;
        float y = Deck + Headroom;
        m.Box(Timber * 0.7f, 0, y, 0, Eaves - 0.1f, 0.12f, Eaves - 0.1f);
        // Two tapering boxes make the roof, a broad one with a steep one on top, their ends
        // overlapping slightly.
        m.Box(Roof, 0, y + 0.31f, 0, Eaves, 0.5f, Eaves, taper: 0.55f);
        m.Box(Roof * 1.12f, 0, y + 0.86f, 0, Eaves * 0.6f, 0.65f, Eaves * 0.6f, taper: 0.04f);
        if (Snow is { } snow)
            m.Box(snow, 0, y + 0.78f, 0, Eaves * 0.93f, 1.15f, Eaves * 0.93f, taper: 0.1f);
        m.Box(Materials.Iron, Half - 0.3f, y - 0.14f, -Half, 0.24f, 0.14f, 0.24f);
        m.Box(new(0xFFD98A, glow: 0.9f), Half - 0.3f, y - 0.3f, -Half, 0.16f, 0.2f, 0.16f);
    }
}
