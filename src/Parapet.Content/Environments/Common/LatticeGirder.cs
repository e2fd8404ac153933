namespace Parapet.Content.Environments.Common;

/// <summary>A square girder: a chord along each edge, and braces that zigzag over each face.</summary>
/// <param name="Taper">Scales its far end.</param>
public sealed record LatticeGirder(Strut Chord, Strut Brace, float Width, float Taper = 1)
{
    /// <summary>Draws a length from the origin along +y.</summary>
    public void Draw(MeshBuilder m, float length, int bays)
    {
        for (int side = 0; side < 4; side++)
        {
            using var _ = m.At(0, 0, 0, yaw: side * 90);
            Chord.Draw(m, Corner(0, 1), Corner(bays, 1));
            for (int bay = 0; bay < bays; bay++)
                Brace.Draw(m, Corner(bay, bay % 2 * 2 - 1), Corner(bay + 1, 1 - bay % 2 * 2));
        }

        Vector3 Corner(int bay, int hand)
        {
            float half = Width / 2 * float.Lerp(1, Taper, bay / (float)bays);
            return new(hand * half, length * bay / bays, half);
        }
    }
}
