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
        g.Plate(Dark, 3, 0.6f, (-4, -9.8f), (8, -9.4f), (14, 1), (17.6f, 1), (9.6f, -12), (-4, -12.2f));
        g.Magazine(-18, -3, 12.5f, curve: 16);
        g.ButtPad(-35, -5.4f, 12, 6.2f);
        g.Shroud(Metal, 36, 45, 2.3f, 3);
        g.Brake(Accent, Muzzle);
        g.Torch(41, 1.8f);
    }

    private void Body(Gunsmith g)
    {
        g.Plate(
            Dark,
            5.2f,
            0.7f,
            (-33, 6),
            (34, 6),
            (33, -0.6f),
            (19, -1.4f),
            (15, 0.6f),
            (-10, 0.6f),
            (-13, -4),
            (-24, -4),
            (-33, -5)
        );
        g.Carved(
            Shell,
            6.6f,
            1.2f,
            (-33, 12),
            (-12, 12),
            (-9, 11),
            (30, 11),
            (40, 8),
            (36, 3),
            (18, 2),
            (14, 3.4f),
            (-10, 3.4f),
            (-14, 0.6f),
            (-25, 0.6f),
            (-33, -3)
        );
        g.Plate(Accent, 7, 0.7f, (-29, 12.8f), (-14, 12.8f), (-11.6f, 9.4f), (-27, 9.4f));
    }

    private void Flanks(Gunsmith g)
    {
        g.Port(-23, 6.4f, 6.6f);
        g.Plate(Accent, 7.1f, 0.3f, (12, 9.4f), (29, 9.4f), (35.6f, 7.4f), (33.6f, 4.6f), (17.6f, 4.2f));
        g.Vents(19, 32, 4, 5.6f, 8, 7.2f, Dark);
        g.Plate(Dark, 6.9f, 0.2f, (-9, 8.8f), (9.4f, 8.8f), (12.6f, 5.4f), (-7, 5.4f));
        g.Vents(-6.4f, 9.6f, 6, 6.3f, 7.9f, 7, Light);
        g.Ribs(Metal, 21, 31, 6, -1.2f, 1.4f, 5.5f);
        g.Selector(-5, 1.9f, 5.2f);
        g.Pins(7, (-29.6f, 6), (-29.6f, 1.6f));
        g.Pins(5.7f, (-14.6f, -1.6f), (-22, -1.6f));
    }

    private void Hood(Gunsmith g)
    {
        g.Plate(
            Shell,
            4.4f,
            0.7f,
            (-9, 10),
            (-5, 15.6f),
            (19, 15.6f),
            (31, 10),
            (23, 10),
            (17, 13.2f),
            (-1.6f, 13.2f),
            (-3, 10)
        );
        g.Scope(-4.5f, 17, 14.6f, 2.6f);
        g.Block(Bright, 6, 10, 10.6f, 12, 5.4f, 0.3f);
    }
}
