/*
 * Builds each prop as two sibling trees: Intact, one mesh behind one box collider, and Broken, an
 * inactive set of loose bodies with a burst of dust. Breakable assembles both and hands them to a
 * DestructibleController. Walls and fences lay out a list of fragments once and use it for both
 * trees, so nothing shifts when one gives way to the other. The crate draws its own, more detailed
 * whole mesh and falls into simpler slats.
 */
namespace Parapet.Content.Props;

/// <summary>
/// Things that burst into pieces at the first shot or blast, as loose trees with their origin on the ground and their
/// width along x. Until then they stop bullets, looks and walkers. Enemy fire breaks them too.
/// </summary>
public static class BreakableProps
{
    private const float WallDepth = 0.26f;
    /// <summary>
    /// Close to what Boards lays: a board 0.05 thick with a rail of 0.05 on each face makes 0.15.
    /// </summary>
    private const float FenceDepth = 0.14f;

    /// <summary>
    /// Slats indexes this by row, 0 to 2, without a modulo, so it needs at least three entries.
    /// </summary>
    private static readonly float[] Shades = [1, 0.9f, 1.08f];

    /// <summary>Dry-laid blocks. Keep it under about 3 m by 2: every block becomes a body.</summary>
    public static SceneObject Wall(float width = 2.4f, float height = 1.8f, Paint? paint = null) =>
        Layered(
            "BreakableWall",
            new(width, height, WallDepth),
            paint ?? PropPaints.Brick,
            Blocks,
            0.05f,
            SoundKeys.BreakWall
        );

    public static SceneObject Fence(float width = 2.2f, float height = 1.7f, Paint? paint = null) =>
        Layered(
            "BreakableFence",
            new(width, height, FenceDepth),
            paint ?? PropPaints.Wood,
            Boards,
            0.04f,
            SoundKeys.BreakWood
        );

    public static SceneObject Crate(float size = 1, Paint? paint = null)
    {
        var colour = paint ?? PropPaints.Wood;
        // The key holds what the shape depends on, size and paint, so crates that differ in either
        // do not share one.
        var mesh = PropMeshes.Of("BreakableCrate", (size, colour), m => ShapeCrate(m, size, colour), 0.04f);
        return Breakable("BreakableCrate", mesh, new(size), [.. Slats(size, colour)], SoundKeys.BreakWood);
    }

    /// <summary>A wall of loose pieces, which look whole just as they lie until it breaks.</summary>
    private static SceneObject Layered(
        string name,
        Vector3 size,
        Paint colour,
        Func<float, float, Paint, IEnumerable<Fragment>> lay,
        float bevel,
        string soundKey
    )
    {
        // The layouts are lazy iterators. The list runs them once, and the mesh and the bodies
        // then come from the same pieces.
        var pieces = lay(size.X, size.Y, colour).ToList();
        // Depth is left out of the key because it is fixed for each name.
        var mesh = PropMeshes.Of(name, (size.X, size.Y, colour), m => pieces.ForEach(piece => piece.AddTo(m)), bevel);
        return Breakable(name, mesh, size, pieces, soundKey);
    }

    /// <summary>
    /// Needs at least one fragment, since the dust takes its colour from the first. The layouts see
    /// to that: Blocks lays one block or more, Boards two boards or more, and Slats fifteen pieces.
    /// </summary>
    private static SceneObject Breakable(
        string name,
        Mesh mesh,
        Vector3 size,
        List<Fragment> fragments,
        string soundKey
    )
    {
        var dice = new Dice(fragments.Count);
        // Half the height up, because the prop's origin is on the ground while a box is placed by
        // its centre.
        Vector3 middle = Vector3.Up * size.Y / 2;
        var intact = new SceneObject("Intact")
        {
            Tag = Tags.Destructible,
            Components = [new MeshRenderer { Mesh = mesh }, new BoxCollider { Centre = middle, Size = size }],
        };
        var broken = new SceneObject("Broken")
        {
            Active = false,
            Children = [.. fragments.Select(piece => piece.Build(dice))],
        };
        // Hung in the inactive tree and set to play on wake, so the burst goes with the breaking
        // and not with the building of the prop.
        broken.AddChild("Dust", middle).Add(Dust(size, fragments[0].Paint, soundKey));
        return new(name)
        {
            Children = [intact, broken],
            Components =
            [
                new DestructibleController
                {
                    staticObject = intact,
                    dynamicObject = broken,
                    wallBrokeEvent = new(),
                },
            ],
        };
    }

    private static ParticleEffect Dust(Vector3 size, Paint paint, string soundKey)
    {
        var dust = new ParticleEffect
        {
            Layers = ImpactEffects.Collapse(size / 2, new(new Vector4(paint.Rgb, 1))),
            PlaysOnWake = true,
        };
        // Tied to the effect, so the sound comes whenever the dust plays and needs no call from
        // the controller.
        dust.Played.Add(() => SoundManager.PlaySoundEffect(soundKey));
        return dust;
    }

