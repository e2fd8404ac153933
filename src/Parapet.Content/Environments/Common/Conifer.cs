/*
 * Grows one species of conifer as stamps and hands them out by distance. The constructor prepares
 * three variants in each of three grades: Shape, with Bough, makes the fine and plain ones, and
 * Outline makes the distant one from stacked cones. StampFor picks a grade from the site's
 * Remoteness, and Tree draws it and adds a solid trunk. DrawDistant and DrawPlain instead copy a
 * variant into a mesh that is being built.
 */
namespace Parapet.Content.Environments.Common;

/// <summary>
/// One species of needle tree, about 10 m high and 5 m across, in three grades of detail. Keep one instance for each
/// species: it holds the stamps.
/// </summary>
public sealed class Conifer
{
    public const float Height = 10;

    private const int Variants = 3;
    private const float FineWithin = 5;
    private const float PlainWithin = 24;

    private readonly Paint _needles;
    private readonly Paint _tips;
    private readonly Paint _bark;
    private readonly Paint? _snow;
    private readonly float _bareTrunk;
    private readonly Stamp[] _fine;
    private readonly Stamp[] _plain;
    private readonly Stamp[] _distant;

    /// <param name="snow">Lies on the boughs, if given.</param>
    /// <param name="bareTrunk">The share of the height below the lowest boughs: 0.12 for a spruce, 0.5 for a pine.</param>
    public Conifer(Paint needles, Paint tips, Paint bark, Paint? snow = null, float bareTrunk = 0.12f)
    {
        (_needles, _tips, _bark, _snow, _bareTrunk) = (needles, tips, bark, snow, bareTrunk);
        // The fields above are set first because the recipes read them. The grades then go from
        // coarse to fine, as each is paired with the one before. A bareTrunk of 0.12 gives 6 plain
        // and 10 fine tiers, and 0.5 gives 4 and 7.
        _distant = Stamp.Variants(Variants, Outline);
        _plain = Stamp.Paired(
            Stamp.Variants(Variants, (m, dice) => Shape(m, dice, tiers: (int)(7 - 5 * bareTrunk), boughs: 6)),
            _distant
        );
        _fine = Stamp.Paired(
            Stamp.Variants(Variants, (m, dice) => Shape(m, dice, tiers: (int)(12 - 9 * bareTrunk), boughs: 9)),
            _plain
        );
    }

    /// <summary>
    /// The reach of the lowest boughs: 2.52 for a bareTrunk of 0.12, and 1.95 for 0.5.
    /// </summary>
    private float Spread => 2.7f - 1.5f * _bareTrunk;

    /// <summary>Only the trunk is solid.</summary>
    public void Tree(Site site, float scale)
    {
        // Beyond PlainWithin the tree is only scenery and gets no solid. Nearer ones block a post
        // 6 high and 0.36 wide, times the scale, and the boughs can be passed through.
        site.Draw(StampFor(site), scale);
        if (site.Remoteness < PlainWithin)
            site.Solid(0, 3 * scale, 0, 0.36f * scale, 6 * scale, 0.36f * scale);
    }

    /// <summary>As plain as the origin's distance from the action allows.</summary>
    public Stamp StampFor(Site site)
    {
        // The limits are exclusive: a remoteness of exactly 5 is already plain, and 24 distant.
        float remoteness = site.Remoteness;
        var grade =
            remoteness < FineWithin ? _fine
            : remoteness < PlainWithin ? _plain
            : _distant;
        return site.Dice.Pick(grade);
    }

    /// <summary>A tree of some forty triangles, for hillsides and skylines.</summary>
    public void DrawDistant(MeshBuilder m, Dice dice) => m.Add(dice.Pick(_distant).Geometry);

    /// <summary>A tree that is part of another drawing, such as a crag.</summary>
    public void DrawPlain(MeshBuilder m, Dice dice) => m.Add(dice.Pick(_plain).GeometryFor(m));

