/*
 * Dresses the friendly soldier by overriding the paints and body parts of Outfit. Chest, upper arm
 * and shin let the base build the limb and then lay gear over it, while the head is built here
 * entirely. Sizes and places are fixed numbers that depend on one another, so gear that sits on
 * other gear must move with it.
 */
namespace Parapet.Content.Characters.Outfits;

/// <summary>A friendly soldier: navy and bright blue, with a radio on his back, and not a speck of red.</summary>
public sealed class AllyOutfit : Outfit
{
    private static readonly Paint Blue = new(0x2496F5, 0.2f, glow: 0.38f);
    private static readonly Paint Armour = new(0x3C4C68, glow: 0.08f);
    private static readonly Paint White = new(0xEEF4FA, glow: 0.3f);
    private static readonly Face Face = new(new(0xD99C70, glow: 0.1f), new(0x33261E));

    protected override int Sides => 8;
    protected override bool IsSeenAfar => true;
    protected override Paint Shirt => new(0x5C94CC, grain: 0.6f, glow: 0.15f);
    protected override Paint Trousers => new(0x5F7BA0, grain: 0.8f, glow: 0.1f);
    protected override Paint Gloves => Armour;
    protected override Paint Boots => new(0x4A3C30);

    protected override void Head(MeshBuilder m)
    {
        Face.Skull(m, 10);
        Face.Glare(m);
        Face.NoseAndEars(m);
        Face.Nape(m, 4);
        // The tilt lasts to the end of the method, so helmet, band and badge lean back together.
        // The face must be built before this line, or it would tilt too.
        using var _ = m.At(0, 0.163f, 0, pitch: -12);
        m.Lathe(
            Armour * 1.15f,
            [(0.128f, -0.012f), (0.12f, 0.012f), (0.117f, 0.05f), (0.085f, 0.108f), (0, 0.134f)],
            12,
            50,
            1.12f
        );
        // Slightly wider than the helmet, 0.124 against about 0.12, so that it shows. It needs the
        // same depth of 1.12, or the helmet would swallow it at front and back.
        m.Lathe(Blue, [(0.124f, 0.016f), (0.119f, 0.058f)], 12, depth: 1.12f);
        m.Box(White, 0, 0.05f, 0.128f, 0.05f, 0.05f, 0.03f);
    }

    protected override void Chest(MeshBuilder m)
    {
        base.Chest(m);
        Vest(m, Armour);
        m.Box(Blue, 0, 0.26f, -0.19f, 0.25f, 0.28f, 0.12f, 0.025f);
        // The radio's back face lies at -0.19 - 0.12 / 2 = -0.25, so this chevron sits just clear
        // of it.
        using (m.At(0, 0.27f, -0.252f))
            m.ExtrudeFront(
                White,
                0.008f,
                0,
                (0, 0.06f),
                (0.08f, -0.02f),
                (0.08f, -0.06f),
                (0, 0.015f),
                (-0.08f, -0.06f),
                (-0.08f, -0.02f)
            );
        // The aerial starts at 0.38, below the radio's top at 0.4, so no gap shows at its foot.
        m.Rod(Webbing.Strap, new(0.09f, 0.38f, -0.2f), new(0.11f, 0.8f, -0.24f), 0.008f, 4, 0.5f);
        m.Box(Blue, 0, 0.14f, 0.16f, 0.24f, 0.11f, 0.05f);
    }

    protected override void UpperArm(MeshBuilder m)
    {
        base.UpperArm(m);
        ShoulderPad(m, Blue);
    }

    protected override void Shin(MeshBuilder m)
    {
        base.Shin(m);
        JointPad(m, Armour, 0.085f);
    }
}
