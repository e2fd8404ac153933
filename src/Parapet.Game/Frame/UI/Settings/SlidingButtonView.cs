namespace Parapet.Game.Frame.UI.Settings;

/// <summary>The track of a switch. Its slider, anchored at the centre, covers the right half when on and the left when off.</summary>
public sealed class SlidingButtonView : Component
{
    public required Image sliderImage;
    public required Rgba enabledColor;
    public required Rgba disabledColor;
    public required float transitionDuration;

    private float HalfSize => ((Widget)Object).Size.X / 2;

    public void Enable(Action? onComplete)
    {
        sliderImage.TintTo(enabledColor, transitionDuration).InRealTime();
        PlaySlideAnimation(new(HalfSize, 0), Vector2.Zero, onComplete);
    }

    public void Disable(Action? onComplete)
    {
        sliderImage.TintTo(disabledColor, transitionDuration).InRealTime();
        PlaySlideAnimation(Vector2.Zero, new(-HalfSize, 0), onComplete);
    }

    /// <summary>Slides to the middle of the track's rectangle after its two corners are moved by these offsets.</summary>
    public void PlaySlideAnimation(Vector2 targetMinOffset, Vector2 targetMaxOffset, Action? onComplete) =>
        sliderImage
            .SlideTo(sliderImage.Offset with { X = (targetMinOffset.X + targetMaxOffset.X) / 2 }, transitionDuration)
            .InRealTime()
            .OnComplete(() => onComplete?.Invoke());
}