    private void Shape(MeshBuilder m, Dice dice, int tiers, int boughs)
    {
        float foot = Height * _bareTrunk;
        float gap = (Height - foot) / (tiers + 0.6f);
        // The trunk stops one gap short of the full height, where the boughs of the top tier hide
        // its end.
        m.Lathe(_bark, [(0.36f, 0), (0.22f, 0.35f), (0.17f, foot + 0.5f), (0.04f, Height - gap)], 6, 65);
        // Dead stubs on a bare trunk. With the default bareTrunk foot is 1.2, so the loop does not
        // run; at 0.5 foot is 5 and it does.
        for (float y = 2.4f; y < foot; y += dice.Range(0.4f, 0.9f))
        {
            using var _ = m.At(0, y, 0, yaw: dice.Range(0f, 360f));
            m.Rod(_bark * 0.75f, default, new(0, 0.15f, dice.Range(0.4f, 0.8f)), 0.04f, 3, 0.3f);
        }
        for (int tier = 0; tier < tiers; tier++)
        {
            // Runs from 0 at the lowest tier to 1 at the top. It needs at least two tiers, which a
            // bareTrunk from 0 to 1 ensures.
            float up = tier / (tiers - 1f);
            // Thins the tiers from the full number of boughs down to 5 at the top.
            int count = boughs - (int)(up * (boughs - 5));
            float turn = dice.Range(0f, 360f);
            for (int i = 0; i < count; i++)
            {
                using var _ = m.At(0, foot + (tier + dice.Range(-0.15f, 0.15f)) * gap, 0, turn + i * 360f / count);
                float reach = Spread * float.Lerp(1, 0.2f, up) * dice.Range(0.82f, 1.08f);
                // The width is shared out by count, so fewer boughs become broader and still
                // overlap their neighbours.
                Bough(m, reach, gap * 1.2f + reach * 0.3f, reach * 2.5f / count, up * 0.4f + dice.Range(0, 0.25f));
            }
        }
    }

    /// <summary>A ridged, drooping bough along +z.</summary>
    private void Bough(MeshBuilder m, float reach, float rise, float halfWidth, float freshness)
    {
        var (root, ridge) = (new Vector3(0, rise, 0), new Vector3(0, rise * 0.4f, reach * 0.6f));
        var (tip, side) = (new Vector3(0, -0.08f * reach, reach), new Vector3(halfWidth, 0.06f, reach * 0.64f));
        // Freshness is at most 0.4 + 0.25, so the mix just reaches 1 at the freshest.
        var outer = _needles.Mix(_tips, freshness + 0.35f);
        m.BothSides(() =>
        {
            m.Polygon(_snow ?? _needles.Mix(_tips, freshness), root, ridge, side);
            m.Polygon(_needles * 0.8f, root, side, tip);
            if (_snow is not { } snow)
            {
                m.Polygon(outer, ridge, tip, side);
                return;
            }
            // Snow ends 55% of the way from ridge to tip, which leaves green at the tips.
            var snowLine = Vector3.Lerp(ridge, tip, 0.55f);
            m.Polygon(snow, ridge, snowLine, side);
            m.Polygon(outer, snowLine, tip, side);
        });
    }

    private void Outline(MeshBuilder m, Dice dice)
    {
        const int Tiers = 4;
        const int Sides = 6;
        float foot = Height * _bareTrunk * 0.7f;
        // Three gaps and a last cone of 1.7 gaps make up the 4.7, so the top lands exactly on
        // Height.
        float gap = (Height - foot) / (Tiers + 0.7f);
        m.Lathe(_bark, [(0.25f, 0), (0, Height * 0.8f)], 3);
        for (int tier = 0; tier < Tiers; tier++)
        {
            using var _ = m.At(0, foot + tier * gap, 0, yaw: dice.Range(0f, 360f));
            var paint = _needles.Mix(_tips, tier * 0.13f + dice.Range(0, 0.2f));
            // Higher cones are whiter, from a quarter snow at the bottom to 0.76 at the top.
            if (_snow is { } snow)
                paint = paint.Mix(snow, 0.25f + tier * 0.17f);
            m.Lathe(paint, [(Spread * (1 - tier * 0.21f), 0), (0, gap * 1.7f)], Sides, 0);
        }
    }
}
