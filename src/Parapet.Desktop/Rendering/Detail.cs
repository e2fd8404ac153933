namespace Parapet.Desktop.Rendering;

/// <summary>Which version of a mesh a view draws.</summary>
internal static class Detail
{
    /// <summary>
    /// The far version once the nearest of the model is past its range, the near one within. Whichever is not built
    /// yet gives way to the other, so that a model never goes missing while it changes.
    /// </summary>
    /// <param name="distance">From the eye to the nearest point of the model, shortened by the zoom.</param>
    public static T? Choose<T>(T? near, T? far, float distance, float farFrom)
        where T : class => (distance >= farFrom ? far ?? near : near ?? far);
}
