/*
 * Dresses the plain body in the ranger's kit, one override to a bone's piece. The base class's
 * Build calls them with the builder already set to the bone and its scale, and runs the limb
 * pieces once for either side, so they are modelled with the outside towards +x. Head and Forearm
 * are drawn whole here, while the other overrides call the base piece and add to it. A frame
 * opened with At ends with its using scope, and frames nest.
 */
namespace Parapet.Content.Characters.Outfits;

/// <summary>The all-rounder: woodland camouflage, a goggled helmet and a full pack with a bedroll.</summary>
public sealed class RangerOutfit : Outfit
{
    private static readonly Paint Armour = new(0x46523F);
    private static readonly Paint Canvas = new(0xA58A56);
    private static readonly Paint Helmet = new(0x62803F, 0.3f, 0.8f);
    private static readonly Paint Signal = new(0x2CB8F0, 0.6f, glow: 0.4f);
    private static readonly Face Face = new(new(0xE8A97C), new(0x4B3020))
    {
        Iris = new(0x3C7FB0),
        Jaw = 1.08f,
        Smirk = 7,
        Smile = 7,
    };

    /// <summary>
    /// Above 8, so IsFine holds: the base hand gets fingers and a thumb, the boots get laces and
    /// the vest gets bevels. Knee and elbow pads still stop at 10 faces.
    /// </summary>
    protected override int Sides => 12;
    protected override Paint Shirt => new(0x728C48, grain: 1);
    protected override Paint Trousers => new(0x667E44, grain: 1);
    protected override Paint Gloves => new(0xB59A68);
    protected override Paint Boots => new(0x5C4430, 0.15f);

    protected override void Head(MeshBuilder m)
    {
        Face.Features(m, 0.003f);
        Face.Beard(m, Face.Skin.Mix(Face.Hair, 0.36f), 0.002f);
        Face.Nape(m);
        // Lasts to the end of the method, so all that follows tilts with the helmet, while the
        // face drawn above keeps the bone's own frame.
        using var _ = m.At(0, 0.163f, -0.004f, pitch: -12);
        m.Lathe(
            Helmet,
            [
                (0.118f, -0.012f),
                (0.128f, -0.006f),
                (0.121f, 0.012f),
                (0.118f, 0.048f),
                (0.103f, 0.088f),
                (0.074f, 0.116f),
                (0.038f, 0.13f),
                (0, 0.134f),
            ],
            16,
            45,
            1.12f
        );
        // Shares the helmet's 16 faces and its depth of 1.12 so as to hug it: at height 0.028 the
        // band's radius is 0.124 and the shell's about 0.12.
        m.Lathe(Webbing.Strap, [(0.124f, 0.028f), (0.119f, 0.054f)], 16, depth: 1.12f);
        using (m.At(0, 0.052f, 0.118f, pitch: -10))
            Webbing.Goggles(m, Signal, 10);
        m.Box(Canvas, 0, 0.044f, -0.135f, 0.095f, 0.058f, 0.035f, 0.01f);
        m.Box(Signal, 0, 0.044f, -0.153f, 0.045f, 0.014f, 0.006f);
        m.BothSides(() =>
        {
            m.Box(Armour, 0.121f, 0.016f, 0.01f, 0.02f, 0.03f, 0.13f);
            m.Blob(Armour, 0.106f, -0.045f, -0.008f, 0.056f, 0.095f, 0.08f, 0.65f, 8);
        });
        m.Rod(Webbing.Strap, new(-0.12f, -0.06f, 0.01f), new(-0.06f, -0.125f, 0.1f), 0.005f);
        m.Blob(Webbing.Strap, -0.056f, -0.127f, 0.103f, 0.028f, 0.02f, 0.02f, 1, 6);
    }

    protected override void Hips(MeshBuilder m)
    {
        base.Hips(m);
        Webbing.BeltPouches(m, Canvas, -62, 100, 155, 205);
    }

    protected override void Chest(MeshBuilder m)
    {
        base.Chest(m);
        Vest(m, Armour);
        using (m.At(0, 0.15f, 0.175f))
            Webbing.Magazines(m, Canvas, 3);
        m.Box(Signal, 0, 0.35f, 0.16f, 0.07f, 0.04f, 0.012f);
        using (m.At(-0.1f, 0.32f, 0.175f))
            Webbing.Grenade(m, Helmet with { Grain = 0 });
        m.Lathe(
            new(0xDECFA6),
            [(0.1f, 0.435f), (0.12f, 0.465f), (0.1f, 0.495f), (0.098f, 0.51f), (0.07f, 0.53f)],
            Sides,
            70
        );
        // Pack is modelled with its outside towards +z, so a half turn faces it backwards. That
        // also swaps its sides: the radio at x = 0.165 ends up at -0.165.
        using (m.At(0, 0.24f, -0.21f, yaw: 180))
            Pack(m);
    }

