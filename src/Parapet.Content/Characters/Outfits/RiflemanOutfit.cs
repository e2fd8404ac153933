/*
 * Builds the rifleman from the base body's pieces, with paints, face and mask inherited from
 * EnemyOutfit. Hips, Chest and Shin call the base piece and then add armour and pouches, while
 * Head is drawn whole, with the helmet's tilt opened after the face and mask so that they stay
 * level.
 */
namespace Parapet.Content.Characters.Outfits;

/// <summary>The common soldier: a round red helmet with yellow goggles, a red shirt and a dark vest.</summary>
public sealed class RiflemanOutfit : EnemyOutfit
{
    protected override void Head(MeshBuilder m)
    {
        Face.Skull(m, 8);
        Face.Glare(m);
        Face.Nape(m, 3);
        Mask(m, Charcoal);
        using var _ = m.At(0, 0.16f, 0, pitch: -10);
        m.Lathe(
            Red,
            [(0.134f, -0.012f), (0.122f, 0.012f), (0.118f, 0.05f), (0.085f, 0.11f), (0, 0.136f)],
            10,
            50,
            1.12f
        );
        m.Lathe(Charcoal, [(0.125f, 0.026f), (0.12f, 0.054f)], 10, depth: 1.12f);
        m.Box(Charcoal, 0, 0.05f, 0.122f, 0.18f, 0.066f, 0.05f);
        // Reaches z = 0.153 against the frame's 0.147, and is smaller, so a dark rim shows round
        // it.
        m.Box(Visor, 0, 0.05f, 0.13f, 0.155f, 0.044f, 0.046f);
    }

    protected override void Hips(MeshBuilder m)
    {
        base.Hips(m);
        m.BothSides(() => m.Box(DarkRed, 0.18f, 0.01f, -0.04f, 0.07f, 0.12f, 0.11f));
    }

    protected override void Chest(MeshBuilder m)
    {
        base.Chest(m);
        m.Hull(Charcoal, Sides, (0.035f, 0.18f, 0.135f), (0.2f, 0.205f, 0.15f, 0.005f));
        m.BothSides(() => m.Blob(Charcoal, 0.11f, 0.33f, 0, 0.06f, 0.32f, 0.3f, 0.5f, 6));
        // Steps of 0.088 against a width of 0.076 leave 12 mm between pouches.
        for (int pouch = -1; pouch <= 1; pouch++)
            m.Box(DarkRed, pouch * 0.088f, 0.13f, 0.155f, 0.076f, 0.12f, 0.055f);
        m.Box(DarkRed, 0, 0.26f, -0.175f, 0.25f, 0.27f, 0.12f, 0.025f);
    }

    protected override void Shin(MeshBuilder m)
    {
        base.Shin(m);
        JointPad(m, DarkRed, 0.085f);
    }
}
