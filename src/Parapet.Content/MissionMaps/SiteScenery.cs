/*
 * Builds the unmoving scenery of a site into a shared mesh and holds the measures that the live
 * parts must agree with. Add works in board coordinates, entering a local frame for each piece,
 * while FlagFoot, PoleScale, DefenceLine and LineOfAttack are also read by MissionSites to place
 * flag and defenders.
 */
namespace Parapet.Content.MissionMaps;

/// <summary>What stands at a site: its building, its stores, the flagpole, and both sides' sandbags.</summary>
public static class SiteScenery
{
    /// <summary>From the site's centre to its defenders, towards the squad.</summary>
    public const float DefenceLine = 0.35f;
    public const float PoleScale = 1.25f;

    private const float BuildingScale = 1.45f;

    private static readonly Paint Pole = new(0xEEF2F8, gloss: 0.5f);

    /// <summary>From the squad towards the site.</summary>
    public static Quaternion LineOfAttack(int site) =>
        Quaternion.Looking(BoardLayout.Site(site) - BoardLayout.SquadPost(site));

    /// <summary>
    /// Flag and building take opposite sides: where SideOf gives 1, the flag stands at x -0.55 and
    /// the building at x +0.5.
    /// </summary>
    public static Vector3 FlagFoot(int site) =>
        BoardLayout.Site(site) + new Vector3(-0.55f * BoardLayout.SideOf(site), 0, 0.5f);

    public static (Miniature Model, Vector3 Position, float Yaw, float Scale) Building(MapTheme theme, int site)
    {
        // The last site gets the fortress. The others go round the theme's list, so with five
        // outposts site 6 takes index 1, and an empty list would fail on the remainder.
        int side = BoardLayout.SideOf(site);
        var model =
            site == BoardLayout.SiteCount - 1 ? CampMiniatures.Fortress : theme.Outposts[site % theme.Outposts.Length];
        return (model, BoardLayout.Site(site) + new Vector3(0.5f * side, 0, 0.95f), 22 * side, BuildingScale);
    }

    public static void Add(MeshBuilder m, MapTheme theme, int site)
    {
        // One Dice serves the pieces in turn, so reordering them can change how later ones look.
        var dice = new Dice(site);
        var centre = BoardLayout.Site(site);
        float heading = LineOfAttack(site).Angles.Y;
        using (m.At(centre))
            m.Lathe(new Paint(theme.Road, grain: 0.5f) * 0.92f, [(1.02f, 0), (0.96f, 0.012f)], 14);
        var (building, position, yaw, scale) = Building(theme, site);
        using (m.At(position, yaw, scale: scale))
            building.Shape(m, dice);
        using (m.At(centre + new Vector3(1.1f * BoardLayout.SideOf(site), 0, -0.15f)))
            (site % 3 == 1 ? CampMiniatures.Tank : CampMiniatures.Stores).Shape(m, dice);
        using (m.At(centre, heading + 180))
            CampMiniatures.SandbagArc(m, dice, radius: DefenceLine + 0.42f, degrees: 120);
        // The arc's centre lies 1.6 behind the post and its radius is 2, so the bags stand 0.4 in
        // front of it.
        using (m.At(BoardLayout.SquadPost(site), heading))
        using (m.At(0, 0, -1.6f))
            CampMiniatures.SandbagArc(m, dice, radius: 2, degrees: 44);
        using (m.At(FlagFoot(site), scale: PoleScale))
            Flagpole(m);
    }

    private static void Flagpole(MeshBuilder m)
    {
        m.Lathe(new Paint(0xB5B9C4), [(0.17f, 0), (0.15f, 0.07f), (0.09f, 0.07f), (0.07f, 0.15f)], 8);
        m.Rod(Pole, default, Vector3.Up * 1.42f, 0.02f);
        m.Blob(new Paint(0xFFC83A, gloss: 0.8f), 0, 1.45f, 0, 0.09f, 0.09f, 0.09f, sides: 8);
    }
}
