namespace Parapet.Content.Pages.Rewards;

/// <summary>The page on which the next weapon's silhouette fills with colour.</summary>
public sealed class WeaponUnlockScreen(RunAssets assets)
{
    private const float NameHeight = 610;
    private const float WeaponHeight = 210;
    private const float PedestalHeight = WeaponHeight - 340;
    private const float ButtonHeight = -590;
    private const float WayOutHeight = ButtonHeight - 200;
    private const float ProgressHeight = -340;

    private readonly Label _name = Kit.Value("Name", TextStyles.Title.Sized(130), 900);
    private readonly Widget _area = new Widget("Weapon area").Sized(960, 640);
    private readonly Image _shadow = new("Silhouette") { Colour = Rgba.Hex(0x0A1230) };
    private readonly Image _weapon = new("Weapon");
    private readonly Label _percent = Kit.Value("Percent", TextStyles.GoldTitle.Sized(84), 400);
    private readonly Label _caption = Kit.Value("Caption", TextStyles.Title.Sized(84));
    private readonly RaisedButton _equip = Buttons.Large("EquipUnlocked", "EQUIP", Palette.Green);
    private readonly RewardedButton _byAd = Buttons.Rewarded(Buttons.Large("UnlockByAd", "GET IT", Palette.Blue));
    private readonly PurchaseButton _buy = Buttons.Purchase(
        Buttons.Large("BuyUnlocked", "BUY", Palette.Green, 760),
        CurrencyType.Money,
        assets.Shared
    );
    private readonly Button _next = Buttons.WayOut("UnlockContinue", "CONTINUE");
    private readonly Button _skip = Buttons.WayOut("SkipUnlock", "No thanks");

    public SceneObject Build()
    {
        var unlocked = Kit.Ribbon(_caption, Palette.Green, 820, 140);
        _equip.AddShine(playsOnWake: true);
        return Page.For<WeaponUnlockPage>(CanvasOrder.Pages)
            .Holding(Kit.Backdrop(Backdrops.Rays(0.6f)), Kit.Headline("NEW WEAPON", Palette.Purple))
            .Holding(Showcase())
            .Holding(ProgressBar().At(0, ProgressHeight), unlocked.At(0, ProgressHeight))
            .Holding(Choices())
            .With(Rules(unlocked, assets.Arsenal.weaponSystem));
    }

    private Widget[] Showcase() =>
        [
            _name.At(0, NameHeight).With(new Entrance { delay = 0.1f, fromOffset = new(-300, 0) }),
            Kit.Picture(Backdrops.Pedestal, 860, 130).At(0, PedestalHeight),
            new Widget("Showcase")
                .With(new Entrance { fromScale = 0.4f })
                .Holding(_area.At(0, WeaponHeight).Holding(_shadow.Filling(), _weapon.Filling()).Floating(14)),
        ];

    private Image ProgressBar() =>
        Kit.Bar(800, 76, Kit.BarFill(Palette.Green).With(new FillMirror { source = _weapon }), _percent.At(0, 2));

    /// <summary>The buttons share two places; the rules show those that fit.</summary>
    private Widget[] Choices() =>
        [
            _equip.At(0, ButtonHeight),
            _byAd.Button.At(0, ButtonHeight),
            _buy.Button.At(0, ButtonHeight),
            _next.At(0, WayOutHeight),
            _skip.At(0, WayOutHeight),
        ];

    private WeaponUnlockPage Rules(Image unlocked, WeaponSystem weapons) =>
        new()
        {
            continueDelay = 0.7f,
            weaponArea = _area,
            weaponNameText = _name,
            weaponRewardIcon = _weapon,
            weaponShadowIcon = _shadow,
            unlockInfo = unlocked,
            unlockInfoText = _caption,
            unlockPercentText = _percent,
            equipButton = _equip,
            continueButton = _next,
            skipItButton = _skip,
            weaponShiny = _weapon.Add(new Shine()),
            buyButton = _buy,
            unlockWithRVButton = _byAd,
            weaponUnlockStep = weapons.weaponUnlockStep,
            weaponUnlockFillRate = weapons.weaponUnlockFillRate,
            weaponModels = weapons.weaponModels,
            shouldUnlockWeaponWithRV = assets.Campaign.shouldUnlockWeaponWithRV,
            adsSystem = assets.Ads,
            weaponSystem = weapons,
        };
}
