namespace Parapet.Desktop.Rendering;

/// <summary>Tells the trees that belong to a camera's stage from the world.</summary>
internal static class Stages
{
    /// <summary>The stage that a component stands on, or null when it is in the world.</summary>
    public static SceneObject? Of(Component component, DrawList list)
    {
        foreach (var camera in list.Cameras)
        {
            if (camera.Stage is { } stage && Holds(stage, component))
                return stage;
        }
        return null;
    }

    public static bool Holds(SceneObject tree, Component component)
    {
        for (var node = component.Object; node is not null; node = node.Parent)
        {
            if (node == tree)
                return true;
        }
        return false;
    }
}
