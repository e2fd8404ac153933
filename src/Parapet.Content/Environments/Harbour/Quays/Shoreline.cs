/*
 * Walks round a quay's four sides, keeps the parts with no land beyond them and works on each in a
 * frame of its own. Waterfront calls Bar to block those edges, and Dress to give them walls,
 * fittings, lamps and boats. Both go through WetStretches, so what is barred and what is dressed
 * agree. DressBay leaves the look to the quay's paving and puts down lamps and boats only where
 * there is room.
 */
namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>Finds where a quay meets the water, and dresses those stretches bay by bay.</summary>
internal sealed class Shoreline(Quay quay, Waterfront waterfront)
{
    private const float BayLength = 3;
    private const float KerbWidth = 0.5f;
    private const float DressedWithin = 26;
    private const int BaysToALamp = 4;

    public void Bar(Site site)
    {
        foreach (var (start, length) in WetStretches())
        {
            using var _ = site.At(site.Origin.Moved(start.Position, start.Yaw));
            site.BarRuns(length / 2, 0, length, KerbWidth);
        }
    }

    public void Dress(Site site)
    {
        foreach (var (start, length) in WetStretches())
        {
            // Rounds up, so a bay is never longer than 3 m: a stretch of 10 m becomes four bays of
            // 2.5 m.
            int bays = (int)MathF.Ceiling(length / BayLength);
            for (int index = 0; index < bays; index++)
                DressBay(site, start.Moved(Vector3.Right * (index + 0.5f) * length / bays), length / bays, index);
        }
    }

    /// <summary>Each runs along +x from its start, with the water towards -z.</summary>
    private IEnumerable<(SiteFrame Start, float Length)> WetStretches()
    {
        for (int side = 0; side < 4; side++)
        {
            // Odd sides are turned by a quarter, so the quay's length and depth change places.
            var (length, depth) = side % 2 == 0 ? (quay.Size.X, quay.Size.Y) : (quay.Size.Y, quay.Size.X);
            var edge = new SiteFrame(quay.Centre, side * 90).Moved(new(-length / 2, 0, -depth / 2));
            // On a side of 10 with land at metres 4 and 5, metre 4 yields 0 to 4, metre 5 yields
            // nothing and the last pass yields 6 to 10.
            for (int from = 0, metre = 0; metre <= length; metre++)
            {
                // Looks half a metre out from the middle of each metre. When metre equals length
                // there is nothing to test, and the pass falls through to close the last stretch.
                if (metre < length && !waterfront.IsLand(edge.ToWorld(new(metre + 0.5f, 0, -0.5f))))
                    continue;
                if (metre > from)
                    yield return (edge.Moved(Vector3.Right * from), metre - from);
                from = metre + 1;
            }
        }
    }

    private void DressBay(Site site, SiteFrame bay, float length, int index)
    {
        using var _ = site.At(site.Origin.Moved(bay.Position, bay.Yaw));
        var (paving, drop) = (quay.Paving, -waterfront.SeaLevel);
        site.Draw((m, dice) => paving.Wall(m, dice, length, drop));
        if (site.Remoteness < DressedWithin)
            site.Draw((m, dice) => paving.Fittings(m, dice, length, index));
        // Bays 1, 5, 9 and so on of each stretch; a stretch of one bay gets no lamp.
        if (index % BaysToALamp == 1)
            TryPut(site, paving.Lamp, z: 0.45f, new(0.2f, 6, 0.2f));
        if (quay.HasBoats && site.Remoteness < DressedWithin && IsBerth(bay) && site.Dice.Roll(0.5f))
            TryPut(site, FishingBoat.Moored, z: -2.3f, new(12, 6, 3.4f));
    }

    /// <summary>
    /// Needs water at five points over 12 m, both 0.5 and 4 m out, which is the room that a moored
    /// boat takes.
    /// </summary>
    private bool IsBerth(SiteFrame bay) =>
        Enumerable
            .Range(-2, 5)
            .All(i =>
                !waterfront.IsLand(bay.ToWorld(new(i * 3, 0, -0.5f)))
                && !waterfront.IsLand(bay.ToWorld(new(i * 3, 0, -4)))
            );

    /// <summary>
    /// Leaves the piece out without a word if it does not fit.
    /// </summary>
    private static void TryPut(Site site, SetPiece piece, float z, Vector3 room)
    {
        using var _ = site.At(0, 0, z);
        if (site.HasRoomFor(room.X, room.Y, room.Z))
            piece(site);
    }
}