    protected override void UpperArm(MeshBuilder m)
    {
        base.UpperArm(m);
        ShoulderPad(m, Armour);
        // The sleeve has narrowed to about 0.077 at 0.13, so a radius of 0.081 keeps the band some
        // 4 mm clear of it.
        m.Cuff(Signal, Sides, 0.081f, 0.13f, 0.165f);
    }

    /// <summary>
    /// Skips the base piece, whose full sleeve would hide the bare skin. Neighbouring parts overlap
    /// so that no gap shows: the skin starts at 0.13, inside a roll that ends at 0.14.
    /// </summary>
    protected override void Forearm(MeshBuilder m)
    {
        m.Limb(Shirt, Sides, (0.035f, -0.045f), (0.063f, 0), (0.067f, 0.1f));
        m.Limb(
            Shirt with { Grain = 0 } * 1.2f,
            Sides,
            (0.062f, 0.085f),
            (0.072f, 0.095f),
            (0.07f, 0.13f),
            (0.056f, 0.14f)
        );
        m.Limb(Face.Skin, Sides, (0.057f, 0.13f), (0.042f, 0.25f));
        m.Limb(Gloves * 0.8f, Sides, (0.049f, 0.23f), (0.045f, 0.285f));
        JointPad(m, Armour, 0.064f);
    }

    protected override void Thigh(MeshBuilder m, bool isRight)
    {
        base.Thigh(m, isRight);
        m.Cuff(Webbing.Strap, Sides, 0.111f, 0.185f, 0.215f);
        // The quarter turn faces the pouch outwards, and the half roll sets it upright, because a
        // thigh's y runs down towards the knee.
        using (m.At(0.115f, 0.21f, 0, yaw: 90, roll: 180))
            Webbing.Pouch(m, Canvas, 0.11f, 0.15f, 0.05f);
    }

    protected override void Shin(MeshBuilder m)
    {
        base.Shin(m);
        m.Cuff(Webbing.Strap, Sides, 0.091f, 0.04f, 0.065f);
        JointPad(m, Armour, 0.087f);
    }

    private static void Pack(MeshBuilder m)
    {
        m.Blob(Canvas, 0, 0, 0, 0.29f, 0.36f, 0.17f, 0.42f, 12);
        m.Blob(Canvas * 0.86f, 0, 0.125f, 0.008f, 0.305f, 0.135f, 0.19f, 0.45f, 12);
        using (m.At(0, -0.075f, 0.095f))
            Webbing.Pouch(m, Canvas, 0.13f, 0.14f, 0.06f);
        m.Box(Webbing.Strap, 0, 0.12f, 0.1f, 0.085f, 0.06f, 0.008f);
        m.Box(Signal, 0, 0.12f, 0.103f, 0.068f, 0.043f, 0.008f);
        m.BothSides(() =>
        {
            m.Blob(Webbing.Strap, 0.092f, 0.015f, 0.008f, 0.027f, 0.372f, 0.2f, 0.3f, 8);
            m.Box(Webbing.Buckle, 0.092f, 0.04f, 0.104f, 0.036f, 0.03f, 0.012f);
            m.Box(Canvas * 0.9f, 0.16f, -0.055f, 0, 0.055f, 0.16f, 0.1f, 0.012f);
        });
        using (m.At(0.165f, 0.1f, 0, yaw: 90))
            Webbing.Radio(m, Signal, 0.4f);
        // Lays the bedroll's long axis across the pack. Its profile turns back from 0.18 to 0.17
        // at both ends, which dishes them.
        using var _ = m.At(0, -0.215f, 0.015f, roll: 90);
        m.Limb(
            new(0x4F7468),
            10,
            (0.03f, -0.17f),
            (0.06f, -0.18f),
            (0.064f, -0.16f),
            (0.057f, -0.09f),
            (0.065f, 0),
            (0.057f, 0.09f),
            (0.064f, 0.16f),
            (0.06f, 0.18f),
            (0.03f, 0.17f)
        );
        // Both straps sit in the roll's narrow waists, centred at 0.092 like the pack's own
        // straps, so move them together.
        m.Cuff(Webbing.Strap, 10, 0.062f, -0.105f, -0.079f);
        m.Cuff(Webbing.Strap, 10, 0.062f, 0.079f, 0.105f);
    }
}
