/*
 * Assembles a carbine from Receiver, Handguard and Stock, then adds the parts that depend on where
 * those end: magazine, rail, scope and barrel. Only the shell's paint is chosen here, and the
 * other paints are left to Livery.
 */
namespace Parapet.Content.Weapons.Rifles;

/// <summary>The classic carbine, in signal orange.</summary>
public sealed class ViperDesign() : GunDesign(new(new(0xF07F1A, 0.15f)), muzzle: 59)
{
    protected override void Draw(Gunsmith g)
    {
        Receiver(g);
        Handguard(g);
        Stock(g);
        g.Grip();
        // The well in LowerReceiver spans 8 to 17.6, so 12.8 centres the magazine, and a start at
        // -2 keeps its top inside the well.
        g.Magazine(12.8f, -2, 16, curve: 26);
        g.Rail(-5.5f, 37, 10.6f);
        // The rail's teeth rise 1.5 above 10.6, so 12.1 stands the scope on them.
        g.Scope(-5, 19, 12.1f);
        g.Barrel(43, 52);
        g.FlashHider(Muzzle);
    }

    private void Receiver(Gunsmith g)
    {
        g.Plate(Metal, 4.8f, 0.55f, "-9,4 18,4 18,10.6 -6.5,10.6 -9,9");
        g.LowerReceiver(Metal * 0.85f);
        g.Port(5, 7.6f, 4.8f);
        g.Block(Metal, 1.5f, 3.7f, 6.1f, 9.1f, 6.2f, 0.6f);
        g.Block(Dark, -9.1f, -6.1f, 9.6f, 10.8f, 6.6f, 0.3f);
        g.Block(Dark, -5.8f, -0.2f, 6.1f, 7.9f, 5.4f, 0.4f);
    }

    private void Handguard(Gunsmith g)
    {
        g.Plate(Shell, 5.8f, 1, "17.5,1.6 21,1.6 23,3 40,3 43,5.6 43,10.8 17.5,10.8");
        g.Vents(22, 40.5f, 5, 7.4f, 9, 5.9f);
        // The last argument is the handguard's own width, to which SideRails adds 0.7 for the rail
        // and 1.2 for its teeth.
        g.SideRails(24, 39, 5.4f, 5.8f);
        g.Pins(6.2f, (19.8f, 4), (19.8f, 8.6f));
        g.ForeGrip(34, 3);
        g.FrontSight(41, 10.8f);
    }

    private void Stock(Gunsmith g)
    {
        g.Tube(Metal, 7.2f, (1.7f, -18), (1.7f, -11), (2.3f, -10.8f), (2.3f, -8.5f));
        g.Plate(Shell, 4.8f, 0.9f, "-14,9.4 -17,10.6 -30.5,10.6 -30.5,3.6 -15.5,3.6 -14,5");
        g.Plate(Dark, 3, 0.55f, "-17,4 -20.6,4 -27.6,-1 -27.6,4 -30.5,4 -30.5,-4.6 -28,-4.6");
        g.Plate(Dark, 5.5f, 0.55f, "-19,11.6 -28.5,11.6 -28.5,8 -21,8");
        g.Ribs(Recess, -26.3f, -18.5f, 4, 5.3f, 6.5f, 4.9f);
        g.ButtPad(-33, -5, 11);
    }
}
