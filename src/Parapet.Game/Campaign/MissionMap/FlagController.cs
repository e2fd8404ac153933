/*
 * Swaps a site's flag mesh, either at once or hidden inside a lower-and-raise motion. SetFlag
 * picks the way, and both ways end in SwitchFlagMaterial. OnDisable ends a running motion and puts
 * the flag back at full height, so the next activation starts from a raised flag.
 */
namespace Parapet.Game.Campaign.MissionMap;

/// <summary>A site's flag, which is lowered and raised again when it changes hands.</summary>
public sealed class FlagController : Component
{
    public const float RaisedHeight = 1;
    private const float LoweredHeight = -0.1f;

    public required Mesh usFlag;
    public required Mesh enemyFlag;
    public required MeshRenderer flagMeshRenderer;
    public required SceneObject flagParent;

    /// <summary>Whose flag flies: theirs, or ours.</summary>
    public enum FlagType
    {
        Enemy,
        US,
    }

    public void SetFlag(FlagType type, bool withAnimation)
    {
        if (!withAnimation)
        {
            SwitchFlagMaterial(type);
            return;
        }
        // The mesh changes only at the lowest point: 2 seconds' pause and 1 of lowering put the
        // swap at 3 seconds, and the flag is up again at 4.
        new Sequence(Object)
            .Pause(2)
            .Then(flagParent.MoveLocallyTo(AtHeight(LoweredHeight), 1))
            .Call(() => SwitchFlagMaterial(type))
            .Then(flagParent.MoveLocallyTo(AtHeight(RaisedHeight), 1));
    }

    public void SwitchFlagMaterial(FlagType type) =>
        flagMeshRenderer.Mesh = type switch
        {
            FlagType.US => usFlag,
            FlagType.Enemy => enemyFlag,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    protected override void OnDisable()
    {
        Object.KillTweens();
        flagParent.LocalPosition = AtHeight(RaisedHeight);
    }

    private Vector3 AtHeight(float height) => flagParent.LocalPosition with { Y = height };
}
