namespace Parapet.Publisher.Local.Sheets;

/// <summary>
/// A screen of the publisher's, shown once, in a scene of its own. The game stands still behind it, so whatever moves
/// on it must move in real time.
/// </summary>
public abstract class Sheet : Component
{
    public static bool IsAnyOpen => Runtime.Current.Foreground is not null;

    internal void Close()
    {
        if (Scene is not { } scene)
            return;
        Object.Active = false;
        Runtime.Current.Foreground = null;
        SceneLoader.Unload(scene);
    }

    private protected void Open()
    {
        var scene = SceneLoader.Open(new(GetType().Name, []));
        Runtime.Current.Foreground = scene;
        scene.Add(Object);
    }
}
