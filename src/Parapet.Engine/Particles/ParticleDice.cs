namespace Parapet.Engine.Particles;

/// <summary>The chance of one particle: the same few numbers, in the same order, every time that it is drawn.</summary>
internal struct ParticleDice(uint seed, int particle)
{
    private uint _state = seed ^ (uint)particle * 0x85EBCA6B;

    public float Fraction()
    {
        uint bits = _state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return (bits >> 8) / (float)(1 << 24);
    }

    public float From(Between range) => range.At(Fraction());

    public Vector3 InBox() => new(Fraction(), Fraction(), Fraction());

    public Vector3 InBall() => (InBox() - new Vector3(0.5f)).Normalized * MathF.Sqrt(Fraction());
}
