namespace Parapet.Content.Environments.Refinery;

/// <summary>The set pieces that frame a view or close it.</summary>
public static class RefineryLandmarks
{
    /// <summary>How much ground a landmark keeps open before it.</summary>
    private const float Forecourt = 22;

    public static readonly SetPiece Overpass = PipeRacks.Bridge(11, 6.4f);
    public static readonly SetPiece PipeLoop = PipeRacks.Loop;
    public static readonly SetPiece Pipeline = PipeRacks.Run(9);
    public static readonly SetPiece Tanker = Tankers.Lorry;
    public static readonly SetPiece Nodder = PumpJack.Build;
    public static readonly SetPiece Basin = RefineryTanks.Basin;

    public static readonly SetPiece Flare = Landmark(RefineryTowers.FlareStack(15));
    public static readonly SetPiece Columns = Landmark(RefineryTowers.ColumnRow);
    public static readonly SetPiece Cooler = Landmark(RefineryTowers.CoolingTower);
    public static readonly SetPiece Sphere = Landmark(site => RefineryTanks.Sphere(site, 4.6f));
    public static readonly SetPiece GreatTank = Landmark(site => RefineryTanks.Cylinder(site, 6, 9));
    public static readonly SetPiece Cracker = Landmark(CrackingTower.Build);
    public static readonly SetPiece CrackerFloors = Landmark(CrackingTower.Manned);

    /// <summary>Keeps the setting from building between the player and a piece.</summary>
    private static SetPiece Landmark(SetPiece piece) =>
        site =>
        {
            piece(site);
            site.Clearing(0, -Forecourt / 2, 5, Forecourt, height: 4);
        };
}
