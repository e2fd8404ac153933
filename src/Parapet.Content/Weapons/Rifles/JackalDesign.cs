/*
 * Draws a rifle from the receiver outwards: Draw calls Receiver, Stock and ForeEnd, adds the feed
 * and the barrel, and ends with Bayonet. The helpers keep no state and share only the Gunsmith and
 * the livery's paints. Neighbouring pieces run into one another, so a moved end must keep its
 * overlap.
 */
namespace Parapet.Content.Weapons.Rifles;

/// <summary>A battle rifle of blued steel and red wood, with iron sights and a bayonet.</summary>
public sealed class JackalDesign() : GunDesign(Colours, muzzle: 68)
{
    private static readonly Livery Colours = new(new(0xB55A26, 0.4f))
    {
        Metal = new(0x4C566E, 0.8f),
        Accent = new(0xD9A648, 0.9f),
        Light = Livery.Lamp(0xFFB13C),
    };

    protected override void Draw(Gunsmith g)
    {
        Receiver(g);
        Stock(g);
        ForeEnd(g);
        g.Grip(Shell * 0.85f);
        g.Magazine(13.4f, -1, 11.5f, depth: 8.6f, curve: 14, Metal * 0.85f);
        g.Barrel(44, 61);
        // The hider is 8 long and so starts at 60, which swallows the last 1 of a barrel that
        // stops at 61.
        g.FlashHider(Muzzle);
        g.FrontSight(57, 8, 6.4f);
        Bayonet(g);
    }

    private void Receiver(Gunsmith g)
    {
        g.Plate(Metal, 4.8f, 0.5f, "-8,0.4 8,0.4 8.4,-1.6 18.6,-1.6 20,1.6 20,8 -8,8");
        g.Tube(Metal * 1.2f, 8, (1.2f, -8.4f), (2.5f, -6.4f), (2.5f, 20));
        g.Port(7, 7.4f, 4.9f);
        g.Disc(Bright, 13, 7.6f, 0.9f, 8.6f, 0.3f);
        g.Plate(Accent, 5.1f, 0.15f, "10,0.6 17,0.6 17.8,3.2 10,3.2");
        g.Plate(Dark, 5.4f, 0.25f, "-4.6,4.4 4,3 4.4,4.6 -4.6,6");
        g.Pins(5.6f, (-3.8f, 5.1f), (-5.6f, 2), (1, 1.8f), (6, 1.8f));
        g.RearSight(-3.6f, 10.2f);
    }

    private void Stock(Gunsmith g)
    {
        g.Carved(Shell, 4.8f, 1.1f, "-7,8 -13,6.6 -17,8.6 -32,8 -32,-6.6 -15,0 -7,0.8");
        g.Inlay(Shell * 0.72f, 4.85f, "-13,3.6 -21,2.4 -29,0.2 -21,1.9");
        g.Inlay(Shell * 0.72f, 4.85f, "-19,0.4 -29,-3.4 -24,-1");
        g.Carved(Dark, 5.4f, 0.6f, "-18,9.1 -28,8.8 -28,3.8 -19.6,4.6");
        g.Pins(5.7f, (-26.4f, 5.4f), (-20.6f, 5.9f));
        // Ends at -33, the base class's default butt, so the two must move together.
        g.Block(Accent, -33, -30.8f, -6.4f, 8.2f, 5, 0.6f);
        g.Block(Metal, -9.6f, -7.4f, 0.3f, 8.2f, 5.2f, 0.5f);
        // The wood's lower edge is at about -3.1 here, and the ring starts 0.5 above -3.2, so its
        // top is buried in the stock.
        g.Swivel(-23, -3.2f);
    }

    private void ForeEnd(Gunsmith g)
    {
        g.Carved(Shell, 5.8f, 1.2f, "19,0.6 25,1.4 44,3 44,8.2 19,8.2");
        g.Collar(Shell * 1.1f, 9.6f, 2.2f, 21, 41);
        g.Ribs(Recess, 25, 37, 4, 7.7f, 8.7f, 4.7f);
        g.Carved(Shell * 0.7f, 5.9f, 0.3f, "24,4 39,4.8 39,6 24,5.6");
        // The two bands finish the upper collar's ends at 21 and 41, and rise to 12 to clear its
        // top at 9.6 + 2.2 = 11.8.
        g.Block(Accent, 19.4f, 21.4f, 0.6f, 12, 6.1f, 0.9f);
        g.Block(Accent, 41, 43.4f, 2.5f, 12, 6.1f, 0.9f);
        g.Pipe(Bright, 10, 0.9f, 43, 50);
        g.Plate(Metal, 3, 0.5f, "48.6,5.2 53,5.2 53,8.6 51,11.4 48.6,11.4");
    }

    private void Bayonet(Gunsmith g)
    {
        g.Collar(Shell * 0.85f, 3.4f, 1.3f, 46, 55);
        g.Block(Accent, 54.6f, 56.2f, 0.6f, 8.8f, 3, 0.4f);
        // The tip at 70 lies 2 beyond Muzzle, which stays at 68 for the flash hider and the gun's
        // extent.
        g.Plate(Bright * 1.15f, 1, 0.45f, "56,4.6 70,4.4 65.5,1.6 56,1.8");
    }
}
