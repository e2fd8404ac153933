/*
 * Draws the dragon rifle. Draw builds it from Body, Skull, Jaws and Wing, which take the place of
 * the receiver, front end and stock, then adds the grip, a glowing magazine and the scope. Glowing
 * pieces are laid a little wider than the plates they mark, so that they show on both flanks. The
 * groups overlap at fixed places, such as the skull, which starts at 32 while the body runs on to
 * 36.
 */
namespace Parapet.Content.Weapons.Snipers;

/// <summary>The premium sniper rifle: a dragon in emerald and gold, whose jaws are two rails with a beam between them.</summary>
public sealed class WyvernDesign() : GunDesign(Colours, muzzle: 86, butt: -37)
{
    private static readonly Livery Colours = new(new(0x0E9468, 0.8f))
    {
        Metal = Livery.Gold * 0.9f,
        Dark = new(0x1B3138, 0.6f),
        Bright = new(0xFFF1C4, 1),
        Accent = Livery.Gold,
        Light = Livery.Lamp(0x4DFFD2),
    };

    protected override void Draw(Gunsmith g)
    {
        Body(g);
        Skull(g);
        Jaws(g);
        Wing(g);
        g.Grip();
        g.Plate(Dark, 3.6f, 0.6f, "9.4,-2 16.6,-2 17.6,-9 11,-11");
        g.Inlay(Light, 3.8f, "11.4,-4 15,-4.4 15.6,-7.8 12.2,-8.8");
        g.Blade(Accent, 19, -8.8f, 200, 12, 3, 4.2f);
        // There is no rail: up equals the body's top of 11.6, and the ring feet sink 0.6 into it.
        g.Scope(-10, 22, 11.6f, 3.8f);
    }

    private void Body(Gunsmith g)
    {
        g.LowerReceiver(Dark);
        g.Carved(Shell, 6, 1.1f, "-12,3.4 18,3.4 21,1.4 36,2 36,11.6 -10,11.6");
        g.Block(Light, -4, 20, 6.2f, 8.6f, 6.1f);
        // Places gold chevrons every 4, from -3 to 21. Each is 1.8 thick along the gun at any
        // height, so 2.2 of the glowing strip shows between neighbours. At 6.8 wide they stand
        // over the strip's 6.1.
        foreach (float at in Gunsmith.Row(-3, 21, 7))
            g.Plate(
                Accent,
                6.8f,
                0.35f,
                (at, 4.4f),
                (at + 1.8f, 4.4f),
                (at - 0.2f, 7.4f),
                (at + 1.8f, 10.4f),
                (at, 10.4f),
                (at - 2, 7.4f)
            );
        g.Jewel(27.6f, 6.6f, 2.1f, 6.8f);
        foreach (float at in Gunsmith.Row(25, 35, 3))
            g.Blade(Accent, at, 2.6f, -140, 6, 2.8f, 2.4f);
    }

    private void Skull(Gunsmith g)
    {
        g.Plate(Shell, 7.4f, 1.2f, "32,7 35,0.6 45,0.6 50,3 46,7 52,10 46,14 36,14");
        g.Inlay(Light, 7.6f, "39,11 46,9.4 44,7.8 40.6,8.4");
        g.Blade(Accent, 48, 10.4f, 166, 13, 2.2f, 8.2f);
        g.Flanks(2.2f, () => g.Blade(Bright, 42, 13, 142, 13, 3.2f, 2));
        g.Blade(Accent, 47, 13, 128, 7, 3, 2.2f);
        g.Vents(36.4f, 44, 3, 2.6f, 5.4f, 7.5f, Accent);
    }

    private void Jaws(Gunsmith g)
    {
        // The beam narrows from 1.5 at 44 to 1 at 80, then closes to a point 1 short of the
        // muzzle. The rails below leave it a gap of about 5, between heights 4.4 and 9.6 at the
        // back.
        g.Tube(Light, Bore, (1.5f, 44), (1, 80), (0, Muzzle - 1));
        g.Fins(Accent, 52, 68, 3, 3);
        g.Plate(Shell, 4.8f, 0.8f, "46,9.6 82,9.4 80,12 46,13.2");
        g.Plate(Shell, 4.4f, 0.8f, "44,1 76,2.2 79,4.6 44,4.4");
        g.Plate(Accent, 5.4f, 0.6f, "75,9.1 83.6,9.1 87,7.4 85.6,11.4 80,13.2 73,12.8");
        g.Plate(Accent, 5, 0.6f, "71,1.6 79,1.6 84,5.6 79,4.9 73,4.9");
        g.Block(Light, 53, 72, 10.7f, 11.3f, 4.9f);
        g.Block(Light, 51, 70, 2.8f, 3.4f, 4.5f);
        foreach (float at in Gunsmith.Row(56, 72, 3))
        {
            g.Flanks(1.6f, () => g.Blade(Bright, at, 10, -95, 3.8f, 1.8f, 1));
            g.Blade(Accent, at + 1, 12, 135, 5.4f, 2.8f, 1.8f);
        }
    }

    private void Wing(Gunsmith g)
    {
        g.Inlay(Light * 0.7f, 1.4f, "-11,8 -35,12 -30.6,6 -35,0 -28,-1.6 -28,-9 -21.6,-3.6 -16,-7 -11,4");
        g.Blade(Shell, -10, 8.4f, 172, 28, 4.6f, 4.8f);
        g.Blade(Accent, -11, 7, 195, 28, 2.4f, 3);
        g.Blade(Accent, -11, 6.4f, 221, 26, 2.4f, 3);
        g.Blade(Accent, -11, 6, 246, 17, 2.2f, 3);
        // The spines climb towards the back with the wing's upper edge: at -26, -21 and -16 they
        // stand at 11.34, 10.89 and 10.44.
        foreach (float at in Gunsmith.Row(-26, -16, 3))
            g.Blade(Accent, at, 9 - at * 0.09f, 135, 5, 2.6f, 1.8f);
        g.Jewel(-11.6f, 7, 2, 6.8f);
    }
}
