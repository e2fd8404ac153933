namespace Parapet.Game.Frame.ABTest;

/// <summary>The values that can be changed without a new build, with their keys and defaults. "IS" is an interstitial.</summary>
public static class RemoteVariables
{
    public static Variable<int> IsStartLevel => Remote.Int("I_IS_START_LEVEL", 6);
    public static Variable<int> IsInterval => Remote.Int("I_IS_INTERVAL", 90);
    public static Variable<bool> IsEnabled => Remote.Bool("B_IS_ENABLED", false);
    public static Variable<bool> IsLevelStartEnabled => Remote.Bool("B_IS_LEVEL_START_ENABLED", false);
    public static Variable<bool> SpecialBulletEnabled => Remote.Bool("B_SPECIAL_BULLET_ENABLED", true);
    public static Variable<double> SkipButtonDelay => Remote.Double("F_SKIP_BUTTON_DELAY", 1.5);

    private static IRemoteValues Remote => PublisherKit.Current.RemoteValues;
}
