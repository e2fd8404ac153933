/*
 * Colours the forest's ground and scatters what lies low on it. Colour blends the paint of a
 * single spot from noise and its distance to the road. Dress fills a site: it scatters larger
 * things, then small ones, and prints tyre marks along the road. What goes where depends on the
 * stain, since stained ground counts as a yard, and each scattered spot picks from one of the
 * arrays below.
 */
using static Parapet.Content.Environments.PineOutpost.Land.Undergrowth;
using static Parapet.Content.Environments.PineOutpost.PinePaints;

namespace Parapet.Content.Environments.PineOutpost.Land;

/// <summary>The ground of the forest, the track through it, and all that is low on either.</summary>
internal static class ForestFloor
{
    private const float TrackHalfWidth = 1.15f;
    private const float HalfGauge = 0.62f;
    /// <summary>
    /// A tread is 0.19 m long, so this leaves a gap of 0.05 m between prints.
    /// </summary>
    private const float TreadPitch = 0.24f;

    private static readonly Paint Turf = new(0x529638, grain: 1.1f);
    /// <summary>
    /// Repeats in these arrays are weights: a fern has three chances in the draw, a stump one.
    /// </summary>
    private static readonly SetPiece[] Thicket = [Fern, Fern, Fern, Bush, Lupins, Stump];
    private static readonly SetPiece[] Verge = [Grass, Grass, Grass, Flowers, Flowers, Fern];
    private static readonly SetPiece[] Track = [Deadfall, Deadfall, Deadfall, Grass, Grass, Grass, Puddle];
    private static readonly SetPiece[] Trodden = [Deadfall, Deadfall, Grass];
    private static readonly SetPiece[] Stores =
    [
        Supplies.Crate,
        Supplies.Tyres,
        Supplies.Drum(0x3A7FA8),
        Supplies.Drum(0xD9A030),
    ];
    private static readonly SetPiece[] Stock =
    [
        SawmillPieces.LogPile(3, 2, 2),
        SawmillPieces.LogPile(2, 1, 2),
        Supplies.Drum(0x3A7FA8),
        Stump,
    ];
    private static readonly SetPiece[] Spoil =
    [
        QuarryPieces.CutStone(1.4f, 0.7f, 0.9f),
        QuarryPieces.Rubble,
        QuarryPieces.Rubble,
    ];

    public static Paint Colour(GroundSpot spot)
    {
        // Each tint shows only where its own noise is high enough: the weights pass 0 at 0.375,
        // 0.45 and 0.7, so the last, brown, needs the strongest noise.
        var wild = Turf.Mix(new(0xA4BC44), spot.Patches(2.6f) * 1.6f - 0.6f)
            .Mix(new(0x2A6C40), spot.Patches(5.3f) * 2 - 0.9f)
            .Mix(new(0xA07840), spot.Patches(3.7f) * 3 - 2.1f);
        // Falls from 1 to 0 over the last half metre. With noise at 0.5 the mud is full up to 1.05
        // m from the road's middle and gone at 1.55 m.
        float track = (TrackHalfWidth + spot.Patches(1.1f) * 0.8f - spot.ToRoad) / 0.5f;
        // A strip of grass within 0.4 m of the middle, between the wheels. It is mixed in last, or
        // the mud would cover it.
        float crown = (0.4f - spot.ToRoad) * 3 * spot.Patches(2.9f);
        return wild.Mix(Mud * (0.85f + spot.Patches(1.4f) * 0.25f), track).Mix(Turf, crown);
    }

    public static void Dress(Site site)
    {
        // The first two scatters split the ground between them, yards here and the rest below,
        // while the third covers both with small things.
        site.Scatter(new(Radius: 0.9f, Height: 1.2f, Reach: 5) { Spacing = 4, Where = IsYard }, Clutter);
        site.Scatter(
            new(Radius: 0.4f, Height: 0.9f, Reach: 4.5f) { Spacing = 2.6f, Where = place => !IsYard(place) },
            spot => spot.Dice.Pick(Thicket)(spot)
        );
        site.Scatter(new(Radius: 0.2f, Height: 0, Reach: 0.8f) { Spacing = 1.2f }, Underfoot);
        // Takes stretches whose end heights add up to 0, such as one that is level at 0. One that
        // climbs from 0 to 2 gets no marks.
        foreach (var stretch in site.Road.Where(stretch => stretch.From.Y + stretch.To.Y == 0))
            TyreMarks(site, stretch);

        bool IsYard(Vector3 place) => site.StainAt(place) is not null;
    }

    private static void Clutter(Site site)
    {
        var ground = site.StainAt(site.Origin.Position);
        // A yard's paint chooses its goods, so these must be the same paints that the yards are
        // stained with. Any other stain falls back to the thicket.
        var things =
            ground == Gravel ? Spoil
            : ground == Sawdust ? Stock
            : ground == Mud ? Stores
            : Thicket;
        site.Dice.Pick(things)(site);
    }

    private static void Underfoot(Site site)
    {
        // The stain is tested first, so a road through a yard counts as trodden ground. Elsewhere
        // the track's things keep within 0.8 m of the road's middle.
        var things =
            site.StainAt(site.Origin.Position) is not null ? Trodden
            : site.ToRoad < TrackHalfWidth * 0.7f ? Track
            : Verge;
        site.Dice.Pick(things)(site);
    }

    private static void TyreMarks(Site site, Lane stretch)
    {
        // Puts the origin at the start of the stretch with z towards its end.
        using var along = site.At(new SiteFrame(stretch.From, Quaternion.Looking(stretch.To - stretch.From).Angles.Y));
        // Read while the turned frame is in force, so that ToWorld in the callback gives points
        // along the stretch.
        var (origin, length) = (site.Origin, Vector3.Distance(stretch.From, stretch.To));
        site.Speckle(
            (m, _) =>
            {
                for (float z = 0; z < length; z += TreadPitch)
                {
                    var place = origin.ToWorld(new(0, 0, z));
                    // Sampled by place in the world, so worn and bare patches do not start afresh
                    // with each stretch. Below 0.25 no print is made, which breaks up the trail.
                    float pressure = Noise.At(place.X * 0.4f, place.Z * 0.4f);
                    if (pressure < 0.25f)
                        continue;
                    // Darkens the ground's own paint, more with higher pressure: by a factor of
                    // 0.8475 at 0.25 and 0.75 at 1.
                    var print = (site.StainAt(place) ?? Mud) * (0.88f - pressure * 0.13f);
                    // Lets the trail sway by up to 0.12 m, about once in 12.6 m, and lifts it a
                    // little so that it does not lie in the plane of the ground.
                    using var axle = m.At(0.12f * MathF.Sin(z * 0.5f), 0.008f, z);
                    m.BothSides(() => Tread(m, print));
                }
            }
        );
    }

    /// <summary>
    /// One chevron that points along +z, for the wheel at x = HalfGauge; BothSides in the caller
    /// supplies the other wheel.
    /// </summary>
    private static void Tread(MeshBuilder m, Paint print) =>
        m.Polygon(
            print,
            new(HalfGauge - 0.14f, 0, 0),
            new(HalfGauge, 0, 0.19f),
            new(HalfGauge + 0.14f, 0, 0),
            new(HalfGauge, 0, 0.05f)
        );
}
