/*
 * Builds a rifle largely out of Blade feathers, fanned by giving neighbours different headings
 * from nearly the same root. Draw lays down Body, Head and Tail, sends Wing through Flanks, and
 * sets a jewel over the wing's roots. Where feathers overlap, their widths differ, which decides
 * the one that shows and keeps their faces from coinciding.
 */
namespace Parapet.Content.Weapons.Rifles;

/// <summary>The premium rifle: a firebird in crimson and gold, with wings on its flanks and a tail for a stock.</summary>
public sealed class PhoenixDesign() : GunDesign(Colours, muzzle: 65, butt: -36)
{
    private static readonly Livery Colours = new(new(0xD81F32, 0.7f))
    {
        Metal = Livery.Gold * 0.9f,
        Dark = new(0x4A1826, 0.5f),
        Bright = new(0xFFF1C4, 1),
        Accent = Livery.Gold,
        Light = Livery.Lamp(0xFF7A14),
    };

    /// <summary>
    /// A second glow, since the livery holds a single Light.
    /// </summary>
    private static readonly Paint Flame = Livery.Lamp(0xFFD84A);

    protected override void Draw(Gunsmith g)
    {
        Body(g);
        Head(g);
        Tail(g);
        // The feathers are 0.9 to 2.6 wide, so along the middle they would sink into the 6 wide
        // shell wherever they cross it.
        g.Flanks(3.3f, () => Wing(g));
        g.Jewel(21, 6.6f, 2.1f, 9.6f);
        g.Grip();
        g.Magazine(12.8f, -2, 14, curve: 36, paint: Shell);
        g.Blade(Accent, 30, 3, -125, 11, 4.4f, 3);
        g.Blade(Light, 34, 3, -130, 7, 3, 2);
        g.DotSight(-3, 11.4f);
    }

    private void Body(Gunsmith g)
    {
        g.LowerReceiver(Dark);
        g.Carved(Shell, 6, 1.1f, "-12,3.6 17,3.6 20,1 33,2.2 36,7 33,12 18,12.6 14,11 -10,11");
        g.Block(Accent, -10.6f, -8, 3.2f, 11.4f, 6.4f, 0.7f);
        g.Vents(26, 33, 2, 5, 9.4f, 6.1f, Flame);
        g.Pipe(Flame, Bore, 1.9f, 34, 48);
        // The spacing would allow 8 / 3 / 4 = 0.67 to each side, but Fins stops at 0.6, so the
        // rings are 1.2 thick and the glowing core shows between them.
        g.Fins(Accent, 36.5f, 44.5f, 4, 3.3f);
        g.Plate(Shell, 3.4f, 0.6f, "32,9.8 48,9.8 48,11.6 32,12");
        g.Plate(Shell, 3.4f, 0.6f, "32,2.2 48,2.8 48,4.2 32,4.2");
    }

    private void Head(Gunsmith g)
    {
        g.Carved(Shell, 6, 1.1f, "46,2.2 55,3 57,7 55,12 46,12.6");
        g.Plate(Accent, 4.8f, 0.8f, "54,7.8 62,8 66,5.6 65,9.6 60.6,11.8 54,12.2");
        g.Plate(Accent, 4, 0.7f, "54,2.8 59,3 63,5.2 54,6");
        g.Tube(Light, Bore, (1.6f, 55), (1, 62));
        g.Inlay(Flame, 6.2f, "48.6,10 53.6,8.8 52.6,7.4 50,7.8");
        g.Blade(Light, 54, 11.4f, 128, 8, 3, 1.8f);
        g.Blade(Accent, 51.6f, 11.4f, 146, 11, 3.4f, 2.4f);
        g.Blade(Light, 48, 11, 160, 11, 3, 1.8f);
    }

    /// <summary>
    /// Light, gold and red layers grow wider in that order, and the red feathers are the shortest,
    /// so the others show beyond them. The light headings of 168, 192 and 218 fall between and
    /// outside the gold 180 and 205.
    /// </summary>
    private void Tail(Gunsmith g)
    {
        g.Blade(Light, -12, 7.6f, 168, 23, 5, 1.8f);
        g.Blade(Light, -12, 6, 192, 25, 5, 1.8f);
        g.Blade(Light, -12, 4.6f, 218, 21, 4.4f, 1.8f);
        g.Blade(Accent, -10, 7, 180, 27, 6, 3.6f);
        g.Blade(Accent, -10, 5.4f, 205, 27, 6, 3.6f);
        g.Blade(Shell, -10, 8, 171, 16, 4.6f, 4.8f);
        g.Blade(Shell, -10, 5, 212, 15, 4.4f, 4.8f);
        g.Blade(Shell, -10, 6.6f, 191, 18, 5, 5.4f);
        g.Jewel(-13.6f, 6.6f, 1.3f, 6);
    }

    private void Wing(Gunsmith g)
    {
        g.Blade(Light, 21, 8, 128, 19, 4.4f, 0.9f);
        g.Blade(Accent, 21, 7.4f, 143, 19, 4.6f, 1.3f);
        g.Blade(Light, 21, 7, 158, 20, 4.4f, 1.5f);
        g.Blade(Accent, 21, 6.6f, 172, 24, 4.4f, 1.9f);
        g.Blade(Accent * 0.9f, 21, 5.6f, 183, 18, 3.4f, 2.2f);
        // Row gives 132, 155 and 178 degrees. These feathers are the shortest and widest, so they
        // cover the roots of the long ones.
        foreach (float heading in Gunsmith.Row(132, 178, 3))
            g.Blade(Bright, 21, 6.8f, heading, 10, 3.4f, 2.6f);
    }
}
