using static Parapet.Content.Environments.Common.Materials;

namespace Parapet.Content.Environments.Train.Land;

/// <summary>
/// The line's own steelwork, about the middle of a stretch: signals and a bridge's girders. None of it rises over the
/// line, where it would sweep across the top of the picture as it went by.
/// </summary>
internal static class Crossings
{
    private const float HalfSpan = 9.6f;

    private static readonly Paint Girder = new(0x4E6A80, grain: 0.5f);
    private static readonly Paint BridgeSteel = new(0x2F9A94, grain: 0.7f);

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

    /// <summary>
    /// A half-through truss, whose girders rise beside the line no higher than a wagon's roof. Nothing spans over it,
    /// which would sweep across the top of the picture.
    /// </summary>
    public static void Truss(MeshBuilder m)
    {
        const int Bays = 10;
        const float Bay = LandStretch.Length / Bays;
        const float Top = 4.2f;
        const float Bottom = -1;
        m.BothSides(() =>
        {
            for (int bay = 0; bay < Bays; bay++)
            {
                float z = (bay - Bays / 2f) * Bay;
                // A chord a bay at a time, so that the bridge can be cut into short pieces.
                m.Box(BridgeSteel * 1.1f, HalfSpan, Top, z + Bay / 2, 0.6f, 0.6f, Bay);
                m.Box(BridgeSteel, HalfSpan, Bottom, z + Bay / 2, 0.7f, 0.8f, Bay);
                var head = new Vector3(HalfSpan, Top, z + Bay / 2);
                m.Beam(BridgeSteel, new(HalfSpan, Bottom, z), head, 0.45f);
                m.Beam(BridgeSteel, new(HalfSpan, Bottom, z + Bay), head, 0.45f);
                m.Beam(BridgeSteel * 0.85f, new(HalfSpan, Bottom, z + Bay / 2), head, 0.25f);
            }
        });
    }
}
