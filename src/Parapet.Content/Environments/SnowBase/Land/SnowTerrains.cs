/*
 * Composes each kind of land from the same parts: first a ground from SnowGround, then tracks
 * where the land has them, then a series of scatters that run broadly from large pieces to small
 * litter. Each scatter pairs a rule for size and placing with a set piece, which is run at the
 * chosen spots. Verges, Puddles and WindRidges hold scatters that several lands share. A Where
 * test keeps litter on or off the road, by way of IsOffRoad or the site's remoteness.
 */
using static Parapet.Content.Environments.SnowBase.Buildings.SnowHuts;
using static Parapet.Content.Environments.SnowBase.Land.SnowNature;

namespace Parapet.Content.Environments.SnowBase.Land;

/// <summary>The kinds of land that the snow base's missions cross.</summary>
public static class SnowTerrains
{
    /// <summary>The streets of the base.</summary>
    public static void Station(Site site)
    {
        SnowGround.Snowfield(site);
        SnowTracks.Cleats(site);
        site.Scatter(new(Radius: 3.1f, Height: 7, Reach: 9) { FacesAction = true, Spacing = 8 }, AnyHut);
        site.Scatter(
            new(Radius: 0.4f, Height: 7, Reach: 1.5f) { Spacing = 13, FacesAction = true },
            SnowFittings.LampPost
        );
        site.Scatter(new(Radius: 1.7f, Height: 9, Reach: 24) { Spacing = 7, Setback = 2 }, TallFir);
        site.Scatter(new(Radius: 0.9f, Height: 1.6f, Reach: 2) { Spacing = 5 }, SnowStores.Clutter);
        Verges(site);
    }

    public static void Woods(Site site)
    {
        SnowGround.Snowfield(site);
        SnowTracks.Cleats(site);
        // Rock is called once here, so all these rocks share one size, and the dice only vary
        // their surface. Outcrop, Berg and Cliff are methods instead, so that they roll a new size
        // at each spot.
        site.Scatter(new(Radius: 2.6f, Height: 6, Reach: 8) { Spacing = 17 }, Rock(5, 5.5f, 4.5f));
        site.Scatter(new(Radius: 1.7f, Height: 10, Reach: 26) { Spacing = 5.5f }, TallFir);
        site.Scatter(new(Radius: 0.8f, Height: 1.5f, Reach: 3) { Spacing = 7 }, Boulder);
        Verges(site);
    }

    /// <summary>Bare heights above the trees.</summary>
    public static void Summit(Site site)
    {
        SnowGround.Snowfield(site);
        SnowTracks.Cleats(site);
        site.Scatter(new(Radius: 3.4f, Height: 9, Reach: 20) { Spacing = 13, Setback = 1 }, Outcrop);
        site.Scatter(new(Radius: 1.2f, Height: 14, Reach: 12) { Spacing = 36, Setback = 5 }, RadarWorks.Mast);
        site.Scatter(
            new(Radius: 0.4f, Height: 7, Reach: 1.5f) { Spacing = 17, FacesAction = true },
            SnowFittings.LampPost
        );
        site.Scatter(new(Radius: 0.9f, Height: 1.6f, Reach: 2) { Spacing = 8 }, SnowStores.Clutter);
        site.Scatter(new(Radius: 0.8f, Height: 1.5f, Reach: 6) { Spacing = 5 }, Boulder);
        Verges(site);
    }

    public static void Lake(Site site)
    {
        SnowGround.Ice(site);
        // The setback of 26 keeps the firs on a far shore and leaves the ice round the action
        // open.
        site.Scatter(new(Radius: 1.7f, Height: 10, Reach: 40) { Spacing = 7, Setback = 26 }, TallFir);
        site.Scatter(new(Radius: 2.6f, Height: 6, Reach: 16) { Spacing = 15, Setback = 1.5f }, Berg);
        site.Scatter(new(Radius: 1.3f, Height: 2, Reach: 9) { Spacing = 7 }, PressureRidge);
        site.Scatter(new(Radius: 0.5f, Height: 1, Reach: 1) { Spacing = 13, FacesAction = true }, Penguins);
        // Cracks, bubbles, crusts and splinters are litter without solids, hence the height of 0
        // in these rules.
        site.Scatter(new(Radius: 0.1f, Height: 0, Reach: 2) { Spacing = 3.5f }, FrostPatches.Cracks);
        site.Scatter(new(Radius: 0.1f, Height: 0, Reach: 0) { Spacing = 3 }, FrostPatches.Bubbles);
        site.Scatter(new(Radius: 0.3f, Height: 0, Reach: 2) { Spacing = 5.5f }, FrostPatches.Crust);
        site.Scatter(new(Radius: 0.2f, Height: 0, Reach: 2) { Spacing = 5 }, Splinters);
    }

    public static void Canyon(Site site)
    {
        SnowGround.Snowfield(site);
        SnowTracks.Cleats(site);
        site.Scatter(
            new(Radius: 0.3f, Height: 2.4f, Reach: 0.4f) { Spacing = 9, FacesAction = true },
            SnowFittings.WorkLight
        );
        // The walls come from columns 5 m wide under a radius of 2.3, a little less than half
        // their width, so neighbours can close up. This rule sets no Spacing and takes the
        // default.
        site.Scatter(new(Radius: 2.3f, Height: 14, Reach: 7) { Setback = 0.4f }, Cliff);
        site.Scatter(new(Radius: 1.2f, Height: 4, Reach: 2) { Spacing = 5 }, IceColumn(2.2f, 3.6f, 2.2f));
        site.Scatter(new(Radius: 0.5f, Height: 2, Reach: 1.5f) { Spacing = 4 }, Crystals);
        // Puddles lie closer here than the 9 that Verges uses. The canyon skips Verges, and with
        // it the young firs, wind ridges and stubble.
        Puddles(site, spacing: 4);
        site.Scatter(new(Radius: 0.2f, Height: 0, Reach: 1) { Spacing = 3.5f }, Splinters);
    }