    // Every other course starts and ends with half a block.
    private static IEnumerable<Fragment> Blocks(float width, float height, Paint paint)
    {
        // Rounds to whole blocks near 0.62 by 0.36 and then stretches them to fill the size
        // exactly. The default 2.4 by 1.8 gives 4 columns of 0.6 and 5 courses of 0.36, which is
        // 22 pieces: 4 in each even course and 5 in each odd one. The minimum of 1 keeps the
        // divisions below from dividing by zero.
        int columns = Math.Max(1, (int)MathF.Round(width / 0.62f));
        int courses = Math.Max(1, (int)MathF.Round(height / 0.36f));
        var (length, rise) = (width / columns, height / courses);
        for (int course = 0; course < courses; course++)
        for (float start = course % 2 * -0.5f; start < columns; start++)
        {
            // Counted in blocks and cut off at the wall's ends. With 4 columns an odd course
            // starts at -0.5, which leaves 0 to 0.5, and ends with 3.5 to 4.
            var (left, right) = (MathF.Max(0, start), MathF.Min(columns, start + 1));
            // Adding 0.5 turns the half steps of an odd course into whole numbers from 0, so the
            // variant is never negative and its remainder can serve as an index. Course 1, start
            // 1.5 gives 2 * 2 + 1 = 5, so shade 2 and a block set 0.012 forward.
            int variant = (int)(start + 0.5f) * (course + 1) + course;
            yield return new(
                new((left + right) / 2 * length - width / 2, (course + 0.5f) * rise, (variant % 3 - 1) * 0.012f),
                new((right - left) * length, rise, WallDepth),
                paint * Shades[variant % Shades.Length]
            );
        }
    }

    // Each board snaps in two, at a height of its own.
    private static IEnumerable<Fragment> Boards(float width, float height, Paint paint)
    {
        const float Thickness = 0.05f;
        // A width of 2.2 gives 8 boards at a pitch of 0.275, each 0.025 narrower than that to
        // leave a gap.
        int count = Math.Max(2, (int)MathF.Round(width / 0.27f));
        float pitch = width / count;
        for (int board = 0; board < count; board++)
        {
            float x = (board + 0.5f) * pitch - width / 2;
            // Breaks at 35, 47 or 59 percent of the height in turn, while the tops stand 0, 0.1 or
            // 0.05 lower. The upper half keeps a positive length as long as the fence is higher
            // than about 0.19.
            float snap = height * (0.35f + board % 3 * 0.12f);
            float top = height - board * 2 % 3 * 0.05f;
            Paint shade = paint * Shades[board % Shades.Length];
            yield return new(new(x, snap / 2, 0), new(pitch - 0.025f, snap, Thickness), shade);
            yield return new(new(x, (snap + top) / 2, 0), new(pitch - 0.025f, top - snap, Thickness), shade);
        }
        // Four rails, a pair on each face, touching the boards. They tilt by 1.5 degrees, in
        // opposite directions front and back.
        foreach (float share in (float[])[0.22f, 0.76f])
        foreach (int side in (int[])[-1, 1])
            yield return new(
                new(0, height * share, side * Thickness),
                new(width, 0.13f, Thickness),
                paint * 0.72f,
                new(0, 0, side * 1.5f)
            );
    }

    private static IEnumerable<Fragment> Slats(float size, Paint paint)
    {
        Vector3 slat = new Vector3(0.86f, 0.28f, 0.05f) * size;
        for (int row = 0; row < 3; row++)
        {
            Paint shade = paint * Shades[row];
            // Turned by 90 degrees about x, so that the slat lies flat as part of the top.
            yield return new(new Vector3(0, 0.97f, (row - 1) * 0.3f) * size, slat, shade * 1.15f, new(90, 0, 0));
            for (int yaw = 0; yaw < 360; yaw += 90)
                yield return new(
                    Quaternion.FromAngles(0, yaw) * new Vector3(0, 0.17f + row * 0.3f, 0.47f) * size,
                    slat,
                    shade,
                    new(0, yaw, 0)
                );
        }
    }

    private static void ShapeCrate(MeshBuilder m, float size, Paint paint)
    {
        // Everything below is drawn for a cube of side 1 about its centre; this frame scales it
        // and stands it on the ground.
        using var _ = m.At(0, size / 2, 0, scale: size);
        Paint frame = paint * 1.2f;
        // A dark core just inside the planks, which shows through the 0.015 gaps between them.
        m.Box(paint * 0.4f, 0, 0, 0, 0.86f, 0.9f, 0.86f);
        for (int i = 0; i < 4; i++)
        {
            m.Box(paint * (0.92f + i % 2 * 0.08f), 0, -0.3f + i * 0.2f, 0, 0.92f, 0.185f, 0.92f);
            m.Box(paint * (1.05f - i % 2 * 0.08f), -0.3f + i * 0.2f, 0.46f, 0, 0.185f, 0.03f, 0.9f);
            // Opened after the planks, which must not turn. The posts, rails and brace repeat on
            // the four sides, one side for each pass.
            using var side = m.At(0, 0, 0, yaw: i * 90);
            m.Box(frame, 0.44f, 0, 0.44f, 0.135f, 1.01f, 0.135f, 0.015f);
            m.Box(frame, 0, 0.44f, 0.44f, 0.76f, 0.12f, 0.12f);
            m.Box(frame, 0, -0.44f, 0.44f, 0.76f, 0.12f, 0.12f);
            using var brace = m.At(0, 0, 0.46f, roll: 45);
            m.Box(frame * 0.93f, 0, 0, 0, 1.1f, 0.12f, 0.05f);
        }
    }
}
