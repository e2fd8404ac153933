using static Parapet.Content.Environments.DesertTown.DesertPaints;

namespace Parapet.Content.Environments.DesertTown.Land;

/// <summary>Laid stone, flat enough to run over. Each lies about the origin.</summary>
public static class Pavings
{
    private const float Course = 0.36f;
    private const float Stone = 0.5f;
    private const float Joint = 0.045f;
    private static readonly Paint Grout = new(0xC4935C, grain: 1);

    /// <summary>
    /// Flagstones that the sand has taken back in patches and at the edges. They all belong to one bond that covers the
    /// world, so two pavings may overlap.
    /// </summary>
    public static SetPiece Paving(float width, float depth, float wear = 0.3f) =>
        site =>
        {
            var origin = site.Origin;
            var back = Quaternion.Conjugate(origin.Rotation);
            using var _ = site.At(new SiteFrame(origin.Position));
            site.Litter(
                (m, _) =>
                {
                    foreach (var (place, dice) in Bond(origin.Position, new Vector2(width, depth).Length() / 2))
                    {
                        var local = Vector3.Abs(back * (place - origin.Position));
                        float toEdge = MathF.Min(width / 2 - local.X, depth / 2 - local.Z);
                        float buried = wear + MathF.Max(0, 0.4f - toEdge * 0.6f) + dice.Range(-0.1f, 0.1f);
                        if (toEdge > 0 && new GroundSpot(place, 0).Patches(1.7f) > buried)
                            Slab(m, dice, Sett(dice), place - origin.Position + Vector3.Up * 0.016f, Stone, Course);
                    }
                }
            );
        };

    /// <summary>What is left of the paving along every stretch of the player's way that keeps to the ground.</summary>
    public static void AlongTheRoad(Site site)
    {
        const float Width = 4.4f;
        foreach (var (from, to, _) in site.Road.Where(stretch => stretch.From.Y + stretch.To.Y < 0.1f).SkipLast(1))
        {
            using var _ = site.At(new SiteFrame((from + to) / 2, Quaternion.Looking(to - from).Angles.Y));
            Paving(Width, Vector3.Distance(from, to) + 2, wear: 0.58f)(site);
        }
    }

    /// <summary>A roof terrace's clay tiles, with a glazed one here and there.</summary>
    public static SetPiece Tiles(int across, int deep) =>
        site =>
            site.Litter(
                (m, dice) =>
                {
                    for (int i = 0; i < across * deep; i++)
                    {
                        var (column, row) = (i % across, i / across);
                        var paint =
                            column % 3 == 0 && row % 3 == 0
                                ? Turquoise.Mix(Limestone, 0.3f)
                                : Sett(dice).Mix(Terracotta, (column + row) % 2 * 0.45f);
                        Slab(
                            m,
                            dice,
                            paint,
                            new((column - (across - 1) / 2f) * Stone, 0.016f, (row - (deep - 1) / 2f) * Stone),
                            Stone,
                            Stone
                        );
                    }
                }
            );

    /// <summary>Rings of coloured setts.</summary>
    public static SetPiece Mosaic(float radius) =>
        site =>
            site.Litter(
                (m, dice) =>
                {
                    for (int ring = 1; ring * Stone < radius; ring++)
                    {
                        for (int i = 0, count = ring * 6; i < count; i++)
                        {
                            var paint =
                                ring % 3 == 0 ? (i % 2 == 0 ? Turquoise : Cobalt).Mix(Limestone, 0.15f) : Sett(dice);
                            using var _ = m.At(0, 0, 0, yaw: i * 360f / count);
                            Slab(m, dice, paint, new(0, 0.028f, ring * Stone), Stone, Stone);
                        }
                    }
                }
            );

    /// <summary>The stones of the world's bond round a place, each with dice that depend only on where it lies.</summary>
    private static IEnumerable<(Vector3 Place, Dice Dice)> Bond(Vector3 centre, float reach)
    {
        for (int row = (int)((centre.Z - reach) / Course); row * Course < centre.Z + reach; row++)
        {
            for (int column = (int)((centre.X - reach) / Stone); column * Stone < centre.X + reach; column++)
                yield return (
                    new((column + (row & 1) / 2f) * Stone, centre.Y, row * Course),
                    new Dice(row * 4099 + column)
                );
        }
    }

    private static Paint Sett(Dice dice) =>
        Sandstone.Mix(dice.Roll(0.15f) ? Terracotta : Limestone, dice.Range(0.15f, 0.6f)) * dice.Range(0.88f, 1);

    /// <summary>A stone's top, and the joint that it lies in.</summary>
    private static void Slab(MeshBuilder m, Dice dice, Paint paint, Vector3 centre, float width, float depth)
    {
        using var _ = m.At(centre, pitch: 90);
        m.Plate(Grout, 0, 0, 0.006f, width, depth);
        using var askew = m.At(0, 0, 0, roll: dice.Range(-3f, 3f));
        m.Plate(paint, 0, 0, 0, width - Joint * dice.Range(0.7f, 1.5f), depth - Joint);
    }
}
