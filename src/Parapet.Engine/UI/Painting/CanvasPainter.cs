namespace Parapet.Engine.UI.Painting;

/// <summary>Paints the current run's canvases from back to front, leaving out all that is hidden or covered.</summary>
public sealed class CanvasPainter(IPaintSurface surface)
{
    /// <summary>How far outside its rectangle a widget, or any of its children, is expected to paint.</summary>
    private const float Overhang = 120;
    private const double ClockWrapSeconds = 3600;

    private readonly Painter _painter = new(surface);
    private Widget? _cover;

    public void Paint()
    {
        _painter.Clock = (float)(Time.RealNow % ClockWrapSeconds);
        _cover = Canvases.FrontmostOpaque();
        foreach (var canvas in CanvasStack.Current.BackToFront)
        {
            float alpha = canvas.Above?.AlphaInScene ?? 1;
            if (canvas.Alpha * alpha <= 0 || !canvas.TryPlace(out var toScreen))
                continue;
            (_painter.Transform, _painter.Tint) = (toScreen, Rgba.White.WithAlpha(alpha));
            PaintWidget(canvas, isClipped: false);
        }
    }

    private void PaintWidget(Widget widget, bool isClipped)
    {
        var bounds = widget.Bounds;
        if (isClipped && bounds.Side > 0 && _painter.IsClippedAway(bounds, Overhang))
            return;
        if (widget == _cover)
            _cover = null;

        using var saved = _painter.Save();
        _painter.Tint *= Rgba.White.WithAlpha(Blend.Clamp01(widget.Alpha));
        widget.Dress(_painter, bounds);
        if (_cover is null)
        {
            widget.Paint(_painter, bounds);
            widget.Gleam?.Paint(_painter, bounds);
        }
        if (widget.ClipsChildren)
            _painter.Clip(bounds);
        PaintChildren(widget, isClipped || widget.ClipsChildren);
    }

    private void PaintChildren(SceneObject parent, bool isClipped)
    {
        var toScreen = _painter.Transform;
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!Canvases.IsWalked(child) || child is Widget { Alpha: <= 0 } || child.LocalScale.X == 0)
                continue;
            _painter.Transform = FlatPose.Of(child) * toScreen;
            if (child is Widget widget)
                PaintWidget(widget, isClipped);
            else
                PaintChildren(child, isClipped);
        }
    }
}
