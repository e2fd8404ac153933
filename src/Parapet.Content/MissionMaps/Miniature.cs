namespace Parapet.Content.MissionMaps;

/// <summary>A model that dresses a board. It fits a tile, stands on its origin and shows its front towards -z.</summary>
/// <param name="Life">Builds what moves on it: smoke, a rotor, a lamp.</param>
public sealed record Miniature(Action<MeshBuilder, Dice> Shape, Func<SceneObject>? Life = null)
{
    /// <summary>Several of one small thing, loosely around the middle of the tile.</summary>
    public static Miniature Cluster(int count, Action<MeshBuilder, Dice> shape) =>
        new(
            (m, dice) =>
            {
                float first = dice.Range(0, 360f);
                for (int i = 0; i < count; i++)
                {
                    var spot = Quaternion.About(Vector3.Up, first + i * 360f / count) * Vector3.Forward;
                    using (m.At(spot * dice.Range(0.26f, 0.42f), dice.Range(0, 360f), scale: dice.Range(0.7f, 1.15f)))
                        shape(m, dice);
                }
            }
        );
}
