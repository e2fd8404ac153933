namespace Parapet.Engine.Maths;

/// <summary>Smooth value noise, for anything that should look uneven but be the same every time.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 that changes over about one unit, and repeats after <paramref name="period"/>, a power of two.</summary>
    public static float At(float x, float y, int period = 256)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        float across = Blend.Smooth(x - column);
        return float.Lerp(
            float.Lerp(Hash(column, row), Hash(column + 1, row), across),
            float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across),
            Blend.Smooth(y - row)
        );

        float Hash(int i, int j)
        {
            uint hash = (uint)((i & period - 1) * 7919 + (j & period - 1) * 104729 + period) * 2654435761u;
            return ((hash ^ hash >> 15) * 2246822519u >> 8) / 16777216f;
        }
    }
}
