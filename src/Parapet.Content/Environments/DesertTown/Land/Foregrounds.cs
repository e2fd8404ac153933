namespace Parapet.Content.Environments.DesertTown.Land;

/// <summary>The first few metres beyond a cover, which fill a third of the picture.</summary>
public static class Foregrounds
{
    /// <summary>Two low things at the edges of the view, with weeds and loose stones between them.</summary>
    public static SetPiece Verges(SetPiece left, SetPiece right) =>
        site =>
        {
            site.Put(left, -2.1f, 6.2f, yaw: -15);
            site.Put(right, 2.3f, 5, yaw: 15);
            foreach (var (x, z) in ((float, float)[])[(-1.4f, 5.2f), (1.6f, 4.4f), (-0.9f, 9), (1.45f, 0.55f)])
                site.Put(DesertPlants.Shrub, x, z);
            for (int i = 0; i < 9; i++)
                site.Put(DesertGround.Pebbles, site.Dice.Range(-1.5f, 2f), site.Dice.Range(-1f, 8f));
        };

    /// <summary>A dirt road with wheel tracks and the remains of its paving.</summary>
    public static SetPiece Road(float bend = 0) =>
        site =>
        {
            site.Put(DesertGround.Ruts(46, bend), 0.6f, -12);
            site.Put(Pavings.Paving(3, 3, wear: 0.25f), 1, 6.5f);
            site.Put(Pavings.Paving(2.6f, 2.4f, wear: 0.3f), 0.9f, -0.8f);
        };

    /// <summary>A paved street, from behind the cover to the enemy.</summary>
    public static void Pavement(Site site) => site.Put(Pavings.Paving(8, 26, wear: 0.24f), 0.4f, 7);
}
