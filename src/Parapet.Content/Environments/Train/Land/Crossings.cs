using static Parapet.Content.Environments.Common.Materials;

namespace Parapet.Content.Environments.Train.Land;

/// <summary>What spans the line, about its middle. All of it clears the tallest wagon and the camera above that.</summary>
internal static class Crossings
{
    private const float Clearance = 11.5f;
    private const float HalfSpan = 9.6f;

    private static readonly Paint Girder = new(0x4E6A80, grain: 0.5f);
    private static readonly Paint BridgeSteel = new(0x2F9A94, grain: 0.7f);

    public static void SignalGantry(MeshBuilder m)
    {
        const int Bays = 6;
        const float Top = Clearance + 1.3f;
        m.BothSides(() =>
        {
            m.Box(Girder, HalfSpan, Top / 2 - 3, 0, 0.55f, Top + 6, 0.55f);
            m.Beam(Girder, new(HalfSpan, Clearance - 2.5f, 0), new(HalfSpan - 2.5f, Clearance, 0), 0.22f);
            for (int bay = 0; bay < Bays; bay++)
            {
                var (from, to) = bay % 2 == 0 ? (Clearance, Top) : (Top, Clearance);
                m.Beam(Girder, new(bay * HalfSpan / Bays, from, 0), new((bay + 1) * HalfSpan / Bays, to, 0), 0.16f);
            }
        });
        m.Box(Girder, 0, Clearance, 0, 2 * HalfSpan, 0.26f, 0.9f);
        m.Box(Girder, 0, Top, 0, 2 * HalfSpan, 0.22f, 0.5f);
        for (int track = -1; track <= 1; track++)
        {
            using var _ = m.At(track * Railway.TrackSpacing, Clearance + 0.9f, 0);
            m.Box(Cream, 0, 0, 0, 1.1f, 2, 0.95f);
            m.Box(Iron * 0.5f, 0, 0, 0, 0.86f, 1.76f, 1);
            m.Rod(new(0x4DFF88, glow: 1), new(0, 0.42f, -0.55f), new(0, 0.42f, 0.55f), 0.27f, 8);
            m.Rod(new(0xFFC933, glow: track == 0 ? 0 : 1), new(0, -0.42f, -0.55f), new(0, -0.42f, 0.55f), 0.27f, 8);
        }
    }

    /// <summary>
    /// A signal on a mast at the lineside, its lamps turned to the trains that come on along +z, with a relay box at its
    /// foot. Its arm reaches towards the track along <paramref name="inwards"/> x.
    /// </summary>
    public static void LinesideSignal(MeshBuilder m, int inwards)
    {
        m.Box(Girder, 0, 2.6f, 0, 0.22f, 5.2f, 0.22f);
        m.Box(Girder, inwards * 0.55f, 4.9f, 0, 1.3f, 0.14f, 0.14f);
        m.Box(Cream, inwards * 0.95f, 4.6f, 0, 0.62f, 1.35f, 0.4f);
        m.Box(Iron * 0.5f, inwards * 0.95f, 4.6f, -0.05f, 0.5f, 1.2f, 0.36f);
        m.Rod(
            new(0x4DFF88, glow: 1),
            new(inwards * 0.95f, 4.88f, -0.25f),
            new(inwards * 0.95f, 4.88f, -0.2f),
            0.16f,
            8
        );
        m.Rod(
            new(0xFFC933, glow: 0.4f),
            new(inwards * 0.95f, 4.35f, -0.25f),
            new(inwards * 0.95f, 4.35f, -0.2f),
            0.16f,
            8
        );
        for (float y = 0.6f; y < 4.4f; y += 0.4f)
            m.Box(Iron, -inwards * 0.18f, y, 0, 0.14f, 0.04f, 0.3f);
        m.Box(Cream * 0.85f, -inwards * 0.7f, 0.55f, 0.8f, 0.7f, 1.1f, 0.5f, 0.04f);
        m.Box(Girder, -inwards * 0.7f, 1.13f, 0.8f, 0.8f, 0.08f, 0.6f);
    }

    public static void Truss(MeshBuilder m)
    {
        const int Bays = 6;
        const float Bay = LandStretch.Length / Bays;
        const float Top = Clearance + 1.5f;
        for (int bay = 0; bay < Bays; bay++)
        {
            float z = (bay + 0.5f) * Bay - LandStretch.Length / 2;
            bool isLast = bay == Bays - 1;
            m.Box(BridgeSteel, 0, Top, z, 2 * HalfSpan, 0.8f, 0.5f);
            m.BothSides(() =>
            {
                var head = new Vector3(HalfSpan, Top, z);
                m.Beam(BridgeSteel, new(HalfSpan, -1, z - Bay / 2), head, 0.6f);
                m.Beam(BridgeSteel, new(HalfSpan, -1, z + Bay / 2), head, 0.6f);
                m.Beam(BridgeSteel * 0.85f, new(HalfSpan, Top - 3, z), new(HalfSpan - 3.5f, Top, z), 0.3f);
                if (isLast)
                    return;
                m.Box(BridgeSteel * 1.1f, HalfSpan, Top, z + Bay / 2, 0.7f, 0.7f, Bay);
                m.Beam(BridgeSteel * 0.85f, head, new(-HalfSpan, Top, z + Bay), 0.24f);
            });
        }
    }

    public static void Aqueduct(MeshBuilder m)
    {
        const int Stones = 8;
        const float Deck = 18;
        const float Spring = 5;
        var masonry = new Paint(0xD9C39A, grain: 1.4f);
        m.BothSides(() =>
        {
            m.ExtrudeFront(
                masonry,
                3,
                0,
                [
                    (0, Deck),
                    (24, Deck),
                    (24, -1),
                    (Arc(0, 0).X, -1),
                    .. Enumerable.Range(0, Stones + 1).Select(i => Arc(i, 0)),
                ]
            );
            for (int i = 0; i < Stones; i++)
            {
                var shade = masonry * (i % 2 == 0 ? 0.78f : 0.9f);
                m.ExtrudeFront(shade, 3.4f, 0, Arc(i, -0.1f), Arc(i, 1.3f), Arc(i + 1, 1.3f), Arc(i + 1, -0.1f));
            }
            for (float x = 1; x < 20; x += 2)
                m.Box(masonry, x, Deck + 0.7f, 0, 1.1f, 0.9f, 3);
        });
        m.Box(Cream * 0.9f, 0, Deck, 0, 48, 0.55f, 3.7f);

        static (float X, float Y) Arc(int stone, float grow)
        {
            var (sin, cos) = float.SinCosPi(stone / (2f * Stones));
            return (cos * (10.6f + grow), Spring + sin * (10.4f + grow));
        }
    }
}
