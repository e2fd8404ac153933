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
        g.FlashHider(Muzzle);
        g.FrontSight(57, 8, 6.4f);
        Bayonet(g);
    }

    private void Receiver(Gunsmith g)
    {
        g.Plate(Metal, 4.8f, 0.5f, (-8, 0.4f), (8, 0.4f), (8.4f, -1.6f), (18.6f, -1.6f), (20, 1.6f), (20, 8), (-8, 8));
        g.Tube(Metal * 1.2f, 8, (1.2f, -8.4f), (2.5f, -6.4f), (2.5f, 20));
        g.Port(7, 7.4f, 4.9f);
        g.Disc(Bright, 13, 7.6f, 0.9f, 8.6f, 0.3f);
        g.Plate(Accent, 5.1f, 0.15f, (10, 0.6f), (17, 0.6f), (17.8f, 3.2f), (10, 3.2f));
        g.Plate(Dark, 5.4f, 0.25f, (-4.6f, 4.4f), (4, 3), (4.4f, 4.6f), (-4.6f, 6));
        g.Pins(5.6f, (-3.8f, 5.1f), (-5.6f, 2), (1, 1.8f), (6, 1.8f));
        g.RearSight(-3.6f, 10.2f);
    }

    private void Stock(Gunsmith g)
    {
        g.Carved(Shell, 4.8f, 1.1f, (-7, 8), (-13, 6.6f), (-17, 8.6f), (-32, 8), (-32, -6.6f), (-15, 0), (-7, 0.8f));
        g.Inlay(Shell * 0.72f, 4.85f, (-13, 3.6f), (-21, 2.4f), (-29, 0.2f), (-21, 1.9f));
        g.Inlay(Shell * 0.72f, 4.85f, (-19, 0.4f), (-29, -3.4f), (-24, -1));
        g.Carved(Dark, 5.4f, 0.6f, (-18, 9.1f), (-28, 8.8f), (-28, 3.8f), (-19.6f, 4.6f));
        g.Pins(5.7f, (-26.4f, 5.4f), (-20.6f, 5.9f));
        g.Block(Accent, -33, -30.8f, -6.4f, 8.2f, 5, 0.6f);
        g.Block(Metal, -9.6f, -7.4f, 0.3f, 8.2f, 5.2f, 0.5f);
        g.Swivel(-23, -3.2f);
    }

    private void ForeEnd(Gunsmith g)
    {
        g.Carved(Shell, 5.8f, 1.2f, (19, 0.6f), (25, 1.4f), (44, 3), (44, 8.2f), (19, 8.2f));
        g.Collar(Shell * 1.1f, 9.6f, 2.2f, 21, 41);
        g.Ribs(Recess, 25, 37, 4, 7.7f, 8.7f, 4.7f);
        g.Carved(Shell * 0.7f, 5.9f, 0.3f, (24, 4), (39, 4.8f), (39, 6), (24, 5.6f));
        g.Block(Accent, 19.4f, 21.4f, 0.6f, 12, 6.1f, 0.9f);
        g.Block(Accent, 41, 43.4f, 2.5f, 12, 6.1f, 0.9f);
        g.Pipe(Bright, 10, 0.9f, 43, 50);
        g.Plate(Metal, 3, 0.5f, (48.6f, 5.2f), (53, 5.2f), (53, 8.6f), (51, 11.4f), (48.6f, 11.4f));
    }

    private void Bayonet(Gunsmith g)
    {
        g.Collar(Shell * 0.85f, 3.4f, 1.3f, 46, 55);
        g.Block(Accent, 54.6f, 56.2f, 0.6f, 8.8f, 3, 0.4f);
        g.Plate(Bright * 1.15f, 1, 0.45f, (56, 4.6f), (70, 4.4f), (65.5f, 1.6f), (56, 1.8f));
    }
}
