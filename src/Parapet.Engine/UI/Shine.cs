/*
 * Sweeps a leaning band of light, with a thinner one trailing it, over a widget. Waking registers
 * the component as the widget's Gleam, and Play only notes the time; Paint works out the bands'
 * place from the clock at each call, so no other state moves along.
 */
namespace Parapet.Engine.UI;

/// <summary>A band of light that sweeps across its widget, in real time.</summary>
public sealed class Shine : Component
{
    private const float Brightness = 0.42f;
    private static readonly Vector2 Across = Painter.Polar(-20);

    /// <summary>
    /// Null when stopped. A single sweep that has run out leaves it set, so IsPlaying also checks
    /// the time.
    /// </summary>
    private double? _startedAt;

    public float Seconds { get; init; } = 0.7f;

    /// <summary>The rest between two sweeps.</summary>
    public float Interval { get; init; } = 1.4f;
    public bool Loops { get; init; } = true;
    public bool PlaysOnWake { get; init; }

    /// <summary>Of the widget's shape. On a rendered picture, the light follows the picture's own outline.</summary>
    public float CornerRadius { get; init; } = 36;

    public bool IsPlaying => _startedAt is { } start && (Loops || Time.RealNow - start < Seconds);

    public void Play() => _startedAt = Time.RealNow;

    public void Stop() => _startedAt = null;

    protected override void OnWake()
    {
        ((Widget)Object).Gleam = this;
        if (PlaysOnWake)
            Play();
    }

    internal void Paint(Painter painter, Rect bounds)
    {
        if (!IsLive || !IsPlaying || _startedAt is not { } start)
            return;
        // With the defaults a cycle lasts 2.1 seconds: 2.45 seconds in, the progress is 0.5, and
        // from 0.7 to 2.1 it is 1 or more, which is the rest.
        float progress = (float)((Time.RealNow - start) % (Seconds + Interval)) / Seconds;
        if (progress >= 1)
            return;
        float width = bounds.Side * 0.35f;
        // Far enough for both bands to start and end outside the bounds: a widget of 200 by 100
        // has a width of 35 and a reach of 190.
        float reach = (bounds.Width + bounds.Height * 0.4f) / 2 + width * 2;
        float front = float.Lerp(-reach, reach, Ease.InOutSine(progress));
        PaintBand(painter, bounds, front, front + width);
        PaintBand(painter, bounds, front - width * 0.5f, front - width * 0.25f);
    }

    private void PaintBand(Painter painter, Rect bounds, float from, float to)
    {
        using var saved = painter.Save();
        painter.Tint *= Rgba.White.WithAlpha(Brightness);
        // Two clips facing each other leave only the strip between them; disposing saved lifts
        // them before the next band.
        painter.Clip(bounds.Centre + Across * from, Across);
        painter.Clip(bounds.Centre + Across * to, -Across);
        if (Object is Image { Sprite: { } picture and not Drawing })
            painter.Silhouette(picture, bounds);
        else
            painter.Box(bounds, CornerRadius, Rgba.White);
    }
}
