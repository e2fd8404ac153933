namespace Parapet.Game.Frame.UI.PanelSystem;

/// <summary>
/// The keys under which pages register. A page found by its class is registered under the class's name; the rest
/// are a plain fading panel, or one of several pages of one class.
/// </summary>
public static class PageKeys
{
    public const string AimButtonView = nameof(global::Parapet.Game.Combat.UI.Aiming.AimButtonView);
    public const string ArmoryPage = nameof(global::Parapet.Game.Arsenal.Armory.ArmoryPage);
    public const string ChestPage = nameof(global::Parapet.Game.Arsenal.Chest.Opening.ChestPage);
    public const string CurrencyView = nameof(global::Parapet.Game.Frame.UI.Currency.CurrencyView);
    public const string LoadingPanel = nameof(global::Parapet.Game.Frame.UI.Loading.LoadingPanel);
    public const string LootPage = nameof(global::Parapet.Game.Campaign.Loot.LootPage);
    public const string MessagePanel = nameof(global::Parapet.Game.Frame.UI.Messages.MessagePanel);
    public const string MissionFailPanel = nameof(global::Parapet.Game.Combat.Fail.MissionFailPanel);
    public const string MissionPage = nameof(global::Parapet.Game.Campaign.Mission.MissionPage);
    public const string NavigationBarView = nameof(global::Parapet.Game.Frame.UI.Navigation.NavigationBarView);
    public const string PausePage = nameof(global::Parapet.Game.Frame.UI.Settings.PausePage);
    public const string PointerView = nameof(global::Parapet.Game.Frame.UI.Widgets.PointerView);
    public const string RatingPage = nameof(global::Parapet.Game.Frame.Rating.RatingPage);
    public const string ResultPanel = nameof(global::Parapet.Game.Campaign.Result.ResultPanel);
    public const string RevivePanel = nameof(global::Parapet.Game.Combat.Fail.RevivePanel);
    public const string SoldierPage = nameof(global::Parapet.Game.Arsenal.Agent.SoldierPage);
    public const string SpecialBulletUpsellPage = nameof(
        global::Parapet.Game.Arsenal.BulletUpsell.SpecialBulletUpsellPage
    );
    public const string StorePage = nameof(global::Parapet.Game.Arsenal.Store.StorePage);
    public const string WeaponUnlockPage = nameof(global::Parapet.Game.Arsenal.WeaponUnlock.WeaponUnlockPage);

    /// <summary>The heal overlay shown during a revive.</summary>
    public const string HealEffectView = "HealEffectView";

    /// <summary>The waiting screen during an offer purchase.</summary>
    public const string WaitingPage = "WaitingPage";

    // The three offer pages share a class.
    public const string OfferPage = nameof(global::Parapet.Game.Arsenal.Offer.OfferPage);
    public const string AgentOfferPage = "AgentOfferPage";
    public const string WeaponOfferPage = "WeaponOfferPage";

    /// <summary>The pages that must be registered while the menu is open.</summary>
    public static readonly string[] InMenu =
    [
        LoadingPanel,
        MessagePanel,
        CurrencyView,
        PausePage,
        NavigationBarView,
        StorePage,
        ArmoryPage,
        SoldierPage,
        MissionPage,
        ChestPage,
        LootPage,
        RatingPage,
        WaitingPage,
        OfferPage,
        AgentOfferPage,
        WeaponOfferPage,
        PointerView,
    ];

    /// <summary>The pages that must be registered during a mission.</summary>
    public static readonly string[] InMission =
    [
        LoadingPanel,
        MessagePanel,
        CurrencyView,
        PausePage,
        AimButtonView,
        HealEffectView,
        RevivePanel,
        MissionFailPanel,
        ResultPanel,
        WeaponUnlockPage,
        SpecialBulletUpsellPage,
    ];
}
