namespace Parapet.Desktop.Rendering;

/// <summary>
/// How many frames each model has stood as it stands now: placed alike, posed alike if it has bones, and drawn from the
/// same mesh.
/// </summary>
internal sealed class Stillness<T>
    where T : class
{
    private Dictionary<T, (Matrix4x4 World, long Pose, object Mesh, int Frames)> _now = new(1024);
    private Dictionary<T, (Matrix4x4 World, long Pose, object Mesh, int Frames)> _before = new(1024);

    /// <summary>Begins a frame: a model that is not noted in it is forgotten.</summary>
    public void NextFrame()
    {
        (_now, _before) = (_before, _now);
        _now.Clear();
    }

    /// <returns>The frames that it has stood so, this one included.</returns>
    public int Note(T model, object mesh, in Matrix4x4 world, long pose = 0)
    {
        int frames =
            _before.TryGetValue(model, out var was) && was.Mesh == mesh && was.World == world && was.Pose == pose
                ? was.Frames + 1
                : 1;
        _now[model] = (world, pose, mesh, frames);
        return frames;
    }

    /// <returns>The frames that it has stood so as noted in this frame, or 0 if it was not, or stood otherwise.</returns>
    public int Frames(T model, object mesh, in Matrix4x4 world, long pose = 0) =>
        _now.TryGetValue(model, out var now) && now.Mesh == mesh && now.World == world && now.Pose == pose
            ? now.Frames
            : 0;
}
