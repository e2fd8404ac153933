namespace Parapet.Content.Rewards;

/// <summary>The colours and the build of one of the three crates.</summary>
/// <param name="Rank">1 to 3: a higher crate is larger and wears more armour and more stars.</param>
public sealed record CrateStyle(string Name, int Rank, Paint Shell, Paint Frame, Paint Trim)
{
    public static readonly CrateStyle Supply = new(
        "Supply crate",
        1,
        new(0xD9934A, grain: 0.3f),
        new(0x5E8A3C, 0.3f),
        new(0xF4F0E2, 0.4f)
    );
    public static readonly CrateStyle Combat = new(
        "Combat crate",
        2,
        new(0x2A86E8, 0.35f),
        new(0xC9D4E6, 0.7f),
        new(0xFF9A24, 0.5f)
    );
    public static readonly CrateStyle Elite = new(
        "Elite crate",
        3,
        new(0x8438DC, 0.45f),
        new(0xFFBE2A, 0.8f),
        new(0x5CF2FF, 0.8f, glow: 0.7f)
    );

    public float Width => 1.3f + 0.12f * Rank;
    public float Height => 0.62f + 0.04f * Rank;
    public float Depth => 0.92f + 0.04f * Rank;
}
