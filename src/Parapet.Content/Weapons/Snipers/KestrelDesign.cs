/*
 * Draws a self-loading rifle in three groups, Receiver, Handguard and Stock, after which Draw adds
 * the fittings that belong to none of them. Every measurement is fixed, and parts in different
 * methods have to be moved together if they touch.
 */
namespace Parapet.Content.Weapons.Snipers;

/// <summary>A self-loading marksman's rifle with an open-frame stock, in sand and rust.</summary>
public sealed class KestrelDesign() : GunDesign(Colours, muzzle: 72)
{
    private static readonly Livery Colours = new(new(0xE2BC7C, 0.2f)) { Accent = new(0xD2542A, 0.3f) };

    protected override void Draw(Gunsmith g)
    {
        Receiver(g);
        Handguard(g);
        Stock(g);
        g.Grip(Shell);
        g.Magazine(13, -2, 10, depth: 8, curve: 8);
        g.Rail(-6, 22, 10.4f);
        g.Scope(-7, 20, 11.9f, 3.1f);
        // The eyecup behind the scope. Its height of 16 is the scope's axis, 11.9 + 3.1 + 1, and
        // its front end of -7 is where the scope begins, so a change to the scope's arguments must
        // be repeated here.
        g.Tube(Dark * 0.8f, 16, (2.9f, -11.6f), (2.1f, -10), (2.5f, -9), (2, -8), (2.3f, -7));
        g.Barrel(50, 65);
        g.FlashHider(Muzzle);
        g.FrontSight(62, 8, 5.4f);
    }

    private void Receiver(Gunsmith g)
    {
        g.LowerReceiver(Metal * 0.85f);
        g.Plate(Metal, 4.8f, 0.6f, "-10,4 20,4 20,10.4 -6,10.4 -10,7.6");
        g.Port(7, 7.6f, 4.8f);
        g.Block(Recess, -4, 6.4f, 7.3f, 8, 4.9f);
        g.Disc(Bright, 4.6f, 7.6f, 0.9f, 7.6f, 0.3f);
    }

    private void Handguard(Gunsmith g)
    {
        g.Plate(Shell, 5.6f, 1.1f, "18,1.6 30,2.4 47,3.8 50.6,6 49,10.4 18,11");
        g.Vents(23, 43, 3, 8, 9.2f, 5.7f);
        g.Holes(24, 40, 7, 5.6f, 0.7f, 5.7f);
        g.Inlay(Accent, 5.75f, "42.4,4.6 45,4.8 47.4,9.3 44.8,9.3");
        g.Pins(6, (20.4f, 4), (20.4f, 8.6f));
        g.Pipe(Bright, 9.4f, 0.7f, 49, 55);
        g.Block(Dark, 54, 56.6f, 5.4f, 10.6f, 3, 0.5f);
        g.Swivel(44, 3.4f);
    }

    private void Stock(Gunsmith g)
    {
        // One outline cannot hold a hole, so the open frame is a C: it runs back along the top,
        // down the butt and forward below, then returns along the inner edge.
        g.Carved(Shell, 4.4f, 0.9f, "-8,8.4 -31.5,8 -31.5,-9.6 -2.6,-12 -3,-8.8 -13,-7.4 -25.6,-4.4 -25.6,3 -8,3");
        g.CheekRest(Accent, -27, -14, 7.6f);
        g.Disc(Dark, -20.6f, 5.5f, 1.3f, 5.2f, 0.3f);
        g.Pins(4.9f, (-11.6f, 5.6f), (-28.4f, 4), (-28.4f, -5.6f));
        g.ButtPad(-33.5f, -9.6f, 8.4f);
    }
}
