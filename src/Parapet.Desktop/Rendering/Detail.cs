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

    /// <summary>
    /// The version of a model that a view from <paramref name="eye"/> draws, or null while neither is built. Both are
    /// asked for, so that each is built at the load and kept.
    /// </summary>
    public static GpuMesh? Choose(MeshStore meshes, ModelRenderer model, Vector3 eye, float zoom)
    {
        var near = meshes.Find(model.Mesh);
        if (model.Mesh.Far is not { } lighter)
            return near;
        var far = meshes.Find(lighter);
        if ((near ?? far) is not { } either)
            return null;
        float distance = either.Extent.Transformed(model.Object.WorldMatrix).DistanceTo(eye) / zoom;
        return Choose(near, far, distance, model.Mesh.FarFrom);
    }
}
