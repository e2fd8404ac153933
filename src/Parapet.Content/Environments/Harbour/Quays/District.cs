namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>One kind of building, set out in rows on a quay.</summary>
/// <param name="Lot">The width, height and depth that one of them takes up.</param>
public sealed record District(Vector3 Lot, SetPiece Build)
{
    private const float BuiltWithin = 24;

    /// <summary>Smaller things, for the gaps where one of its own has no room.</summary>
    public District? Infill { get; init; }

    public static District Containers { get; } =
        new(new(2.7f, 8, 6.3f), site => ContainerStack(site, site.Dice.Range(2, 5)));

    /// <summary>Low enough to see the sunset over.</summary>
    public static District LowContainers { get; } =
        new(new(3.2f, 5, 7), site => ContainerStack(site, site.Dice.Range(0, 3)));

    public static District Warehouses { get; } =
        new(new(10, 12, 13), site => new BrickWarehouse(9.4f, 11, site.Dice.Range(2, 4)).Build(site))
        {
            Infill = LowContainers,
        };

    public static District Houses { get; } =
        new(
            new(5.5f, 11, 5.5f),
            site => site.Put(new GabledHouse(site.Dice.Range(2, 4)).Build, 0, 0, site.Dice.Roll(0.6f) ? 0 : 90)
        );

    public static void ContainerStack(Site site, int levels)
    {
        for (int level = 0; level < levels; level++)
            site.Put(
                new ShippingContainer(site.Dice.Pick(ShippingContainer.Colours)).Build,
                0,
                0,
                site.Dice.Roll(0.75f) ? 0 : 180,
                level * ShippingContainer.Height
            );
    }

    internal void Fill(Site site, Quay quay)
    {
        foreach (var (centre, _) in Quay.Cells(quay.Size, new(Lot.X, Lot.Z)))
        {
            using var lot = site.At(site.Origin.Moved(quay.Centre + centre));
            if (site.Remoteness < BuiltWithin && site.HasRoomFor(Lot.X - 0.2f, Lot.Y, Lot.Z - 0.2f))
                Build(site);
        }
        Infill?.Fill(site, quay);
    }
}
