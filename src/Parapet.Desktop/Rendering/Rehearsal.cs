namespace Parapet.Desktop.Rendering;

/// <summary>
/// A run of its own with one of everything in it. Drivers finish a shader only when it first draws, so drawing this
/// once spares the first shot and the first blast a hitch.
/// </summary>
internal static class Rehearsal
{
    private static readonly Mesh Block = MeshBuilder.Recipe(
        "Block",
        shape => shape.Box(new(0x808080), 0, 0, 0, 1, 1, 1)
    );
    private static readonly Mesh GlossyBlock = MeshBuilder.Recipe(
        "GlossyBlock",
        shape => shape.Box(new(0x808080, gloss: 1), 0, 0, 0, 1, 1, 1)
    );

    /// <summary>
    /// A lamp reaches the first row of each pair and not the second, which is drawn without lamps. The first pair
    /// stands short of the fog and the second in it.
    /// </summary>
    private static readonly float[] Rows = [5, 12, 25, 32];

    private const float FarLamp = 25;

    public static ModelSprite Icon { get; } = new(new(() => At(0, 5, new MeshRenderer { Mesh = Block })), 32, 32);

    public static Runtime Begin()
    {
        var run = new Runtime(
            new()
            {
                DataFolder = new MemoryFolder(),
                Clock = TimeProvider.System,
                Seed = 0,
                Errors = TextWriter.Null,
            }
        );
        SceneLoader.Active.Add(Set(new Camera()));
        var stageCamera = new Camera { Target = new(32, 32) };
        stageCamera.Stage = SceneLoader.Active.Add(Set(stageCamera));
        return run;
    }

    private static SceneObject Set(Camera camera)
    {
        var mark = At(0, 5, new GroundMark { Rings = [(0, 1), (2, 1)] });
        mark.LocalAngles = new(45, 0, 0);
        var farLamp = At(0, FarLamp, new PointLight());
        return new("Set")
        {
            Components = [camera, new PointLight()],
            Children = [.. Rows.SelectMany(Row), mark, farLamp],
        };
    }

    private static IEnumerable<SceneObject> Row(float distance)
    {
        var bone = At(1, distance);
        return
        [
            At(-1, distance, new MeshRenderer { Mesh = Block, IsStatic = true }),
            At(-2, distance, new MeshRenderer { Mesh = GlossyBlock, IsStatic = true }),
            At(0, distance, new MeshRenderer { Mesh = Block }, new Outline()),
            At(1, distance, new SkinnedRenderer { Mesh = Block, Bones = [bone] }),
            bone,
        ];
    }

    private static SceneObject At(float height, float distance, params Component[] components) =>
        new("Block") { LocalPosition = new(0, height, distance), Components = components };
}
