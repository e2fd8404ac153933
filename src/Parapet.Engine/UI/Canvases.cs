namespace Parapet.Engine.UI;

/// <summary>Questions about the whole interface of the current run.</summary>
public static class Canvases
{
    /// <summary>Whether an opaque page covers the screen, so that the world need not be drawn.</summary>
    public static bool HideWorld => FrontmostOpaque() is not null;

    /// <summary>All active widgets, from back to front.</summary>
    public static IEnumerable<Widget> Widgets =>
        CanvasStack.Current.BackToFront.SelectMany(canvas => canvas.Tree()).OfType<Widget>().Distinct();

    /// <summary>The widget that a press at that point of the screen would land on.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        var canvases = CanvasStack.Current.BackToFront;
        var foreground = Runtime.Current.Foreground;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            bool listens = canvas is not WorldCanvas && (foreground is null || foreground == canvas.Scene);
            if (listens && Hit(canvas, new(point, 0)) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The controls that a player can see and press now, each at its <see cref="Widget.ScreenCentre"/>.</summary>
    public static IEnumerable<Control> Pressable() => Widgets.OfType<Control>().Where(CanBePressed);

    public static Control? FindPressable(string name) =>
        Widgets.OfType<Control>().LastOrDefault(control => control.Name == name && CanBePressed(control));

    public static bool CanBePressed(Control control) =>
        control is { IsInteractableInScene: true, AlphaInScene: > 0 }
        && new Rect(Vector2.Zero, Screen.Size).Contains(control.ScreenCentre)
        && WidgetAt(control.ScreenCentre) == control;

    internal static Widget? FrontmostOpaque()
    {
        var canvases = CanvasStack.Current.BackToFront;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (OpaqueBelow(canvases[i]) is { } opaque)
                return opaque;
        }
        return null;
    }

    /// <summary>A nested canvas has its own place in the stack, so walks of its parent pass it by.</summary>
    internal static bool IsWalked(SceneObject child) => child.Active && child is not Canvas;

    private static Widget? Hit(SceneObject node, Vector3 point)
    {
        var widget = node as Widget;
        if (widget is { BlocksInput: false } || node.Scale.X == 0 || node.Scale.Y == 0)
            return null;
        bool isInside = widget is not null && widget.Bounds.Contains(widget.ToLocal(point).XY);
        if (widget is { ClipsChildren: true } && !isInside)
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsWalked(node.Children[i]) && Hit(node.Children[i], point) is { } hit)
                return hit;
        }
        return isInside && widget is { CatchesPointer: true } ? widget : null;
    }

    private static Widget? OpaqueBelow(SceneObject node)
    {
        if (node is Widget { Alpha: < 1 })
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsWalked(node.Children[i]) && OpaqueBelow(node.Children[i]) is { } opaque)
                return opaque;
        }
        return node is Widget { IsOpaque: true } widget ? widget : null;
    }
}
