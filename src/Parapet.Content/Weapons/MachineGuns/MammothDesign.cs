/*
 * Describes a rotary gun as calls on a Gunsmith, split by what moves. Draw makes the fixed
 * housing, motor, handle and tusks; the constructor builds the belt and the barrel cluster as
 * separate meshes, which MovingParts pairs with the components that drive them. Feed ties the
 * belt, its opening and the box together, and Bore lines up the motor, housing and cluster.
 */
namespace Parapet.Content.Weapons.MachineGuns;

/// <summary>A rotary gun: six barrels between two tusks, driven by a motor in hazard orange.</summary>
public sealed class MammothDesign : GunDesign
{
    private const float Feed = 14;
    private const int Barrels = 6;

    private static readonly Vector2 BeltCentre = new(5, -1);
    private static readonly Paint Ivory = new(0xF6ECD2, 0.5f);
    private static readonly Livery Colours = new(new(0xEE5420, 0.4f)) { Accent = new(0xFFCB1F, 0.3f) };

    private readonly Mesh _belt;
    private readonly Mesh _cluster;

    public MammothDesign()
        : base(Colours, muzzle: 80, butt: -22)
    {
        _belt = MeshOf("belt", g => g.Belt(Feed));
        _cluster = MeshOf("cluster", Cluster);
    }

    /// <summary>
    /// The cluster is drawn about height 0 and placed at Bore here, so its own origin lies on the
    /// axis it spins about.
    /// </summary>
    protected override SceneObject[] MovingParts() =>
        [Part(_belt, new FeedingBelt(), BeltCentre), Part(_cluster, new SpinningCluster(), new(0, Bore))];

    protected override void Draw(Gunsmith g)
    {
        Housing(g);
        Motor(g);
        g.Grip();
        using (g.At(0, 0, right: 9))
            g.AmmoBox(Metal * 0.8f, Feed - 6.4f, Feed + 10, -16, -1.4f, 18);
        // The path runs along the outside of the handle and back along the inside, leaving a gap
        // for the hand. Its feet at 13 sink into the housing, whose top is at 14.4.
        g.Plate(Dark, 3.4f, 0.7f, "-5,13 -2,21 19,21 27,13 22.6,13 17.6,18.2 0.4,18.2 -1,13");
        g.Collar(Accent, 19.7f, 2.1f, 3, 15);
        g.Flanks(6.6f, () => Tusk(g));
    }

    private void Housing(Gunsmith g)
    {
        g.Block(Shell, -9, 25, 0.2f, 14.4f, 12, 2);
        g.Block(Dark, Feed - 7, Feed + 7.4f, 5, 12.6f, 13.4f, 0.7f);
        // Widths grow layer by layer, 12 for the shell, 12.4 here, 12.5 for the vents and 12.8 for
        // the holes, so each shows over the last.
        g.Block(Dark, -6, 5, 3.4f, 11.4f, 12.4f, 0.3f);
        g.Vents(-5, 4, 3, 7.6f, 10.4f, 12.5f, Accent);
        g.Holes(-3.6f, 2.6f, 3, 5.4f, 0.8f, 12.8f, Light);
        g.Tube(Metal, Bore, (6.4f, 24), (6.4f, 27));
        g.Collar(Shell, Bore, 7.6f, 26.6f, 37);
        g.Flutes(Recess, 29, 34.6f, 7.6f, 10);
        g.Pipe(Accent, Bore, 6.5f, 37, 38.4f);
    }

    private void Motor(Gunsmith g)
    {
        // Pairs are radius, then place along the gun. The end at -8 runs 1 into the housing, which
        // starts at -9.
        g.Tube(Metal, Bore, (3.4f, -21), (5, -19.4f), (5, -8));
        g.Fins(Dark, -17.6f, -11, 4, 6);
        g.Pipe(Light, Bore, 2.2f, -21.4f, -20);
    }

    private void Tusk(Gunsmith g)
    {
        g.Plate(Ivory, 2.8f, 0.9f, "29,3.6 28,-1 36,-5.6 45,-7 53,-5 59,0.6 51.6,-2.2 45,-3 38,-1.4");
        g.Disc(Dark, 30, 1, 3.2f, 3.6f, 0.6f);
        g.Disc(Accent, 30, 1, 1.4f, 4.4f, 0.3f);
    }

    private void Cluster(Gunsmith g)
    {
        g.Pipe(Dark, 0, 1.6f, 36, 74);
        g.Collar(Dark, 0, 7, 47, 49.6f);
        g.Collar(Dark, 0, 7, 59, 61.6f);
        g.Collar(Dark, 0, 8.2f, 70, 76);
        g.Around(0, Barrels, () => g.Block(Accent, 69.4f, 75, 7, 10, 3.6f, 0.6f));
        g.Around(
            0,
            Barrels,
            () =>
            {
                // Six barrels 4.7 from the axis have centres 4.7 apart, which leaves 1.7 between
                // tubes of radius 1.5. Their rear ends at 36 are hidden in the housing's collar,
                // which reaches 37.
                g.Pipe(Bright * 0.85f, 4.7f, 1.5f, 36, Muzzle);
                // Goes 0.1 past the muzzle so that the dark bore isn't hidden by the barrel's end.
                g.Pipe(Recess, 4.7f, 1, Muzzle - 1, Muzzle + 0.1f);
            }
        );
    }
}