    /// <summary>The foot of the glacier, strewn with fallen ice.</summary>
    public static void Icefall(Site site)
    {
        SnowGround.Snowfield(site);
        SnowTracks.Cleats(site);
        site.Scatter(new(Radius: 2.6f, Height: 7, Reach: 16) { Spacing = 9 }, Berg);
        site.Scatter(new(Radius: 0.6f, Height: 2, Reach: 5) { Spacing = 5 }, Crystals);
        // Called directly because the icefall wants the ridges without the firs, puddles and
        // stubble of Verges.
        WindRidges(site);
        site.Scatter(new(Radius: 0.2f, Height: 0, Reach: 2) { Spacing = 4 }, Splinters);
    }

    public static void Airfield(Site site)
    {
        SnowGround.Apron(site);
        SnowTracks.TaxiLine(site);
        site.Scatter(
            new(Radius: 3.6f, Height: 5, Reach: 10)
            {
                FacesAction = true,
                Spacing = 13,
                Setback = 2,
            },
            ArchedShed
        );
        site.Scatter(
            new(Radius: 0.4f, Height: 7, Reach: 3)
            {
                Setback = 1.2f,
                Spacing = 14,
                FacesAction = true,
            },
            SnowFittings.LampPost
        );
        // A setback of 12 holds the trees behind the sheds, which start at 2.
        site.Scatter(new(Radius: 1.7f, Height: 9, Reach: 30) { Spacing = 7, Setback = 12 }, TallFir);
        site.Scatter(new(Radius: 0.9f, Height: 1.6f, Reach: 3) { Spacing = 5.5f }, SnowStores.Clutter);
        site.Scatter(new(Radius: 0.3f, Height: 0, Reach: 3) { Spacing = 2.8f }, FrostPatches.Crust);
        // Cone is called inside the function, so each spot gets a prop of its own.
        site.Scatter(
            new(Radius: 0.3f, Height: 0.7f, Reach: 0.5f) { Spacing = 9 },
            spot => spot.Place(LooseProps.Cone())
        );
        // Uses its own rule in place of WindRidges: twice the spacing and half a metre more
        // clearance, which leaves more of the tarmac bare.
        site.Scatter(
            new(Radius: 0.7f, Height: 0, Reach: 3) { Spacing = 5, Where = place => IsOffRoad(site, place, 2.4f) },
            WindRidge
        );
    }

    /// <summary>
    /// The common finish for Station, Woods and Summit. A change here alters all three.
    /// </summary>
    private static void Verges(Site site)
    {
        site.Scatter(new(Radius: 0.6f, Height: 3, Reach: 4) { Spacing = 6 }, YoungFir);
        Puddles(site, spacing: 9);
        WindRidges(site);
        site.Scatter(
            new(Radius: 0.2f, Height: 0, Reach: 0.3f) { Spacing = 2.6f, Where = place => IsOffRoad(site, place, 1) },
            Stubble
        );
    }

    /// <summary>
    /// Remoteness is negative inside the area of the action, so this test accepts only places more
    /// than 1 m within its edge, where the ground has little or no drift to bury a flat puddle.
    /// </summary>
    private static void Puddles(Site site, float spacing) =>
        site.Scatter(
            new(Radius: 0.8f, Height: 0, Reach: 0)
            {
                Spacing = spacing,
                Where = place => site.RemotenessOf(place) < -1,
            },
            FrostPatches.Puddle
        );

    /// <summary>
    /// A ridge reaches at most 1.7 m from its centre along its length, so a clearance of 1.9 keeps
    /// it off the road at any heading. Raise this if WindRidge's scale grows.
    /// </summary>
    private static void WindRidges(Site site) =>
        site.Scatter(
            new(Radius: 0.7f, Height: 0, Reach: 2.5f) { Spacing = 2.5f, Where = place => IsOffRoad(site, place, 1.9f) },
            WindRidge
        );

    /// <summary>
    /// The place must be further than the distance from every stretch, since being clear of the
    /// nearest bend alone would not do. A site with no road passes everywhere.
    /// </summary>
    private static bool IsOffRoad(Site site, Vector3 place, float distance) =>
        site.Road.All(stretch => stretch.DistanceTo(place) > distance);

    private static void Outcrop(Site site) => Rock(6.5f, site.Dice.Range(5f, 10f), 6)(site);

    /// <summary>
    /// The width tops out at 5 m, which matches the radius of 2.6 in both scatters that use it.
    /// </summary>
    private static void Berg(Site site) => IceColumn(site.Dice.Range(3f, 5f), site.Dice.Range(2.5f, 6.5f), 4)(site);

    /// <summary>
    /// Walls rise away from the action by 0.7 m for each metre of remoteness: at 5 m out, a cliff
    /// is 8.5-11.5 m high, against 5-8 m at the edge.
    /// </summary>
    private static void Cliff(Site site) => IceColumn(5, site.Dice.Range(5f, 8f) + site.Remoteness * 0.7f, 5)(site);
}
