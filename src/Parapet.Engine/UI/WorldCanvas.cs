namespace Parapet.Engine.UI;

/// <summary>
/// Widgets that hang on a point in the world and face the camera, under all screen canvases. Its own position is in
/// world units, and its children are in screen units. It grows as it comes near, within limits that keep it legible.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    private const int UnderTheScreen = -100;
    private const float NearestDepth = 0.3f;

    public WorldCanvas(string name)
        : base(name) => (Anchor, Order) = (Anchor.Centre, UnderTheScreen);

    /// <summary>How tall one world unit must look, in screen units, for the canvas to have its authored size.</summary>
    public float NaturalUnit { get; init; } = 160;
    public float SmallestScale { get; init; } = 0.75f;
    public float LargestScale { get; init; } = 1.4f;

    private protected override Rect Room => default;

    internal override bool TryPlace(out Matrix3x2 toScreen)
    {
        toScreen = default;
        if (Camera.Live is not { } camera || camera.ToScreen(Position) is not { Z: > NearestDepth } seen)
            return false;
        float unit = Vector2.Distance(camera.ToScreen(Position + camera.Object.Up).XY, seen.XY);
        float scale = Math.Clamp(unit / NaturalUnit, SmallestScale, LargestScale);
        toScreen = Matrix3x2.CreateScale(LocalScale.XY * scale) * Matrix3x2.CreateTranslation(seen.XY);
        return true;
    }
}
