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

    /// <summary>
    /// The frontmost control of that name that a press would reach: the last of <see cref="Widgets"/>. It walks the
    /// canvases by hand, since a player's hand asks for its button every frame that it aims.
    /// </summary>
    public static Control? FindPressable(string name)
    {
        var canvases = CanvasStack.Current.BackToFront;
        Control? found = null;
        for (int i = 0; i < canvases.Count; i++)
            FindPressable(canvases[i], name, i, ref found);
        return found;
    }

    public static bool CanBePressed(Control control) =>
        control is { IsInteractableInScene: true, AlphaInScene: > 0 }
        && new Rect(Vector2.Zero, Screen.Size).Contains(control.ScreenCentre)
        && WidgetAt(control.ScreenCentre) == control;

    // In the order of a canvas's tree, as Widgets lists them, the walk of each canvas passing into those nested in it.
    private static void FindPressable(SceneObject node, string name, int canvas, ref Control? found)
    {
        if (node is Control control && control.Name == name && CanBePressed(control) && IsFirstMet(control, canvas))
            found = control;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                FindPressable(children[i], name, canvas, ref found);
        }
    }

    /// <summary>
    /// Whether the walk of the canvas at that place in the stack is the first to meet the widget. A nested canvas has
    /// its own place in the stack, besides its place in its parent's tree, and Widgets lists each widget once, where
    /// it is first met.
    /// </summary>
    private static bool IsFirstMet(Widget widget, int canvas)
    {
        var stack = CanvasStack.Current.BackToFront;
        bool isOnShow = true;
        for (SceneObject? above = widget; above is not null; above = above.Parent)
        {
            if (above is Canvas nest && isOnShow)
            {
                for (int i = 0; i < canvas; i++)
                {
                    if (stack[i] == nest)
                        return false;
                }
            }
            // A walk from higher up meets the widget only if everything on its way down is switched on.
            isOnShow &= above.Active;
        }
        return true;
    }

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
