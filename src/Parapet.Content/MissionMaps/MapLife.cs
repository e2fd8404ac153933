/*
 * Makes the moving objects of a board: spinning parts, smoke and fire, boats, trains and birds.
 * The public methods build a scene object from a shared mesh or particle layers and, where it
 * moves as a whole, hand it to Loops.Looping, which poses it from the share of the loop that has
 * passed. Poses are computed afresh from that share, so no motion builds up from frame to frame.
 * Miniatures call these methods through their Life functions.
 */
namespace Parapet.Content.MissionMaps;

/// <summary>All that moves on a board by itself.</summary>
public static class MapLife
{
    private static readonly Paint Dark = new(0x2B2F3D);
    private static readonly Paint White = new(0xF7F4EC);

    /// <summary>
    /// Static fields are set in the order they are written, so the paints that the Draw methods
    /// read stand above the meshes.
    /// </summary>
    private static readonly Mesh DishMesh = MeshBuilder.Recipe("Map dish", DrawDish);
    private static readonly Mesh RotorMesh = MeshBuilder.Recipe("Map rotor", DrawRotor);
    private static readonly Mesh SailsMesh = MeshBuilder.Recipe("Map sails", DrawSails);
    private static readonly Mesh BoatMesh = MeshBuilder.Recipe("Map boat", DrawBoat);
    private static readonly Mesh BirdMesh = MeshBuilder.Recipe("Map bird", DrawBird);

    /// <summary>
    /// At 2.5 puffs a second and about 2.1 seconds of life, some five puffs hang in the air at
    /// once, growing as they fade.
    /// </summary>
    private static readonly ParticleLayer Plume = new(ParticleShape.Puff)
    {
        Rate = 2.5f,
        Life = (1.8f, 2.4f),
        IsUpright = true,
        Drift = new(0.14f, 0.34f, 0),
        Sway = 0.04f,
        Size = (0.13f, 0.18f),
        Growth = new((0, 0.3f), (1, 1)),
        Opacity = new((0, 0.8f), (1, 0)),
        Colour = Rgba.White,
        IsLit = true,
    };

    private static readonly ParticleLayer Flames = new(ParticleShape.Tongue)
    {
        Rate = 12,
        Life = (0.3f, 0.5f),
        IsUpright = true,
        Direction = Vector3.Up,
        Cone = (0, 14),
        Speed = (0.3f, 0.6f),
        Size = (0.07f, 0.11f),
        Stretch = 3,
        Colour = ColourRamp.Hex(0xFFF2A0, 0xFFA52A),
        Edge = ColourRamp.Hex(0xFF9A20, 0xE8401A),
    };

    /// <summary>
    /// Two glows a second that live 1.5 seconds overlap by three. As one fades another brightens,
    /// so the light stays nearly steady.
    /// </summary>
    private static readonly ParticleLayer Halo = new(ParticleShape.Glow)
    {
        Rate = 2,
        Life = 1.5f,
        Size = 0.5f,
        Forward = 0.3f,
        Opacity = new((0, 0), (0.5f, 0.3f), (1, 0)),
        Colour = Rgba.Hex(0xFFD27A),
    };

    public static SceneObject Radar(Vector3 at) => Spinning(DishMesh, at, Vector3.Up, seconds: 4);

    public static SceneObject Rotor(Vector3 at) => Spinning(RotorMesh, at, Vector3.Up, seconds: 1.3f);

    public static SceneObject Sails(Vector3 at) => Spinning(SailsMesh, at, Vector3.Forward, seconds: 7);

    public static SceneObject Smoke(Vector3 at) => Streaming("Smoke", at, Plume);

    public static SceneObject Fire(Vector3 at) => Lit(Streaming("Fire", at, Halo, Flames), 0xFF9A3C);

    public static SceneObject Lamp(Vector3 at) => Lit(Streaming("Lamp", at, Halo), 0xFFCF7A);

    public static SceneObject Streaming(string name, Vector3 at, params ParticleLayer[] layers) =>
        new(name)
        {
            LocalPosition = at,
            Components =
            [
                new ParticleEffect
                {
                    Layers = layers,
                    PlaysOnWake = true,
                    IsPrewarmed = true,
                },
            ],
        };

    public static SceneObject Boat()
    {
        var boat = Model(BoatMesh, Vector3.Up * 0.06f);
        // Pitch and roll run a quarter turn out of step, so the hull circles rather than rocks
        // along one line. Both complete a whole turn per loop, which hides the seam.
        return boat.Looping(
            3.2f,
            turn => boat.LocalAngles = new(3 * float.CosPi(2 * turn), 50, 6 * float.SinPi(2 * turn))
        );
    }

