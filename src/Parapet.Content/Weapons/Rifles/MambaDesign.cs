/*
 * Draws a suppressed rifle in one pass over a shared Gunsmith: Body and Stock first, then the
 * feed, the rail and what stands on it, and the suppressor in place of a bare barrel. Glowing
 * parts are made by letting a Light shape stick out slightly from a dark one.
 */
namespace Parapet.Content.Weapons.Rifles;

/// <summary>A night rifle whose barrel is all suppressor: black, with venom green.</summary>
public sealed class MambaDesign() : GunDesign(Colours, muzzle: 64)
{
    private static readonly Livery Colours = new(new(0x7BDB2A, 0.3f))
    {
        Metal = new(0x566274, 0.6f),
        Dark = new(0x323846, 0.4f),
        Light = Livery.Lamp(0xA6FF4A),
    };

    protected override void Draw(Gunsmith g)
    {
        Body(g);
        Stock(g);
        g.Grip();
        g.Magazine(12.8f, -2, 12, curve: 12);
        g.HandStop(27, 2.6f);
        g.Rail(-7, 31, 11);
        g.DotSight(9, 12.5f);
        Magnifier(g);
        // Starts at 33 inside the handguard, whose width of 7.6 covers the suppressor's 2 x 3.5 =
        // 7, so the narrow rear end stays hidden.
        g.Suppressor(Metal, 33, Muzzle, 3.5f);
        g.Block(Dark, 22, 30, 12, 15, 4.4f, 0.6f);
        g.Block(Light, 27, 30.3f, 13, 14, 4.5f);
    }

    private void Body(Gunsmith g)
    {
        g.LowerReceiver(Dark);
        g.Plate(Metal, 5, 0.6f, "-10,4 18,4 18,11 -8,11 -10,8.6");
        g.Port(3.5f, 7.8f, 5);
        g.Vents(-7.5f, 1.5f, 3, 6.4f, 9, 5.1f, Shell);
        g.Plate(Shell, 7.6f, 1.2f, "14,11.2 18,2 33,2 38.5,11.2");
        g.Plate(Dark, 7.9f, 0.3f, "18,9.4 20.2,4 31.6,4 34.8,9.4");
        // Row gives 22.4, 26.2 and 30. Each diamond is 2.8 long and 3.6 high, and its width of 8
        // lifts it just clear of the 7.9 panel.
        foreach (float at in Gunsmith.Row(22.4f, 30, 3))
            g.Inlay(Light, 8, (at - 1.4f, 6.8f), (at, 5), (at + 1.4f, 6.8f), (at, 8.6f));
    }

    private void Stock(Gunsmith g)
    {
        g.Disc(Dark, -11, 6.6f, 2.8f, 5.6f, 0.5f);
        g.Disc(Shell, -11, 6.6f, 1.3f, 6.2f, 0.3f);
        g.Plate(Metal, 3.6f, 0.7f, "-12,9.2 -31,10 -31,-4.6 -27.6,-4.6 -26.6,2 -23,5.2 -12,4.6");
        g.Plate(Shell, 5, 0.8f, "-15.6,10 -18,12 -29,12 -29,7.6 -18,7.6");
        g.Vents(-27.4f, -19, 3, 9, 10.6f, 5.1f);
        g.Holes(-28.8f, -28.8f, 1, 2.6f, 1, 3.7f);
        g.ButtPad(-33, -5, 10.6f);
    }

    private void Magnifier(Gunsmith g)
    {
        g.Block(Metal, -3.4f, 0.6f, 12, 14.6f, 3, 0.4f);
        g.Tube(Dark, 16.1f, (2.4f, -7), (2.4f, -5.4f), (1.8f, -4.4f), (1.8f, 1), (2.1f, 1.4f), (2.1f, 3.4f));
        // One glowing pipe makes both lenses: its radius of 1.6 hides within the tube's narrowest
        // 1.8, and its ends pass the tube's by 0.15 and 0.3.
        g.Pipe(Light, 16.1f, 1.6f, -7.15f, 3.7f);
    }
}
