/*
 * Describes a drum-fed gun as painted shapes in side view. Body, Handle and Stock lay down the
 * large forms, and Draw then hangs the drum, barrel and grips on them. Coordinates written here
 * share one frame, except the fore-grip's, which are relative to a tilted one.
 */
namespace Parapet.Content.Weapons.Rifles;

/// <summary>A drum-fed automatic with a finned barrel and an arched handle, in teal and cream.</summary>
public sealed class LynxDesign() : GunDesign(Colours, muzzle: 62)
{
    private static readonly Livery Colours = new(new(0x17B8A8, 0.4f))
    {
        Accent = new(0xF6E7C4, 0.3f),
        Light = Livery.Lamp(0xFFB13C),
    };

    protected override void Draw(Gunsmith g)
    {
        Body(g);
        Handle(g);
        Stock(g);
        g.Grip();
        g.Drum(17.4f, -7.4f, 9.4f);
        g.Barrel(36, 55, 1.5f);
        // Eight rings over a length of 11 stand 1.57 apart, and Fins makes each half as thick as
        // that, so metal and gap come out equal.
        g.Fins(Bright, 39, 50, 8, 2.6f);
        g.Brake(Shell, Muzzle, 1.1f);
        g.FrontSight(59.6f, 9.2f, 3.6f);
        // The 14 degree tilt swings the grip's foot about 2.2 forward. The frame is dropped after
        // this one call, so nothing else leans.
        using (g.At(33, 2.6f, 14))
            g.ForeGrip(0, 0.6f);
    }

    private void Body(Gunsmith g)
    {
        g.Plate(Metal, 5, 0.6f, "-9,5 24,5 24,0 -6,0.4 -9,2");
        g.Carved(Shell, 6.2f, 1.1f, "-11,3.6 22,3.6 24,2 36,2.4 39,7 36,11.6 -9,11.6");
        g.Inlay(Accent, 6.3f, "-8.6,5.2 1,5.2 3.4,10 -7.6,10");
        g.Vents(-6.6f, 1.2f, 3, 6.2f, 9, 6.4f, Dark);
        g.Port(6, 8.2f, 6.2f);
        g.Holes(21, 33.6f, 5, 8.4f, 1, 6.3f);
        g.Block(Accent, 19.6f, 35, 5, 6.1f, 6.5f, 0.2f);
        // The selector and the pins lie under the shell's edge at 3.6, so their widths build on
        // the metal's 5 and not on the shell's 6.2.
        g.Selector(-3, 2, 5);
        g.Pins(5.5f, (3.6f, 2), (7, 2));
    }

    private void Handle(Gunsmith g)
    {
        g.Plate(Dark, 3, 0.6f, "-6,11 -4,17 17,17 27,11 22,11 16,14.6 -1.4,14.6 -2,11");
        g.Block(Accent, 0, 14, 15.3f, 16.3f, 3.3f, 0.2f);
        g.RearSight(-2, 16.8f);
    }

    private void Stock(Gunsmith g)
    {
        g.Block(Metal, -13, -9, 2.4f, 10.4f, 5.2f, 0.7f);
        g.Carved(Shell, 5, 1, "-12,10 -31.5,10.6 -31.5,-6 -25,-5 -21,1.6 -12,3");
        g.Carved(Accent, 5.4f, 0.5f, "-15,8.4 -29,8.8 -29,3.4 -20,4.2");
        g.Holes(-26.6f, -20.6f, 3, 6.3f, 0.9f, 5.5f, Dark);
        g.Disc(Dark, -27, -1.2f, 1.7f, 5.3f, 0.3f);
        g.Pins(5.8f, (-27, -1.2f));
        g.ButtPad(-33, -6, 11);
    }
}
