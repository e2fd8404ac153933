namespace Parapet.Engine.UI.Painting;

/// <summary>Paints the current run's canvases from back to front, leaving out all that is hidden or covered.</summary>
public sealed class CanvasPainter(IPaintSurface surface)
{
    /// <summary>How far outside its rectangle a widget, or any of its children, is expected to paint.</summary>
    private const float Overhang = 120;
    private const double ClockWrapSeconds = 3600;

    /// <summary>The alpha of the shapes of a page kept for its fade.</summary>
    public const float KeptAlpha = 0.5f;

    private readonly Painter _painter = new(surface);
    private Widget? _cover;

    /// <summary>The page that fades as a picture, whose screen the surface keeps, and the alpha it was last shown at.</summary>
    private Widget? _kept;
    private float _keptAlpha;
    private bool _isKeptSeen;

    public void Paint()
    {
        _painter.Clock = (float)(Time.RealNow % ClockWrapSeconds);
        _cover = Canvases.FrontmostOpaque();
        _isKeptSeen = false;
        foreach (var canvas in CanvasStack.Current.BackToFront)
        {
            float alpha = canvas.Above?.AlphaInScene ?? 1;
            if (canvas.Alpha * alpha <= 0 || !canvas.TryPlace(out var toScreen))
                continue;
            (_painter.Transform, _painter.Tint) = (toScreen, Rgba.White.WithAlpha(alpha));
            PaintWidget(canvas, isClipped: false);
        }
        // Gone from sight: its next fade starts from a fresh picture.
        if (_kept is not null && !_isKeptSeen)
            ForgetKept();
    }

    private void PaintWidget(Widget widget, bool isClipped)
    {
        var bounds = widget.Bounds;
        if (isClipped && bounds.Side > 0 && _painter.IsClippedAway(bounds, Overhang))
            return;
        // A page that holds the cover is all that the screen shows once it is painted.
        bool isAlone = widget.FadesAsPicture && IsWithin(_cover, widget);
        if (widget == _cover)
            _cover = null;

        using var saved = _painter.Save();
        _painter.Tint *= Rgba.White.WithAlpha(Blend.Clamp01(widget.Alpha));
        if (widget == _kept && ShowsKept())
            return;
        PaintTree(widget, bounds, isClipped);
        // Kept as it would be halfway through a fade shape by shape, which tells how deep it is and how its layers mix.
        if (isAlone && widget.IsLeaving && _painter.Tint.A >= 1)
        {
            surface.BeginKeeping();
            _painter.Tint *= Rgba.White.WithAlpha(KeptAlpha);
            PaintTree(widget, bounds, isClipped);
            surface.EndKeeping();
            (_kept, _keptAlpha, _isKeptSeen) = (widget, 1, true);
        }
    }

    private void PaintTree(Widget widget, Rect bounds, bool isClipped)
    {
        using var saved = _painter.Save();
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

    /// <summary>While the kept page fades out, its picture stands in for it; at full alpha, or fading in, it is live.</summary>
    private bool ShowsKept()
    {
        _isKeptSeen = true;
        float alpha = _painter.Tint.A;
        if (alpha >= 1)
            return false;
        if (alpha > _keptAlpha)
        {
            ForgetKept();
            return false;
        }
        _keptAlpha = alpha;
        return _painter.KeptScreen();
    }

    private void ForgetKept()
    {
        surface.ForgetKept();
        _kept = null;
    }

    private static bool IsWithin(SceneObject? node, Widget ancestor)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }
        return false;
    }
}
