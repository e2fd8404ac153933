namespace Parapet.Content.Environments.Common;

/// <summary>
/// Works on each wall of a box about the origin in turn, as if it stood at the origin and faced -z. The walls are
/// numbered from 0, the front; the even ones are as long as the box is wide.
/// </summary>
public static class FourSides
{
    extension(MeshBuilder m)
    {
        public void OnFourSides(float width, float depth, Action<float> drawByLength) =>
            m.OnFourSides(width, depth, (_, length) => drawByLength(length));

        public void OnFourSides(float width, float depth, Action<int, float> drawBySideAndLength)
        {
            foreach (var (side, length, distance) in Walls(width, depth))
            {
                using var turned = m.At(0, 0, 0, yaw: side * 90);
                using var face = m.At(0, 0, -distance);
                drawBySideAndLength(side, length);
            }
        }
    }

    extension(Site site)
    {
        public void OnFourSides(float width, float depth, Action<int, float> buildBySideAndLength)
        {
            foreach (var (side, length, distance) in Walls(width, depth))
            {
                using var turned = site.At(0, 0, 0, side * 90);
                using var face = site.At(0, 0, -distance);
                buildBySideAndLength(side, length);
            }
        }
    }

    private static (int Side, float Length, float Distance)[] Walls(float width, float depth) =>
        [(0, width, depth / 2), (1, depth, width / 2), (2, width, depth / 2), (3, depth, width / 2)];
}
