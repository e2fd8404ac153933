namespace Parapet.Game.Frame.UI.Widgets;

/// <summary>
/// Keeps its widget inside the part of the screen that nothing of the device covers. It anchors anew only when the
/// safe area changes its size or the device turns: a safe area that moves and keeps its size is followed at the next
/// turn.
/// </summary>
public sealed class UISafeArea : Component
{
    private const float Tolerance = 1e-5f;

    public required SafeAreaSide safeAreaSide;

    /// <summary>Where a banner ad would sit. The game shows none, so no room is kept for it.</summary>
    public BannerSide bannerSide;

    private Rect? _lastSafeArea;
    private ScreenOrientation _tempOrientation;

    public enum SafeAreaSide
    {
        None,
        Top,
        Bot,
        Both,
    }

    public enum BannerSide
    {
        None,
        Top,
        Bot,
    }

    public static float GetBannerHeight() => 0;

    protected override void OnUpdate()
    {
        var safeArea = Screen.SafeArea;
        var orientation = Screen.Orientation;
        if (
            _lastSafeArea is { } last
            && Vector2.DistanceSquared(last.Size, safeArea.Size) < Tolerance * Tolerance
            && orientation == _tempOrientation
        )
            return;
        Refresh(safeArea);
        (_lastSafeArea, _tempOrientation) = (safeArea, orientation);
    }

    private void Refresh(Rect safeArea)
    {
        var min = safeArea.Min / Screen.Size;
        var max = safeArea.Max / Screen.Size;
        ((Widget)Object).Anchor = safeAreaSide switch
        {
            SafeAreaSide.Top => new(min with { Y = 0 }, max),
            SafeAreaSide.Bot => new(min, max with { Y = 1 }),
            SafeAreaSide.Both => new(min, max),
            _ => Anchor.Fill,
        };
    }
}
