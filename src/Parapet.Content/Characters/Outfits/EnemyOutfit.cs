namespace Parapet.Content.Characters.Outfits;

/// <summary>What all enemies share: few triangles, a large head, and a red that glows enough to show at night.</summary>
public abstract class EnemyOutfit : Outfit
{
    protected static readonly Paint Red = new(0xE01824, 0.1f, glow: 0.39f);
    protected static readonly Paint DarkRed = new(0xA01422, glow: 0.36f);
    protected static readonly Paint Charcoal = new(0x353343, glow: 0.08f);
    protected static readonly Paint Visor = new(0xFFD23A, glow: 0.95f);
    protected static readonly Face Face = new(new(0xE8AE84, glow: 0.2f), new(0x2A2024));

    protected override int Sides => 8;
    protected override bool IsSeenAfar => true;
    protected override float HeadScale => 1.22f;
    protected override Paint Shirt => Red;
    protected override Paint Trousers => new(0x423F54, glow: 0.1f);
    protected override Paint Gloves => Charcoal;
    protected override Paint Boots => new(0x4A382C);

    /// <summary>A scarf over mouth and nose.</summary>
    protected static void Mask(MeshBuilder m, Paint paint) =>
        m.Hull(
            paint,
            8,
            (-0.03f, 0.08f, 0.085f, 0.015f),
            (0.03f, 0.082f, 0.1f, 0.025f),
            (0.108f, 0.099f, 0.116f, 0.012f)
        );
}
