/*
 * Gives one rifle its paints and its drawing, which the base class turns into a single body mesh.
 * Draw hands the same Gunsmith to Body, Flanks and Hood, then adds the grip, feed and muzzle
 * pieces. The layers share the same space, so a detail shows only where it is wider than what it
 * lies on.
 */
namespace Parapet.Content.Weapons.Rifles;

/// <summary>A bullpup in violet and silver, whose sight rides on a flaring hood.</summary>
public sealed class CobraDesign() : GunDesign(Colours, muzzle: 53, butt: -35)
{
    private static readonly Livery Colours = new(new(0x9147E8, 0.5f))
    {
        Accent = new(0xDDE3EE, 0.7f),
        Dark = new(0x302D45, 0.4f),
        Light = Livery.Lamp(0xFF5FD0),
    };

    protected override void Draw(Gunsmith g)
    {
        Body(g);
        Flanks(g);
        Hood(g);
        g.Grip();
        // Runs from the grip's foot up to 1, just inside Body's dark plate, so that it joins at
        // both ends.
        g.Plate(Dark, 3, 0.6f, "-4,-9.8 8,-9.4 14,1 17.6,1 9.6,-12 -4,-12.2");
        g.Magazine(-18, -3, 12.5f, curve: 16);
        g.ButtPad(-35, -5.4f, 12, 6.2f);
        g.Shroud(Metal, 36, 45, 2.3f, 3);
        g.Brake(Accent, Muzzle);
        g.Torch(41, 1.8f);
    }

    private void Body(Gunsmith g)
    {
        g.Plate(Dark, 5.2f, 0.7f, "-33,6 34,6 33,-0.6 19,-1.4 15,0.6 -10,0.6 -13,-4 -24,-4 -33,-5");
        g.Carved(Shell, 6.6f, 1.2f, "-33,12 -12,12 -9,11 30,11 40,8 36,3 18,2 14,3.4 -10,3.4 -14,0.6 -25,0.6 -33,-3");
        g.Plate(Accent, 7, 0.7f, "-29,12.8 -14,12.8 -11.6,9.4 -27,9.4");
    }

    /// <summary>
    /// Widths follow Body's layers: the port starts from the shell's 6.6, while the selector and
    /// the lower pins lie below the shell's edge and build on the 5.2 plate.
    /// </summary>
    private void Flanks(Gunsmith g)
    {
        g.Port(-23, 6.4f, 6.6f);
        g.Plate(Accent, 7.1f, 0.3f, "12,9.4 29,9.4 35.6,7.4 33.6,4.6 17.6,4.2");
        g.Vents(19, 32, 4, 5.6f, 8, 7.2f, Dark);
        g.Plate(Dark, 6.9f, 0.2f, "-9,8.8 9.4,8.8 12.6,5.4 -7,5.4");
        g.Vents(-6.4f, 9.6f, 6, 6.3f, 7.9f, 7, Light);
        g.Ribs(Metal, 21, 31, 6, -1.2f, 1.4f, 5.5f);
        g.Selector(-5, 1.9f, 5.2f);
        g.Pins(7, (-29.6f, 6), (-29.6f, 1.6f));
        g.Pins(5.7f, (-14.6f, -1.6f), (-22, -1.6f));
    }

    private void Hood(Gunsmith g)
    {
        g.Plate(Shell, 4.4f, 0.7f, "-9,10 -5,15.6 19,15.6 31,10 23,10 17,13.2 -1.6,13.2 -3,10");
        g.Scope(-4.5f, 17, 14.6f, 2.6f);
        g.Block(Bright, 6, 10, 10.6f, 12, 5.4f, 0.3f);
    }
}
