namespace Parapet.Content.Scenes.Player;

/// <summary>Starts the chase camera behind the soldier at his spawn point, or it would fly there through the scenery.</summary>
public sealed class OpeningShot : Component
{
    public required VirtualCamera camera;
    public required Signal<int> levelCreateEvent;

    protected override void OnWake() =>
        Listen(levelCreateEvent, _ => camera.ForcePose(camera.Object.Position, camera.Object.Rotation));
}
