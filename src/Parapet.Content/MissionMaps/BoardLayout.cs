namespace Parapet.Content.MissionMaps;

/// <summary>Where things lie on every board: a road up the middle, with the sites to its left and right in turn.</summary>
public static class BoardLayout
{
    public const int SiteCount = 10;
    public const float Spacing = 1.312139f;
    public const float RowPitch = Spacing * 0.8660254f;
    public const float CornerRadius = RowPitch / 1.5f;
    public const int FirstRow = -6;
    public const int LastRow = 68;
    public const int HalfColumns = 6;

    private const int RowsPerSite = 5;
    private const float Middle = -Spacing / 4;
    private const float RoadSwing = 0.5f;

    public static Vector3 TileCentre(int column, int row) =>
        new((column + (row & 1) / 2f) * Spacing, 0, row * RowPitch);

    /// <summary>1 for a site on the right of the road, -1 for one on its left.</summary>
    public static int SideOf(int site) => site % 2 == 0 ? -1 : 1;

    public static Vector3 Site(int site) => TileCentre(SideOf(site) < 0 ? -2 : 1, RowsPerSite * (site + 1));

    /// <summary>The middle of the squad's line, on the road below the site.</summary>
    public static Vector3 SquadPost(int site) => RoadAt(Site(site).Z - 1.55f) - Vector3.Right * SideOf(site) * 0.3f;

    /// <summary>The road bends away from each site.</summary>
    public static Vector3 RoadAt(float z) => new(Middle - RoadSwing * float.CosPi(z / (RowsPerSite * RowPitch)), 0, z);

    public static float FromMiddle(Vector3 point) => MathF.Abs(point.X - Middle);

    public static int NearestSite(Vector3 point) =>
        Math.Clamp((int)MathF.Round(point.Z / (RowsPerSite * RowPitch)) - 1, 0, SiteCount - 1);

    /// <summary>A river or a railway crosses the board behind every second site.</summary>
    public static bool IsCrossing(int row) => (row + 2 * RowsPerSite) % (2 * RowsPerSite) == RowsPerSite + 2;
}
