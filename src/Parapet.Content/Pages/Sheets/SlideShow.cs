namespace Parapet.Content.Pages.Sheets;

/// <summary>Pushes full-screen slides in from the right, one after another, in real time. The last one stays.</summary>
public sealed class SlideShow : Component
{
    private const float PushSeconds = 0.4f;

    public required IReadOnlyList<Widget> slides;
    public required float secondsEach;

    protected override void OnWake() => Run(Play());

    private Routine Play()
    {
        var aside = new Vector2(Screen.Width, 0);
        foreach (var slide in slides)
            slide.Offset = aside;
        for (int i = 0; i < slides.Count; i++)
        {
            if (i > 0)
                slides[i - 1].SlideTo(-aside * 1.2f, PushSeconds).Eased(Ease.OutCubic).InRealTime();
            slides[i].SlideTo(Vector2.Zero, PushSeconds).Eased(Ease.OutBack).InRealTime();
            yield return Wait.RealSeconds(secondsEach);
        }
    }
}
