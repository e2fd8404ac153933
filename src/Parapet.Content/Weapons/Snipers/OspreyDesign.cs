/*
 * Draws a precision rifle around a pale chassis. Draw calls Chassis and Stock for the body, then
 * hangs the grip, magazine, scope, barrel and bipod on it at fixed places. Only the mesh is shared
 * between the methods.
 */
namespace Parapet.Content.Weapons.Snipers;

/// <summary>A precision rifle on a white chassis, with a fluted barrel, a suppressor and a folded bipod.</summary>
public sealed class OspreyDesign() : GunDesign(Colours, muzzle: 82, butt: -35)
{
    private static readonly Livery Colours = new(new(0xE6EDF5, 0.3f)) { Accent = new(0x1FB4F0, 0.5f) };

    protected override void Draw(Gunsmith g)
    {
        Chassis(g);
        Stock(g);
        g.Grip();
        g.Magazine(13.4f, -2, 7, depth: 8.6f);
        g.Rail(-4, 42, 10.8f);
        // Passing the shell paint replaces the dark body that Scope otherwise uses.
        g.Scope(-8, 27, 12.3f, 3.8f, Shell);
        g.Barrel(46, 64, 1.6f);
        g.Flutes(Accent, 49, 60, 1.6f, 4);
        // Begins at 62, inside the barrel's end at 64, so the two overlap by 2.
        g.Suppressor(Shell, 62, Muzzle, 2.8f);
        g.Bipod(41, 1.4f, 20, drop: 7);
    }

    private void Chassis(Gunsmith g)
    {
        g.Collar(Metal, 8, 2.7f, -8, 21);
        g.Plate(Shell, 5.8f, 0.9f, "-10,6.6 17,6.6 20.6,11 44,11 47,8 45,2.8 22,2 19,-3.4 8,-2.6 8,0.4 -6,0.4 -10,3");
        // Visible because the chassis plate stops at 6.6 high along here, which leaves the round
        // receiver bare above it.
        g.Block(Recess, 5, 14, 7.4f, 9.2f, 5.4f);
        g.Block(Bright, 5.4f, 12, 7.7f, 8.9f, 5.7f, 0.2f);
        g.BoltHandle(-2, 8.6f);
        g.Vents(23, 43.4f, 5, 7, 9.4f, 5.9f);
        g.Inlay(Accent, 5.9f, "1,5.2 1,4 22,4 43,4.4 43.6,5.6");
        g.Vents(10, 18, 3, -1, 2.4f, 5.9f, Metal);
        g.Pins(6.2f, (-7, 4.2f), (4.6f, 2.2f));
    }

    private void Stock(Gunsmith g)
    {
        g.Block(Dark, -13, -9, 2, 9, 5, 0.7f);
        g.Plate(Shell, 4.2f, 0.8f, "-12,8.4 -29,8.4 -29,-5 -19,-5 -17.6,-2 -25.4,-2 -25.4,3.6 -12,2.8");
        g.Wire(Metal, 0.9f, (-19, -3), (-14, 3.4f));
        g.CheekRest(Accent, -28, -14, 8.2f);
        g.Holes(-24, -16, 4, 5.8f, 0.8f, 4.3f);
        // Gives just the two heights -2 and 6. The rods start inside the stock, whose back is at
        // -29, and run out towards the butt pad.
        foreach (float up in Gunsmith.Row(-2, 6, 2))
            g.Pipe(Bright, up, 0.7f, -33, -28);
        g.ButtPad(-35, -6, 10);
        g.Wire(Bright, 0.6f, (-24, -4), (-24, -9.6f));
        g.Block(Accent, -25.8f, -22.2f, -7.6f, -6, 3.4f, 0.5f);
        // The foot's top, at -9.2, lies above the wire's lower end at -9.6, so the leg is sunk
        // into it.
        g.Block(Dark, -26, -22, -10.6f, -9.2f, 3.6f, 0.4f);
    }
}
