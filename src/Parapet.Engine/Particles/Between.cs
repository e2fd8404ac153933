namespace Parapet.Engine.Particles;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    public float At(float fraction) => float.Lerp(Least, Most, fraction);
}
