namespace Parapet.Content.Effects;

/// <summary>The smoke that a soldier arrives in. It stands on the ground, and is gone before he can be aimed at.</summary>
internal static class ArrivalEffects
{
    private static readonly ParticleLayer Column = new(ParticleShape.Puff)
    {
        Count = 13,
        Colour = Rgba.White,
        Edge = Rgba.Hex(0x9C99B4),
        IsLit = true,
        Life = (0.6f, 0.95f),
        Offset = new(0, 0.85f, 0),
        Scatter = new(0.35f, 0.75f, 0.35f),
        Direction = Vector3.Up,
        Cone = (0, 80),
        Speed = (1.5f, 5),
        Drag = 5,
        Lift = 1.2f,
        Size = (0.28f, 0.48f),
        Forward = 0.3f,
        Growth = new((0, 0.3f), (0.12f, 0.9f), (0.4f, 1), (1, 0.2f)),
        Opacity = new((0.5f, 1), (1, 0)),
    };

    private static readonly ParticleLayer Skirt = Column with
    {
        Count = 7,
        Life = (0.45f, 0.7f),
        Offset = new(0, 0.2f, 0),
        Scatter = default,
        Cone = (80, 88),
        Speed = (5, 8),
        Size = (0.22f, 0.34f),
    };

    public static readonly ParticleLayer[] SmokeScreen = [Skirt, Column];
}
