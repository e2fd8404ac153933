namespace Parapet.Desktop.Portraits;

/// <summary>Places a camera with a long lens so that a model fills its icon.</summary>
internal static class IconFraming
{
    /// <summary>The camera's distance, in sizes of the model.</summary>
    private const float Distance = 5;
    private const float Margin = 0.02f;

    public static Viewpoint Fit(ModelSprite icon, ModelSet models)
    {
        var rotation = Quaternion.FromAngles(icon.View);
        var extent = models.Extent;
        float distance = MathF.Max(extent.HalfSize.Length(), 0.2f) * 2 * Distance;
        Vector3 eye = extent.Centre - rotation * Vector3.Forward * distance;

        var outline = Slopes(models, eye, rotation);
        Vector2 aim = outline.Centre.XY + icon.Focus * outline.HalfSize.XY;
        Vector2 size = new(icon.Width, icon.Height);
        Vector2 room = size * (1 - 2 * Margin) - new Vector2(2 * icon.OutlineWidth);
        Vector2 slopePerUnit = outline.HalfSize.XY / room;
        float halfHeight = MathF.Max(slopePerUnit.X, slopePerUnit.Y) * size.Y / icon.Zoom;

        var aimed = rotation * Quaternion.Looking(new(aim, 1));
        return new(eye, aimed, 2 * float.RadiansToDegrees(MathF.Atan(halfHeight)), size.X / size.Y);
    }

    /// <summary>The range of x / z and y / z over the models, as the camera sees them.</summary>
    private static Extent Slopes(ModelSet models, Vector3 eye, Quaternion rotation)
    {
        var slopes = Extent.Empty;
        foreach (ref readonly var model in models.All)
        {
            var (positions, bones) = (model.Mesh.Positions, model.Mesh.Bones);
            for (int i = 0; i < positions.Length; i++)
            {
                var placement = model.PlacementOf(bones is null ? 0 : bones[i]);
                Vector3 seen = Quaternion.Conjugate(rotation) * (Vector3.Transform(positions[i], placement) - eye);
                slopes = slopes.Including(seen / seen.Z);
            }
        }
        return slopes;
    }
}