    /// <summary>A train that comes by every so often, along the x axis at that depth of the board.</summary>
    public static SceneObject Train(float z)
    {
        var train = Model(WorksMiniatures.Train, default);
        // As a child of the train the smoke source travels with it.
        train.AddChild(Smoke(new(0.28f, 0.7f, 0)));
        // The quarter added to turn starts the train at x -2.75, already on the board. It reaches
        // 16 at three quarters of the loop and jumps back to -9. Railway's track ends at 8 either
        // way, so for about 4 of the 11 seconds the train is beyond it.
        return train.Looping(11, turn => train.LocalPosition = new(float.Lerp(-9, 16, (turn + 0.25f) % 1), 0, z));
    }

    /// <summary>A few birds that wheel high over their origin.</summary>
    public static SceneObject Birds()
    {
        SceneObject flock = new("Birds");
        for (int i = 0; i < 3; i++)
        {
            // The birds sit at least 2.4 from the flock's origin, so turning the flock carries
            // them round a circle.
            var bird = flock.AddChild(Model(BirdMesh, new(-2.4f - i % 2 * 0.4f, 3 + i * 0.1f, -i * 0.35f)));
            float phase = i * 0.6f;
            // The height scale swings between -0.7 and 1.3; below zero the raised wings of
            // DrawBird point down, which makes the beat. The phase keeps the birds from flapping
            // together.
            bird.Looping(0.7f, turn => bird.LocalScale = new(1, 0.3f + float.SinPi(2 * turn + phase), 1));
        }
        return flock.Looping(16, turn => flock.LocalAngles = new(0, 360 * turn, 0));
    }

    private static SceneObject Model(Mesh mesh, Vector3 at) =>
        new(mesh.Name) { LocalPosition = at, Components = [new MeshRenderer { Mesh = mesh }] };

    private static SceneObject Spinning(Mesh mesh, Vector3 at, Vector3 axis, float seconds)
    {
        var part = Model(mesh, at);
        // This sets the whole rotation, so a spinning part cannot keep a tilt of its own; DrawDish
        // builds its tilt into the mesh instead.
        return part.Looping(seconds, turn => part.LocalRotation = Quaternion.About(axis, 360 * turn));
    }

    private static SceneObject Lit(SceneObject source, int colour)
    {
        source.Add(new PointLight { Colour = Rgba.Hex(colour), Range = 2.4f });
        return source;
    }

    private static void DrawDish(MeshBuilder m)
    {
        m.Rod(Dark, default, Vector3.Up * 0.16f, 0.025f);
        // The frame lasts to the end of the method, so the rod in the dish's middle leans with it.
        using var _ = m.At(0, 0.17f, 0, pitch: 55);
        m.Lathe(White * 0.72f, [(0.03f, 0), (0.13f, 0.04f), (0.18f, 0.09f)], 10);
        m.Rod(new Paint(0xD93A32), default, Vector3.Up * 0.22f, 0.014f, 4);
    }

    private static void DrawRotor(MeshBuilder m)
    {
        m.Box(Dark, 0, 0, 0, 1, 0.012f, 0.05f);
        m.Box(Dark, 0, 0, 0, 0.05f, 0.012f, 1);
    }

    private static void DrawSails(MeshBuilder m)
    {
        for (int sail = 0; sail < 4; sail++)
        {
            // Disposed after each pass, so the rolls of 0, 90, 180 and 270 degrees do not add up.
            using var _ = m.At(0, 0, 0, roll: sail * 90);
            m.Box(new Paint(0x7D5233), 0, 0.27f, 0, 0.03f, 0.54f, 0.03f);
            // The cloth lies to one side of its spar, the same side on all four arms.
            m.Box(White, 0.075f, 0.34f, 0, 0.12f, 0.38f, 0.012f);
        }
    }

    private static void DrawBoat(MeshBuilder m)
    {
        m.Extrude(
            new Paint(0xB8643A),
            0.24f,
            0.05f,
            (-0.28f, -0.02f),
            (-0.32f, 0.13f),
            (0.38f, 0.15f),
            (0.22f, -0.02f)
        );
        m.Rod(Dark, default, Vector3.Up * 0.7f, 0.012f, 4);
        m.Sheet(White, new(0, 0.2f, -0.02f), new(0, 0.68f, -0.02f), new(0.08f, 0.2f, -0.32f));
        m.Sheet(new Paint(0xF2A52B), new(0, 0.2f, 0.03f), new(0, 0.6f, 0.03f), new(0, 0.18f, 0.32f));
    }

    /// <summary>
    /// One wing is drawn and mirrored. Its outer edge is raised to 0.06, which gives Birds a height
    /// to scale.
    /// </summary>
    private static void DrawBird(MeshBuilder m) =>
        m.BothSides(() =>
            m.Sheet(White, new(0, 0, 0.06f), new(0.08f, 0.05f, 0.05f), new(0.18f, 0.06f, -0.04f), new(0, 0, -0.05f))
        );
}
