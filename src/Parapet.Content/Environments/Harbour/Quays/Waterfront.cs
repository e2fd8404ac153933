namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>A mission's share of the harbour: quays that stand in the sea, and the sights on and round them.</summary>
public sealed record Waterfront
{
    /// <summary>They may touch but not overlap.</summary>
    public required Quay[] Quays { get; init; }

    /// <summary>What nobody mans and no run has to find its way round: cranes, ships, rails.</summary>
    public Piece[] Sights { get; init; } = [];

    public float SeaLevel { get; init; } = -1.2f;

    internal bool IsLand(Vector3 point) => Array.Exists(Quays, quay => quay.Holds(point));

    internal void BarEdges(Site site)
    {
        foreach (var quay in Quays)
            new Shoreline(quay, this).Bar(site);
    }

    internal void Lay(Site site)
    {
        site.Place(OpenSea.Build(), y: SeaLevel);
        foreach (var sight in Sights)
        {
            using var _ = site.At(site.Origin.Moved(sight.Position, sight.Yaw) with { IsMirrored = sight.IsMirrored });
            sight.Build(site);
        }
        foreach (var quay in Quays)
        {
            quay.Pave(site);
            quay.District?.Fill(site, quay);
        }
        foreach (var quay in Quays)
            new Shoreline(quay, this).Dress(site);
        foreach (var paving in Quays.Select(quay => quay.Paving).Distinct())
            ScatterCargo(site, paving);
    }

    private void ScatterCargo(Site site, Paving paving)
    {
        var toLocal = Quaternion.Conjugate(site.Origin.Rotation);
        site.Scatter(
            new(Radius: 0.8f, Height: 1.6f, Reach: 3.5f)
            {
                Spacing = 4,
                FacesAction = true,
                Where = place =>
                    Array.Exists(Quays, quay => quay.Paving == paving && quay.Holds(toLocal * place, margin: 1)),
            },
            spot => spot.Dice.Pick(paving.Cargo)(spot)
        );
    }
}
