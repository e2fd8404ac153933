namespace Parapet.Engine.Scenes;

/// <summary>A scene on its way in or out.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool HasFailed { get; internal set; }
}
