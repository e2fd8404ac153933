/*
 * Draws a short gun whose stock is mostly wire. Draw calls Body and Stock, then places the feed,
 * sights and muzzle against the edges those two set. The base class measures the gun by the muzzle
 * and butt passed to it, so they must match what is drawn.
 */
namespace Parapet.Content.Weapons.Rifles;

/// <summary>A stubby submachine gun with a wire stock, striped yellow and black.</summary>
public sealed class WaspDesign() : GunDesign(Colours, muzzle: 39, butt: -28)
{
    private static readonly Livery Colours = new(new(0xFFCB1F, 0.3f)) { Light = Livery.Lamp(0xFF5A3C) };

    protected override void Draw(Gunsmith g)
    {
        Body(g);
        Stock(g);
        g.Grip();
        g.Magazine(12.2f, -3, 14, depth: 4.6f, curve: 6);
        g.ForeGrip(26, 2);
        g.Rail(-6, 20, 11.2f);
        g.ReflexSight(4, 12.7f);
        g.FrontSight(27, 11, 3.4f);
        g.Shroud(Metal, 30, 36.5f, 2.3f, 2);
        g.Cone(Bright, Muzzle, 2, 1.8f);
    }

    private void Body(Gunsmith g)
    {
        g.Plate(Dark, 4.8f, 0.6f, "-9,5 30,5 30,1.4 18,1.4 15.6,-4.4 8.6,-4.4 8,0.4 -7,0.4");
        g.Plate(Shell, 5.8f, 1, "-10.5,4 15,4 17,2.8 29,2.8 32,6 31,9.6 28,11.4 -8,11.4 -10.5,9");
        // Wide slots serve as stripes. Each leans by half its height, 2.9, so the pitch is (13.5 -
        // 2.9) / 2.65 = 4: 2.6 of dark, then 1.4 of shell.
        g.Vents(15.5f, 29, 3, 4.4f, 10.2f, 5.9f, Dark * 0.6f);
        g.Port(3.5f, 8.2f, 5.8f);
        g.Block(Recess, -7.5f, 1.5f, 8.6f, 9.4f, 5.9f);
        g.Disc(Bright, 0, 9, 1, 8.4f, 0.3f);
        g.Block(Shell, 9.8f, 14.4f, -3.2f, -1.6f, 5.2f, 0.3f);
        g.Selector(-3, 2.2f, 4.8f);
        g.Pins(5.3f, (4, 2.2f), (12, 1.4f));
    }

    private void Stock(Gunsmith g)
    {
        g.Block(Metal, -12.6f, -9, 3.4f, 9.6f, 5, 0.6f);
        g.Flanks(3.1f, () => g.Wire(Bright, 0.55f, (-2, 6), (-24, 6)));
        g.Block(Dark, -9, -6, 4.9f, 7.1f, 8, 0.4f);
        g.Wire(Bright, 0.55f, (-12, 4.4f), (-24.5f, -1.6f));
        // The wires end inside this plate, at -24 and -24.5, and the pad behind it reaches -28,
        // the butt given to the base class.
        g.Plate(Shell, 7.4f, 0.8f, "-21.5,8.6 -25.6,9 -25.6,-3.6 -23.4,-3.6 -23,3.4 -21.5,4.6");
        g.ButtPad(-28, -4, 9.4f, 6.4f);
    }
}
