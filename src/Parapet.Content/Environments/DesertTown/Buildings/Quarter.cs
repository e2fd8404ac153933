using static Parapet.Content.Environments.DesertTown.Dressing.StreetThings;

namespace Parapet.Content.Environments.DesertTown.Buildings;

/// <summary>A quarter of the town, whose houses share a few plasters and trims.</summary>
public sealed record Quarter(int[] Plasters, int[] Trims)
{
    private const float Frontage = 5.6f;
    private const float HouseDepth = 5;

    /// <summary>Of a house in a row, which leaves a hand's breadth to the next.</summary>
    private const float Width = Frontage - 0.2f;

    /// <summary>Degrees by which a row's fronts are turned to the player, so that the narrow view takes them in.</summary>
    private const float Splay = 11;

    public static readonly Quarter Ochre = new(
        [0xF6DCA6, 0xEC9F62, 0xFAEDD2, 0xF0BE78, 0xEEAA74],
        [0x1FA3A6, 0x2F78C8, 0xF0A020]
    );
    public static readonly Quarter Whitewash = new([0xFCF6EA, 0x8CC4F0, 0xF6F0E0, 0xB4DCF4], [0x2468D0, 0x1E88D8]);
    public static readonly Quarter Traders = new([0xF8C850, 0xF6E2B4, 0xF0B060, 0x90D4C0], [0x14908C, 0x6A48B8]);

    private static readonly SetPiece[] Clutter =
    [
        Jars,
        Jars,
        Sacks,
        Crates,
        Planter,
        Supplies.Tyres,
        Supplies.Drum(0x3A8FC0),
        DesertPlants.YoungPalm,
    ];

    public DesertHouse House(Dice dice, float width, float depth, int floors) =>
        new(width, depth, floors, new(dice.Pick(Plasters), grain: 0.75f), new(dice.Pick(Trims), grain: 0.5f));

    /// <summary>The left side of a street: houses of so many floors each, from the origin along +z, with their fronts at x = 0.</summary>
    public SetPiece Row(params int[] floors) =>
        site =>
        {
            var places = floors
                .Select(
                    (_, index) =>
                        site.Origin.Moved(new(-HouseDepth / 2 - 0.45f, 0, (index + 0.5f) * Frontage), Splay - 90)
                )
                .ToArray();
            var bulks = floors.Select((height, index) => DesertHouse.Bulk(places[index], Width, HouseDepth, height));
            int first = site.Dice.Range(0, Plasters.Length);
            foreach (var (index, height) in floors.Index())
            {
                var house = House(site.Dice, Width, HouseDepth, height) with
                {
                    Wall = new(Plasters[(first + index) % Plasters.Length], grain: 0.75f),
                    Neighbours = [.. bulks.Where((_, other) => Math.Abs(other - index) == 1)],
                };
                using var _ = site.At(places[index]);
                house.Build(site);
                site.Put(site.Dice.Pick(Clutter), -0.1f, -HouseDepth / 2 - 0.55f);
            }
        };

    /// <summary>A low house with two posts on its roof.</summary>
    public SetPiece RoofNest(int floors = 1) =>
        site =>
        {
            var house = House(site.Dice, 5, 5, floors) with { IsRoofBare = true };
            house.Build(site);
            site.Put(
                top => top.Draw((m, dice) => RoofThings.Canopy(m, dice.Pick(DesertPaints.Dyes))),
                0.6f,
                1,
                y: house.Roof
            );
            site.Post(PostKind.Open, -1, house.Roof, -1.6f, entry: new(-1.2f, house.Roof, 1.5f));
            site.Post(PostKind.Open, 1.2f, house.Roof, -1.6f, entry: new(0.5f, house.Roof, 1.5f));
        };

    /// <summary>Fills the land round a mission with houses, palms and what stands in the streets.</summary>
    public void Fill(Site site)
    {
        site.Scatter(new(Radius: 3.4f, Height: 9, Reach: 14) { FacesAction = true }, AnyHouse);
        site.ScatterPalms(reach: 12, spacing: 10);
        site.Scatter(
            new(Radius: 1.6f, Height: 3, Reach: 3) { Spacing = 14, FacesAction = true },
            lot => lot.Dice.Pick<SetPiece>([Stall, RugRack])(lot)
        );
        site.Scatter(
            new(Radius: 0.7f, Height: 1, Reach: 2) { Spacing = 6, FacesAction = true },
            lot => lot.Dice.Pick(Clutter)(lot)
        );
        site.Scatter(new(Radius: 0.5f, Height: 0, Reach: 0.5f) { Spacing = 4.5f }, DesertGround.Sweepings);
        Pavings.AlongTheRoad(site);
    }

    private void AnyHouse(Site site)
    {
        int floors = site.Dice.Pick([1, 2, 2, 3]);
        while (floors > 1 && site.WouldShadeAction(site.Origin.Position, floors * DesertHouse.Storey))
            floors--;
        House(site.Dice, site.Dice.Range(4.8f, 6.2f), site.Dice.Range(4.6f, 5.4f), floors).Build(site);
    }
}
