namespace Parapet.Content.Rewards;

/// <summary>A crate's two meshes: a body with its front towards -z, and a lid that is hinged at the back.</summary>
public sealed class CrateModel
{
    private const float LidHeight = 0.3f;
    private const float Wall = 0.1f;

    private static readonly Paint Iron = new(0x343A4C, gloss: 0.4f);
    private static readonly Paint Treasure = new(0xFFBE26, gloss: 0.8f, glow: 0.25f);

    private readonly CrateStyle _style;
    private readonly Mesh _body;
    private readonly Mesh _lid;

    public CrateModel(CrateStyle style)
    {
        _style = style;
        _body = MeshBuilder.Recipe(style.Name, DrawBody, 0.02f);
        _lid = MeshBuilder.Recipe($"{style.Name} lid", DrawLid, 0.02f);
    }

    public (SceneObject Body, SceneObject Lid) Build()
    {
        var lid = new SceneObject("Lid")
        {
            LocalPosition = new(0, _style.Height, _style.Depth / 2),
            Components = [new MeshRenderer { Mesh = _lid }],
        };
        return (
            new SceneObject(_style.Name) { Children = [lid], Components = [new MeshRenderer { Mesh = _body }] },
            lid
        );
    }

    private static void Star(MeshBuilder m, Paint paint, float radius) =>
        m.ExtrudeFront(
            paint,
            0.07f,
            radius * 0.08f,
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(i => Painter.Polar(90 + i * 36, i % 2 == 0 ? radius : radius * 0.48f))
                    .Select(p => (p.X, p.Y)),
            ]
        );

    private void DrawBody(MeshBuilder m)
    {
        var (width, height, depth) = (_style.Width, _style.Height, _style.Depth);
        int planks = _style.Rank == 1 ? 3 : 1;
        for (int i = 0; i < planks; i++)
        {
            var shell = _style.Shell * (i == 1 ? 0.9f : 1);
            Walls(m, shell, (i + 0.5f) * height / planks, height / planks, 0);
        }
        Walls(m, _style.Frame, 0.06f, 0.12f, 0.03f);
        Walls(m, _style.Frame * 0.9f, height - 0.035f, 0.08f, 0.03f);
        DrawLoot(m);
        m.BothSides(() =>
        {
            foreach (float z in new[] { -depth / 2 + 0.05f, depth / 2 - 0.05f })
            {
                m.Box(_style.Frame, width / 2 - 0.05f, height / 2, z, 0.2f, height, 0.2f, 0.035f);
                m.Box(Iron, width / 2 - 0.05f, 0.07f, z, 0.25f, 0.16f, 0.25f, 0.04f);
            }
            m.Blob(Iron, width / 2 - 0.05f, height * 0.62f, -depth / 2 - 0.05f, 0.06f, 0.06f, 0.04f, sides: 8);
            m.Box(Iron, width / 2 + 0.06f, height * 0.55f, 0, 0.07f, 0.07f, 0.42f, 0.02f);
            m.Box(Iron, width * 0.27f, height - 0.12f, -depth / 2 - 0.04f, 0.15f, 0.24f, 0.07f, 0.02f);
            m.Box(_style.Trim, width * 0.27f, height - 0.13f, -depth / 2 - 0.07f, 0.08f, 0.13f, 0.04f, 0.012f);
            for (int vent = 1; vent < _style.Rank; vent++)
                m.Box(_style.Trim, width * 0.29f, 0.13f + vent * 0.085f, -depth / 2, 0.24f, 0.04f, 0.04f, 0.01f);
        });
        using (m.At(0, height * 0.48f, -depth / 2 - 0.02f))
            DrawBadge(m);
    }

    private void Walls(MeshBuilder m, Paint paint, float y, float height, float proud)
    {
        float thickness = Wall + proud;
        var (x, z) = ((_style.Width - Wall + proud) / 2, (_style.Depth - Wall + proud) / 2);
        m.BothSides(() => m.Box(paint, x, y, 0, thickness, height, _style.Depth, 0.018f));
        m.Box(paint, 0, y, -z, _style.Width, height, thickness, 0.018f);
        m.Box(paint, 0, y, z, _style.Width, height, thickness, 0.018f);
    }

    private void DrawLoot(MeshBuilder m)
    {
        var dice = new Dice(_style.Rank);
        m.Box(Treasure * 0.85f, 0, _style.Height - 0.16f, 0, _style.Width - Wall, 0.1f, _style.Depth - Wall);
        for (int coin = 0; coin < 34; coin++)
        {
            var spot = new Vector2(
                dice.Range(-1f, 1f) * (_style.Width / 2 - 0.24f),
                dice.Range(-1f, 1f) * (_style.Depth / 2 - 0.24f)
            );
            using (
                m.At(spot.X, _style.Height + dice.Range(-0.1f, 0.03f), spot.Y, dice.Range(0, 360f), dice.Range(0, 35f))
            )
                m.Lathe(Treasure * dice.Range(0.85f, 1.1f), [(0.11f, 0), (0.11f, 0.035f)], 10);
        }
    }

    private void DrawBadge(MeshBuilder m)
    {
        m.Rod(_style.Frame, default, Vector3.Forward * -0.05f, 0.25f, _style.Rank == 1 ? 16 : 6);
        m.Rod(Iron, default, Vector3.Forward * -0.06f, 0.2f, _style.Rank == 1 ? 16 : 6);
        using (m.At(0, 0, -0.07f))
            Star(m, _style.Trim, 0.17f);
    }

    private void DrawLid(MeshBuilder m)
    {
        var (width, depth) = (_style.Width, _style.Depth);
        using var _ = m.At(0, 0, -depth / 2);
        m.Box(_style.Frame, 0, 0.05f, 0, width + 0.1f, 0.1f, depth + 0.1f, 0.025f);
        m.Box(_style.Shell * 0.6f, 0, 0, 0, width - 0.2f, 0.03f, depth - 0.2f, 0.01f);
        int planks = _style.Rank == 1 ? 4 : 1;
        for (int i = 0; i < planks; i++)
            m.Box(
                _style.Shell * (1.06f - i % 2 * 0.1f),
                0,
                0.19f,
                ((i + 0.5f) / planks - 0.5f) * depth,
                width,
                0.2f,
                depth / planks,
                planks > 1 ? 0.025f : 0.07f
            );
        m.BothSides(() =>
        {
            m.Box(_style.Frame, width * 0.27f, 0.2f, 0, 0.16f, 0.26f, depth + 0.06f, 0.035f);
            m.Box(Iron, width * 0.27f, 0.07f, -depth / 2 - 0.06f, 0.15f, 0.15f, 0.07f, 0.02f);
            foreach (float z in new[] { -depth / 2 + 0.05f, depth / 2 - 0.05f })
                m.Box(
                    _style.Rank == 1 ? Iron : _style.Frame,
                    width / 2 - 0.05f,
                    0.17f,
                    z,
                    0.25f,
                    0.32f,
                    0.25f,
                    0.05f,
                    0.85f
                );
        });
        for (int star = 0; star < _style.Rank; star++)
        {
            using (m.At(0, LidHeight, (star - (_style.Rank - 1) / 2f) * 0.3f, pitch: 90))
                Star(m, _style.Trim, _style.Rank == 1 ? 0.22f : 0.15f);
        }
    }
}
