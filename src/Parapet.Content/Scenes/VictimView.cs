namespace Parapet.Content.Scenes;

/// <summary>
/// A camera that shows the last enemy's fall is put above him blindly. Where a roof or a wall is then in the way, this
/// brings it down and round until it sees him.
/// </summary>
public sealed class VictimView : Component
{
    /// <summary>A camera further from him than this is watching the player.</summary>
    private const float CloseUpDistance = 6;
    private const float ChestHeight = 1.1f;
    private const float HeadAboveChest = 0.8f;
    private const float Distance = 3;
    private const float Clearance = 0.2f;

    // In degrees, the best first.
    private static readonly float[] Turns = [0, 35, -35, 75, -75];
    private static readonly float[] Pitches = [40, 25, 12];

    public required VirtualCamera camera;
    public required Variable<Vector3> lastEnemyPosition;

    private Vector3 _checked;

    protected override void OnLateUpdate()
    {
        if (!camera.Enabled || Object.Position == _checked)
            return;
        var chest = lastEnemyPosition.Value + Vector3.Up * ChestHeight;
        if (Vector3.Distance(chest, Object.Position) < CloseUpDistance && !Sees(Object.Position, chest))
            FindViewOf(chest);
        _checked = Object.Position;
    }

    private void FindViewOf(Vector3 chest)
    {
        float yaw = Object.Rotation.Angles.Y;
        foreach (float turn in Turns)
        foreach (float pitch in Pitches)
        {
            var rotation = Quaternion.FromAngles(pitch, yaw + turn);
            var eye = chest - rotation * Vector3.Forward * Distance;
            if (!Sees(eye, chest))
                continue;
            camera.ForcePose(eye, rotation);
            return;
        }
    }

    private static bool Sees(Vector3 eye, Vector3 chest) =>
        IsClear(chest, eye) && IsClear(chest + Vector3.Up * HeadAboveChest, eye);

    private static bool IsClear(Vector3 from, Vector3 to) =>
        !PhysicsQuery.Sphere(
            from,
            Clearance,
            from.DirectionTo(to),
            out _,
            Vector3.Distance(from, to),
            GameLayers.Scenery
        );
}
