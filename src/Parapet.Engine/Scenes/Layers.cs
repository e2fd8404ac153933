namespace Parapet.Engine.Scenes;

/// <summary>One of the 32 layers that an object can lie on, or a set of them for a query to look at.</summary>
public readonly record struct Layers(uint Bits)
{
    public static Layers Default => Numbered(0);
    public static Layers All => new(uint.MaxValue);

    public static Layers Numbered(int number) => new(1u << number);

    public static Layers operator |(Layers left, Layers right) => new(left.Bits | right.Bits);

    public Layers Without(Layers other) => new(Bits & ~other.Bits);

    public bool Includes(Layers other) => (Bits & other.Bits) != 0;
}
