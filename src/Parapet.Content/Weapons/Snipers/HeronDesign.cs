/*
 * Draws a slim rifle whose long carved stock carries the rest. Draw calls Stock, which ends with
 * SpareRounds, then Action for the steel above it, and adds the trigger, magazine, scope and
 * barrel itself. The pieces meet only because their fixed measurements agree between the methods.
 */
namespace Parapet.Content.Weapons.Snipers;

/// <summary>A slender bolt-action rifle in a one-piece stock of moss green.</summary>
public sealed class HeronDesign() : GunDesign(Colours, muzzle: 74)
{
    private static readonly Livery Colours = new(new(0x7FA650, 0.2f)) { Accent = new(0xE3C58A, 0.3f) };

    protected override void Draw(Gunsmith g)
    {
        Stock(g);
        Action(g);
        g.Trigger();
        g.Magazine(13.4f, 1, 4.8f);
        g.Scope(-7, 23, 9.8f, 3.2f);
        g.Tube(Metal, Bore, (1.9f, 18), (1.6f, 28), (1.2f, 69));
        // Starts 1 behind the barrel tube's end at 69, so that the joint is covered.
        g.Collar(Dark, Bore, 1.7f, 68, Muzzle);
        g.Ribs(Recess, 70, 72.4f, 3, 6.3f, 7.7f, 3.4f);
        g.FrontSight(66, 7.8f, 3.4f);
    }

    private void Stock(Gunsmith g)
    {
        g.Carved(
            Shell,
            5.2f,
            1.1f,
            "47,6.8 -4,6.8 -9,3.2 -13,3.4 -15,7.4 -31.5,7 -31.5,-8 -12,-3.4 -8,-8 -2.6,-7 -1,-1 2,0.4 20,0 45,2.4"
        );
        g.Carved(Dark, 5.5f, 0.5f, "22,1.8 37,3.2 38,5.4 23,5.4");
        g.Ribs(Metal, 25, 35.4f, 7, 3.5f, 4.8f, 5.7f);
        g.Carved(Dark, 5.5f, 0.4f, "-6,1 -3,0 -4,-5.4 -7.6,-5.8 -9,-3");
        g.Block(Accent, 41, 43, 1.8f, 9, 5.6f, 0.8f);
        g.Pins(5.7f, (4, 3.4f), (17, 3.4f));
        g.ButtPad(-33.5f, -8, 7.4f, 5.4f);
        g.Swivel(39, 1.8f);
        g.Swivel(-23, -6);
        SpareRounds(g);
    }

    private void SpareRounds(Gunsmith g)
    {
        g.Plate(Accent * 0.8f, 5.8f, 0.7f, "-28,7.8 -17,8 -17,-5 -28,-7.6");
        // Gives -25.8, -23.6, -21.4 and -19.2.
        foreach (float at in Gunsmith.Row(-25.8f, -19.2f, 4))
        {
            // The tilt of 90 stands the rounds upright. It ends with each pass; otherwise the
            // tilts would add up from round to round.
            using (g.At(at, -3.6f, 90, scale: 0.92f))
                g.Flanks(3.4f, () => g.Cartridge(0, 0));
        }
        g.Block(Dark, -27.4f, -17.6f, -1.6f, 0.6f, 8.3f, 0.3f);
    }

    private void Action(Gunsmith g)
    {
        g.Tube(Metal, 7.4f, (1.2f, -6.6f), (1.8f, -5), (1.8f, -3), (2.3f, -2.6f), (2.3f, 18), (1.8f, 19));
        g.Block(Recess, 5, 13, 7.1f, 8.6f, 4.6f);
        // At 4.9 wide it shows beyond the 4.6 recess, which just matches the tube's diameter.
        g.Block(Bright, 5.4f, 11.6f, 7.3f, 8.3f, 4.9f, 0.2f);
        g.BoltHandle(0, 8);
    }
}
