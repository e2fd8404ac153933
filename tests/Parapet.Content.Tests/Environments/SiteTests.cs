/*
 * Lays three solids at places drawn from a site's dice, with and without dressing laid aside
 * first, and expects equal footprints.
 */
namespace Parapet.Content.Tests.Environments;

public sealed class SiteTests
{
    [Fact]
    public void Dressing_laid_aside_leaves_what_is_laid_after_it_where_it_was()
    {
        Assert.Equal(SolidsLaid(dressing: null), SolidsLaid(Dressing));
    }

    private static Footprint[] SolidsLaid(SetPiece? dressing)
    {
        var site = new Site("Site", seed: 5);
        if (dressing is not null)
            site.Aside(dressing);
        // Each solid takes two draws from the site's own dice, so one draw used up by the dressing
        // would shift the solids after it.
        for (int i = 0; i < 3; i++)
            site.Solid(site.Dice.Range(-5f, 5f), 0.5f, site.Dice.Range(0f, 10f), 1, 1, 1);
        return [.. site.Solids];
    }

    private static void Dressing(Site site)
    {
        site.Litter((m, dice) => m.Drift(dice.Range(-1f, 1f), 0, 2, 0.4f, 1));
        site.Put(Undergrowth.Bush, 2, 3);
        site.Put(FieldSigns.SkiStand, -2, 4);
    }
}
