/*
 * Describes a water-cooled gun as calls on a Gunsmith. Draw makes what stays still: receiver,
 * jacket, shield, grip and ammunition box. The constructor builds the belt and the barrel as
 * separate meshes, and MovingParts pairs them with FeedingBelt and RecoilingPart. The barrel's
 * mesh also holds the knob at the receiver's side, so the two recoil as one.
 */
namespace Parapet.Content.Weapons.MachineGuns;

/// <summary>A heavy gun in a copper water jacket, with an armoured shield and a barrel that recoils through it.</summary>
public sealed class RhinoDesign : GunDesign
{
    private const float Feed = 14;
    /// <summary>
    /// The jacket's radius. Bands, flutes and the gauge are sized from it, and the gauge doubles it
    /// because discs take a full width.
    /// </summary>
    private const float Jacket = 5.8f;

    private static readonly Vector2 BeltCentre = new(2, -2);
    private static readonly Livery Colours = new(new(0x4F8A78, 0.3f))
    {
        Accent = Livery.Brass,
        Bright = new(0xF6D98A, 1),
    };

    private readonly Mesh _belt;
    private readonly Mesh _barrel;

    public RhinoDesign()
        : base(Colours, muzzle: 80, butt: -19)
    {
        _belt = MeshOf("belt", g => g.Belt(Feed));
        _barrel = MeshOf("barrel", RecoilingBarrel);
    }

    /// <summary>
    /// The barrel needs no centre, unlike the belt, as it is drawn at its true place on the gun and
    /// only slides.
    /// </summary>
    protected override SceneObject[] MovingParts() =>
        [Part(_belt, new FeedingBelt(), BeltCentre), Part(_barrel, new RecoilingPart { travel = 5 * Centimetre })];

    protected override void Draw(Gunsmith g)
    {
        Receiver(g);
        WaterJacket(g);
        Shield(g);
        g.Grip();
        using (g.At(0, 0, right: 8))
            g.AmmoBox(Shell, Feed - 6.4f, Feed + 7.6f, -15, -2, 14);
    }

    private void Receiver(Gunsmith g)
    {
        g.Block(Metal, -11, 27, 0.4f, 12.6f, 8, 0.7f);
        g.Plate(Shell, 8.8f, 0.8f, "-10,11.6 25,11.6 25,15.4 6,15.4 4,14 -10,14");
        g.Plate(Shell, 8.6f, 0.3f, "-9,2 6,2 6,9.8 -9,9.8");
        // The slot for the knob drawn in RecoilingBarrel. The knob sits at height 5.9, midway
        // between 5.2 and 6.6, and needs the slot's length behind it to recoil.
        g.Block(Recess, -6.6f, 3.6f, 5.2f, 6.6f, 8.7f);
        g.Block(Recess, Feed - 6, Feed + 6.4f, 7, 10.6f, 8.2f);
        g.Pins(9.1f, (-7.8f, 3.2f), (-7.8f, 8.6f), (-1.5f, 3.2f), (-1.5f, 8.6f), (4.8f, 3.2f), (4.8f, 8.6f));
        g.RingSight(-5, 14, 3.6f);
        foreach (float up in Gunsmith.Row(0.6f, 11.4f, 2))
            g.Block(Accent, -18.6f, -10, up - 0.6f, up + 0.6f, 11, 0.4f);
        // Upright handles, one on each side, that span the gap between the two brass bars above.
        g.Flanks(3.8f, () => g.Wire(new(0x9A5228, 0.4f), 1.6f, (-16.6f, 1.6f), (-16.6f, 10.4f)));
    }

    private void WaterJacket(Gunsmith g)
    {
        g.Tube(Livery.Copper, Bore, (Jacket, 27), (Jacket, 63), (Jacket - 1, 65.4f), (2.6f, 66.6f));
        g.Flutes(Livery.Copper * 0.6f, 33, 59, Jacket, 12);
        foreach (float at in Gunsmith.Row(30.6f, 61, 3))
            g.Collar(Accent, Bore, Jacket + 0.5f, at - 1.2f, at + 1.2f);
        g.Wire(Accent, 1.5f, (37, 12), (37, 14.4f));
        g.Blade(Bright, 60, 12, 72, 9, 4.4f, 2.6f);
        g.Wire(Dark, 1, (57, 2), (56, -3), (51, -7), (43, -8.6f), (33, -8), (22, -5));
        g.Wire(Accent, 1.4f, (57, 1.4f), (56.6f, -1));
        // The gauge is three layers, 13.2, 13.4 and 13.6 wide, so the white dial shows over its
        // brass rim and the needle over the dial.
        g.Disc(Accent, 38, Bore, 2.8f, 2 * Jacket + 1.6f, 0.4f);
        g.Disc(new(0xFFFBEF), 38, Bore, 2, 2 * Jacket + 1.8f);
        g.Inlay(Livery.Warning, 2 * Jacket + 2, "37.4,6.9 38,6.4 39.3,8.4");
    }

    private void Shield(Gunsmith g)
    {
        // Held to the end of the method, so the numbers below count from the bore at 26 along the
        // gun, in a frame tilted by 10.
        using var _ = g.At(26, Bore, tilt: 10);
        g.Flanks(
            9,
            () =>
            {
                // Each plate is 13 wide and centred 9 out, so it spans 2.5 to 15.5 from the
                // middle; the receiver, 4 to each side, covers the inner edges.
                g.Block(Shell, -0.9f, 0.9f, -10, 14, 13, 0.6f);
                g.Block(Accent, -1.1f, 1.1f, 10, 11.4f, 13.2f);
                foreach (float up in Gunsmith.Row(-7, 7, 3))
                    g.Pipe(Bright, up, 0.7f, -1.4f, 1.4f);
            }
        );
    }

    private void RecoilingBarrel(Gunsmith g)
    {
        // Starts at 64, inside the jacket that ends at 66.6, so no gap shows at the front.
        g.Pipe(Metal, Bore, 1.6f, 64, 73);
        g.Cone(Metal, Muzzle, 6.5f, 3.6f);
        // At 14 wide it sticks out beyond the receiver's plates on both sides.
        g.Disc(Bright, 2.6f, 5.9f, 1.2f, 14, 0.3f);
    }
}
