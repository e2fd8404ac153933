namespace Parapet.Game.Campaign.MissionMap;

/// <summary>Lists everything that makes up a board's tiles.</summary>
public sealed class HexeAreaController : Component
{
    public IReadOnlyList<SceneObject> hexList = [];

    protected override void OnStart() => hexList = Object.Tree();
}
