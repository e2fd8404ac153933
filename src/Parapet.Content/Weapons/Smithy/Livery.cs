namespace Parapet.Content.Weapons.Smithy;

/// <summary>A gun's paints. The kit's pieces take theirs from here, so that any piece suits any gun.</summary>
/// <param name="Shell">The furniture, and the colour that the gun is known by.</param>
public sealed record Livery(Paint Shell)
{
    public static readonly Paint Recess = new(0x14161B);
    public static readonly Paint Brass = new(0xF2C14E, 1);
    public static readonly Paint Copper = new(0xD9773C, 0.9f);
    public static readonly Paint Gold = new(0xFFC02E, 1, glow: 0.12f);
    public static readonly Paint Warning = new(0xE5332A);

    /// <summary>The receiver and the barrel.</summary>
    public Paint Metal { get; init; } = new(0x5A667B, 0.6f);

    /// <summary>Grips, magazines and the bodies of sights.</summary>
    public Paint Dark { get; init; } = new(0x343A48, 0.3f);

    /// <summary>Pins, bolts and triggers.</summary>
    public Paint Bright { get; init; } = new(0xB4BECA, 1);

    /// <summary>Rings and small panels that set the rest off.</summary>
    public Paint Accent { get; init; } = Shell;

    /// <summary>Lenses, and whatever else glows.</summary>
    public Paint Light { get; init; } = Lamp(0x45D8FF);

    public static Paint Lamp(int hex) => new(hex, 1, glow: 0.8f);
}
