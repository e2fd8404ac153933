namespace Parapet.Game.Combat.Agent;

/// <summary>Makes objects follow bones that are not their parents.</summary>
public sealed class ModelBoneReference : Component
{
    public required List<ReferencePair> references;

    protected override void OnLateUpdate()
    {
        foreach (var pair in references)
            pair.reference.CopyPose(pair.source);
    }
}
