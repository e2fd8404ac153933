namespace Parapet.Engine.UI;

/// <summary>The root of a tree of widgets, as large as the screen. Higher orders lie on top; among equals, the newest.</summary>
public class Canvas : Widget
{
    public Canvas(string name)
        : base(name)
    {
        Anchor = Anchor.Fill;
        Add(new Listing(this));
    }

    public int Order { get; init; }

    private protected override Rect Room => Parent is Widget ? base.Room : new(Vector2.Zero, Screen.Size);

    /// <summary>Where the canvas lies on the screen, or false when it is out of sight.</summary>
    internal virtual bool TryPlace(out Matrix3x2 toScreen)
    {
        toScreen = FlatPose.From(Scale, Rotation, Position);
        return true;
    }

    /// <summary>Lists its canvas among the run's active ones while it is live.</summary>
    internal sealed class Listing(Canvas canvas) : Component
    {
        protected override void OnEnable() => CanvasStack.Current.Add(canvas);

        protected override void OnDisable() => CanvasStack.Current.Remove(canvas);
    }
}
