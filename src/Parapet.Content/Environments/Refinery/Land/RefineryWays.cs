/*
 * Walks the road's stretches and lays walkway pieces along each one that is long enough and not
 * above height zero. Furnish turns the site frame so that +z runs along the stretch, then steps
 * through it. At each step it lays a piece and, until something hangs over this stretch, lets
 * TrySpan choose between a pipe bridge and a string of bulbs.
 */
using static Parapet.Content.Environments.Refinery.RefineryPaints;

namespace Parapet.Content.Environments.Refinery.Land;

/// <summary>Dresses the player's runs: a marked walkway underfoot, and pipes and strings of bulbs overhead.</summary>
internal static class RefineryWays
{
    private const float Stride = 3;
    private const float ShortestStretch = 6;
    private const float BridgeSpan = 6.6f;
    private const float BridgeHeight = 5.2f;
    private const float PoleOffset = 2.6f;
    private const float PoleHeight = 4.9f;
    private const float Sag = 0.6f;
    private const int Bulbs = 9;

    public static void Furnish(Site site)
    {
        // The last stretch only leads on beyond the last fight.
        foreach (var (from, to, _) in site.Road.SkipLast(1))
        {
            // Both ends must lie at or below zero, so a stretch that climbs to higher ground is
            // skipped whole.
            float length = Vector3.Distance(from, to);
            if (length < ShortestStretch || MathF.Max(from.Y, to.Y) > 0)
                continue;
            using var start = site.At(new SiteFrame(from, Quaternion.Looking(to - from).Angles.Y));
            // Once set, the short circuit below stops TrySpan, and its dice roll, for the rest of
            // the stretch, so each gets one span at most.
            bool isSpanned = false;
            // From the far end back, and short of the markings round the cover that he leaves.
            for (int step = (int)(length / Stride) - 1; step > 0; step--)
            {
                // A 10 m stretch gives steps 2 and 1, at 7.5 m and 4.5 m; step 0, at 1.5 m, is
                // left out.
                using var here = site.At(0, 0, (step + 0.5f) * Stride);
                RefineryGround.Walkway(site, hasArrow: step % 2 == 1);
                isSpanned = isSpanned || TrySpan(site);
            }
        }
    }

    private static bool TrySpan(Site site)
    {
        // A failed roll and a lack of room both fall through to the bulbs, which need less space.
        if (site.Dice.Roll(0.6f) && HasRoomBeside(site, BridgeSpan / 2 + 0.5f, 2.2f))
            PipeRacks.Bridge(BridgeSpan, BridgeHeight)(site);
        else if (HasRoomBeside(site, PoleOffset, 0.4f))
            Festoon(site);
        else
            return false;
        return true;
    }

    private static bool HasRoomBeside(Site site, float offset, float size)
    {
        return HasRoom(-offset) && HasRoom(offset);

        bool HasRoom(float x)
        {
            using var _ = site.At(x, 0, 0);
            return site.HasRoomFor(size, BridgeHeight, size);
        }
    }

    private static void Festoon(Site site)
    {
        site.Block(Girder, -PoleOffset, PoleHeight / 2, 0, 0.14f, PoleHeight, 0.14f);
        site.Block(Girder, PoleOffset, PoleHeight / 2, 0, 0.14f, PoleHeight, 0.14f);
        site.Litter((m, _) => m.Wire(new(-PoleOffset, PoleHeight, 0), new(PoleOffset, PoleHeight, 0), Sag));
        for (int bulb = 0; bulb < Bulbs; bulb++)
        {
            // Bulb 4 of 9 has a share of 0.5, so it hangs at x = 0 and 4.9 - 0.6 - 0.09 = 4.21 m
            // up, just under the wire's lowest point.
            float share = (bulb + 0.5f) / Bulbs;
            var place = new Vector3((2 * share - 1) * PoleOffset, PoleHeight - Sag * float.SinPi(share) - 0.09f, 0);
            site.Litter((m, _) => m.Blob(Filament, place.X, place.Y, 0, 0.11f, 0.15f, 0.11f, sides: 6));
            RefineryLights.Glare(site, Sodium, place.X, place.Y, 0, 0.32f);
        }
        RefineryLights.Wash(site, Sodium, 0, 2.2f, 0, 4.2f, 4);
    }
}
