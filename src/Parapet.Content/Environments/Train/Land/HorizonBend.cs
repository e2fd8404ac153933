namespace Parapet.Content.Environments.Train.Land;

/// <summary>
/// Tips a stretch of land over the horizon as its distance from the camera grows, so that the end of the belt, where
/// stretches come and go, lies out of sight.
/// </summary>
internal sealed class HorizonBend : Component
{
    private const float LevelUpTo = 170;
    private const float HiddenBeyond = 390;
    private const float Curvature = 0.0011f;

    /// <summary>A child that is drawn from this object's position forwards.</summary>
    public required SceneObject land;

    protected override void OnLateUpdate()
    {
        float rear = Object.Position.Z - (Camera.Live?.Object.Position.Z ?? 0);
        float front = rear + LandStretch.Length;
        land.Active = rear < HiddenBeyond && front > -HiddenBeyond;
        land.LocalPosition = -Vector3.Up * Drop(rear);

        // Stretched by the slope, so that it still meets its neighbours.
        var chord = new Vector3(0, Drop(rear) - Drop(front), LandStretch.Length);
        land.LocalRotation = Quaternion.Looking(chord);
        land.LocalScale = new(1, 1, chord.Length() / LandStretch.Length);
    }

    private static float Drop(float distance)
    {
        float beyond = MathF.Max(0, MathF.Abs(distance) - LevelUpTo);
        return Curvature * beyond * beyond;
    }
}
