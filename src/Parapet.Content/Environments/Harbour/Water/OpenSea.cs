namespace Parapet.Content.Environments.Harbour.Water;

/// <summary>The water, out to the horizon.</summary>
internal static class OpenSea
{
    private const float Reach = 1100;
    private const int Cells = 12;

    private static readonly Paint Deep = new(0x1F5C8E, glow: 0.6f);
    private static readonly Mesh Surface = MeshBuilder.Recipe(
        nameof(OpenSea),
        m => m.Grid(Cells, Cells, (u, v) => new Vector3(2 * v - 1, 0, 2 * u - 1) * Reach, _ => Deep)
    );

    // Effects are drawn from far to near, and the glitter lies under all others, so its object stands far off.
    public static SceneObject Build() =>
        new(nameof(OpenSea))
        {
            Components =
            [
                new MeshRenderer
                {
                    Mesh = Surface,
                    CastsShadow = false,
                    IsStatic = true,
                },
            ],
            Children =
            [
                new SceneObject("Glitter") { LocalPosition = new(0, 0.04f, Reach), Components = [new SeaGlitter()] },
            ],
        };
}
