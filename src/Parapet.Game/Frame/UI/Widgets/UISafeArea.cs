namespace Parapet.Game.Frame.UI.Widgets;

/// <summary>Keeps its widget inside the part of the screen that nothing of the device covers.</summary>
public sealed class UISafeArea : Component
{
    public required SafeAreaSide safeAreaSide;

    /// <summary>Where a banner ad would sit. The game shows none, so no room is kept for it.</summary>
    public BannerSide bannerSide;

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
        var min = Screen.SafeArea.Min / Screen.Size;
        var max = Screen.SafeArea.Max / Screen.Size;
        ((Widget)Object).Anchor = safeAreaSide switch
        {
            SafeAreaSide.Top => new(min with { Y = 0 }, max),
            SafeAreaSide.Bot => new(min, max with { Y = 1 }),
            SafeAreaSide.Both => new(min, max),
            _ => Anchor.Fill,
        };
    }
}
