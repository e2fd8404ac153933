namespace Parapet.Game.Frame.Analytics;

/// <summary>The game's analytics events. Those that return an id can be the trigger of a later resource flow.</summary>
public static class AnalyticsController
{
    public const string SoftCurrency = "soft";
    public const string HardCurrency = "hard";

    /// <summary>The item type of every money flow, and the marker in the product ids of money packs.</summary>
    public const string MoneyWord = "cash";
    public const string GoldWord = "gold";

    private static IAnalytics Kit => PublisherKit.Current.Analytics;

    public static void GamePlayStarted() => Kit.GamePlayStarted();

    public static void LevelStarted(int levelID) => Kit.LevelStarted(levelID);

    public static EventId LevelCompleted() => Kit.LevelCompleted();

    /// <summary>Reports the share of the level's steps that were cleared, to the nearest tenth.</summary>
    public static void LevelFailed(string reason)
    {
        var steps = ChapterManager.Instance.CurrentLevelController.StepController;
        double progress = (steps.CurrentStepIndex - 1.0) / steps.Steps.Count;
        Kit.LevelFailed(reason, (float)Math.Round(progress, 1, MidpointRounding.AwayFromZero));
    }

    public static void TrackPanelOpenEvent(string panelName) => DesignEvent("Panel_Open:" + panelName);

    public static void TrackUpgradeEvent(int levelID, string name, int level) =>
        DesignEvent(FormattableString.Invariant($"Upgrade:{levelID}:{name}:{level}"));

    public static void TrackWeaponUnlockEvent(string source, int levelID, int weaponIndex) =>
        DesignEvent(FormattableString.Invariant($"Weapon_Unlock:{source}:{levelID}:{weaponIndex}"));

    /// <param name="finalAmount">The balance after the flow.</param>
    public static void TrackResourceEvent(
        FlowType type,
        string currency,
        int flowAmount,
        int finalAmount,
        string itemType,
        string itemID,
        FlowReason reason,
        EventId? trigger = null
    ) => Kit.ResourceEvent(new(type, currency, flowAmount, finalAmount, itemType, itemID, reason, trigger));

    public static EventId CustomEvent(string key, Dictionary<string, object> data) => Kit.CustomEvent(key, data);

    public static EventId DesignEvent(string key) => Kit.DesignEvent(key);
}
