namespace Parapet.Game.Frame.UI.Widgets;

/// <summary>Spins its object, in game time.</summary>
public sealed class RotateOverTime : Component
{
    /// <summary>In degrees a second.</summary>
    public required float RotationSpeed;
    public required Vector3 axis;

    protected override void OnUpdate() =>
        Object.LocalRotation = Quaternion.Normalize(
            Object.LocalRotation * Quaternion.FromAngles(axis * RotationSpeed * Time.Delta)
        );
}
