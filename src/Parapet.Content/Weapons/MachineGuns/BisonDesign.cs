/*
 * Describes one machine gun as calls on a Gunsmith, in coordinates that run along the gun and then
 * up. Draw makes the fixed body through Receiver, ForeEnd and Stock, while the belt is a mesh of
 * its own, built in the constructor and handed out by MovingParts so that FeedingBelt can act on
 * it.
 */
namespace Parapet.Content.Weapons.MachineGuns;

/// <summary>A belt-fed gun in desert tan, with a pierced shroud and a tin of cartridges at its side.</summary>
public sealed class BisonDesign : GunDesign
{
    /// <summary>
    /// Places the belt, the dark feed opening and the ammunition box along the gun, so the three
    /// move together.
    /// </summary>
    private const float Feed = 15;

    private static readonly Vector2 BeltCentre = new(1, -2);
    private static readonly Paint Olive = new(0x667A3E, 0.2f);
    private static readonly Livery Colours = new(new(0xCB9F5C, 0.2f)) { Accent = new(0xF5CF4A, 0.2f) };

    private readonly Mesh _belt;

    public BisonDesign()
        : base(Colours, muzzle: 76) => _belt = MeshOf("belt", g => g.Belt(Feed));

    protected override SceneObject[] MovingParts() => [Part(_belt, new FeedingBelt(), BeltCentre)];

    protected override void Draw(Gunsmith g)
    {
        Receiver(g);
        ForeEnd(g);
        Stock(g);
        g.Grip();
        // The sideways shift lasts for the box alone and ends before the barrel is drawn.
        using (g.At(0, 0, right: 6))
            g.AmmoBox(Olive, Feed - 7, Feed + 8, -16, -2, 16);
        g.Barrel(60, 70, 1.5f);
        // 76 less a length of 6 is 70, where the barrel ends.
        g.Cone(Metal, Muzzle, 6, 2.6f);
        g.FrontSight(64.6f, 8, 6);
        g.Bipod(56, 2.6f, 19, drop: 14);
    }

    private void Receiver(Gunsmith g)
    {
        g.Plate(Metal, 6.6f, 0.7f, "-11,0.4 26,0.4 26,10.6 -11,10.6");
        g.Plate(Shell, 7.6f, 1, "-7,9.6 6,9.6 8,10.4 24,10.4 24,13 21,14.6 6,14.6 3,13 -6,13");
        // At 6.8 wide against the plate's 6.6, it shows just proud of the metal; a narrower block
        // would be buried.
        g.Block(Recess, Feed - 6, Feed + 6.4f, 7, 10.4f, 6.8f);
        g.Ribs(Shell * 0.75f, 9, 20, 5, 11.6f, 14.8f, 7.8f);
        g.Block(Recess, -7, 6, 5.6f, 6.8f, 6.7f);
        g.Disc(Bright, 3.6f, 6.2f, 1.1f, 11, 0.3f);
        g.Selector(-3, 2.6f, 6.6f);
        g.Pins(7.1f, (-8.6f, 2.6f), (-8.6f, 8.2f), (4, 2.6f), (23.6f, 2.6f), (23.6f, 8.2f));
        g.RearSight(-3, 12.8f);
    }

    private void ForeEnd(Gunsmith g)
    {
        g.Shroud(Metal, 26, 60, 3.2f, 7);
        g.Plate(Shell, 7.6f, 1.1f, "25,0 41,0.6 45,5.6 25,5.6");
        g.Ribs(Shell * 0.7f, 28, 39, 6, 1.6f, 4.4f, 7.8f);
        g.Pipe(Dark, 2.8f, 1.1f, 42, 56);
        g.CarryHandle(41, 10.4f, Shell);
    }

    private void Stock(Gunsmith g)
    {
        g.Carved(Shell, 5.4f, 1.1f, "-10,10 -17,8 -31.5,10.6 -31.5,-6 -25,-5 -23,-0.6 -18,-2.6 -16,1 -10,1");
        g.Carved(Dark, 5.7f, 0.4f, "-19,6 -28.6,7.4 -28.6,2 -19,2.6");
        g.Pins(6.1f, (-26.4f, 4.6f), (-21.4f, 4.3f));
        // Covers the joint where the stock, ending at -10, runs into the receiver, starting at
        // -11.
        g.Block(Dark, -13, -10.4f, 0.2f, 10.6f, 6.2f, 0.6f);
        g.ButtPad(-33.5f, -6, 11, 5.6f);
    }
}
