/*
 * Draws a heavy rifle from the shared kit with fixed measurements. Draw has Body and Stock lay
 * down the large plates, then adds the fittings at their own places along the barrel. The methods
 * share nothing but the mesh that the Gunsmith fills, so their measurements have to agree by hand.
 */
namespace Parapet.Content.Weapons.Snipers;

/// <summary>An anti-materiel rifle: a slab of crimson on a bipod, behind an enormous brake.</summary>
public sealed class CondorDesign() : GunDesign(Colours, muzzle: 90, butt: -35)
{
    /// <summary>
    /// Static because the base constructor takes it before any instance exists.
    /// </summary>
    private static readonly Livery Colours = new(new(0xC92F38, 0.4f))
    {
        Accent = new(0xF1EADB, 0.3f),
        Light = Livery.Lamp(0xFFB13C),
    };

    protected override void Draw(Gunsmith g)
    {
        Body(g);
        Stock(g);
        g.Grip();
        g.Magazine(15.4f, -2, 9.4f, depth: 12, curve: 6);
        g.Rail(-8, 30, 12.6f);
        g.Scope(-9, 26, 14.1f, 4.1f);
        g.CarryHandle(46, 12.4f, Dark);
        g.Barrel(54, 79, 1.9f);
        g.Fins(Bright, 57.4f, 63, 5, 2.7f);
        g.Flutes(Dark, 65, 75, 1.9f, 4);
        g.Brake(Shell, Muzzle, 1.6f);
        g.Bipod(48, 1.4f, 22, drop: 52);
    }

    private void Body(Gunsmith g)
    {
        g.Plate(Metal * 0.85f, 5.6f, 0.7f, "-14,5 44,5 42,1.4 25,0.6 23,-3.6 8,-3 8,0.4 -14,0.4");
        g.Plate(Shell, 7.2f, 1.2f, "-16,4 26,4 28,2.6 51,2.6 55,6 55,10 52,12.8 -13,12.8 -16,10");
        g.Port(8, 9, 7.2f);
        // At 7.3 wide it stands 0.05 proud of the 7.2 shell on each side; any narrower than the
        // shell, it would be buried.
        g.Block(Recess, -8, 7, 8.6f, 9.4f, 7.3f);
        g.BoltHandle(3, 9.4f);
        g.Vents(29, 52, 5, 8.4f, 10.8f, 7.3f);
        g.Holes(31, 49, 7, 5.8f, 0.8f, 7.3f);
        g.Vents(19.4f, 28, 2, 5.4f, 11.4f, 7.3f, Accent);
        g.Selector(-3, 2.2f, 5.6f);
        // Pins must outrun the plate they cross: 6.1 for the 5.6 metal here, 7.6 for the 7.2 shell
        // below.
        g.Pins(6.1f, (4, 2.2f), (11, 0.6f), (20.6f, 0.6f), (-10, 2.2f));
        g.Pins(7.6f, (-12.4f, 6.4f), (-12.4f, 10));
    }

    private void Stock(Gunsmith g)
    {
        g.Plate(Metal, 5.6f, 0.9f, "-14,11 -33,11 -33,-7 -27,-7 -23,-0.6 -14,0.4");
        g.Plate(Dark, 6.6f, 0.8f, "-16.6,13 -29,13 -30,8 -18,8");
        g.Plate(Shell, 6.1f, 0.3f, "-18,6 -30.4,6 -30.4,-4 -28.4,-4 -24.4,2 -18,2.6");
        g.Holes(-27.6f, -21, 3, 4.1f, 0.8f, 6.2f);
        g.Plate(Dark, 3, 0.5f, "-26,-6 -17,-6 -15,1 -12.6,1 -15.2,-8 -27,-8");
        g.ButtPad(-35, -7.6f, 12, 6.4f);
    }
}
