/*
 * Builds the page that reveals a weapon as its coloured picture fills over a dark silhouette.
 * Build stacks the showcase from the top and the choices from the foot, and Rules passes the same
 * widgets, with the arsenal's unlock data, to the WeaponUnlockPage that drives them. Several
 * widgets share one place, and that page decides which of them show. The widgets are fields, so
 * one instance serves one Build.
 */
namespace Parapet.Content.Pages.Rewards;

/// <summary>The page on which the next weapon's silhouette fills with colour.</summary>
public sealed class WeaponUnlockScreen(RunAssets assets)
{
    // Hung from the top, one under another: the weapon's name, and the weapon over its pedestal.
    private const float StageTop = 690;
    private const float NameRoom = 160;
    private const float WeaponRoom = 640;
    /// <summary>
    /// Puts the pedestal's middle 20 below the weapon's room, whose lower edge is 320 under its
    /// centre.
    /// </summary>
    private const float PedestalDrop = 340;

    // Stood on the foot, one over another: the bar or the ribbon in its place, the buttons, and the way on.
    private const float FootRise = 220;
    private const float ProgressRoom = 300;
    private const float ChoiceRoom = 200;
    private const float WayOutRoom = 200;

    /// <summary>The weapon grows from the page's middle, far under its own.</summary>
    private const float ShowcaseFromScale = 0.4f;
    /// <summary>
    /// Height of the weapon's centre above the page's middle: 690 - 160 - 320 = 210. It follows the
    /// rooms above, and the entrance relies on it.
    /// </summary>
    private const float WeaponRise = StageTop - NameRoom - WeaponRoom / 2;

    private readonly Label _name = Kit.Value("Name", TextStyles.Title.Sized(130), 900);
    private readonly Widget _area = new Widget("Weapon area").Sized(960, 640);
    private readonly Image _shadow = new("Silhouette") { Colour = Rgba.Hex(0x0A1230) };
    private readonly Image _weapon = new("Weapon");
    private readonly Label _percent = Kit.Value("Percent", TextStyles.GoldTitle.Sized(84), 400);
    private readonly Label _caption = Kit.Value("Caption", TextStyles.Title.Sized(84));
    private readonly RaisedButton _equip = Buttons.Large("EquipUnlocked", "EQUIP", Palette.Green);
    private readonly RewardedButton _byAd = Buttons.Rewarded(Buttons.Large("UnlockByAd", "GET IT", Palette.Blue));
    /// <summary>
    /// Reads the shared state while the screen is constructed, so that must be ready before Build
    /// is called.
    /// </summary>
    private readonly PurchaseButton _buy = Buttons.Purchase(
        Buttons.Large("BuyUnlocked", "BUY", Palette.Green, 760),
        CurrencyType.Money,
        assets.Shared
    );
    private readonly Button _next = Buttons.WayOut("UnlockContinue", "CONTINUE");
    private readonly Button _skip = Buttons.WayOut("SkipUnlock", "No thanks");

    /// <summary>
    /// StageTop is measured from the page's middle but the showcase hangs from the top edge, hence
    /// the half screen height taken off. The ribbon is made here once and given to both the layout
    /// and the rules.
    /// </summary>
    public SceneObject Build()
    {
        var unlocked = Kit.Ribbon(_caption, Palette.Green, 820, 140);
        _equip.AddShine(playsOnWake: true);
        return Page.For<WeaponUnlockPage>(CanvasOrder.Pages)
            .Holding(Kit.Backdrop(Backdrops.Rays(0.6f)), Kit.Headline("NEW WEAPON", Palette.Purple))
            .Holding(Showcase().At(Anchor.Top, 0, StageTop - Screen.Height / 2))
            .Holding(Choices(unlocked).At(Anchor.Bottom, 0, FootRise))
            .With(Rules(unlocked, assets.Arsenal.weaponSystem));
    }

    /// <summary>
    /// The entrance starts at 0.4 of the size and 210 * 0.6 = 126 lower, which puts the weapon at
    /// 84, just where scaling about the page's middle would. The float moves the inner area and the
    /// entrance the widget around it, so the two do not fight over one offset. The silhouette is
    /// held before the weapon and fills the same area, so the colour covers it exactly.
    /// </summary>
    private Column Showcase() =>
        Kit.Column(
            0,
            Kit.Cell(0, NameRoom, _name.With(new Entrance { delay = 0.1f, fromOffset = new(-300, 0) })),
            Kit.Cell(
                0,
                WeaponRoom,
                Kit.Picture(Backdrops.Pedestal, 860, 130).At(0, -PedestalDrop),
                new Widget("Showcase")
                    .With(
                        new Entrance
                        {
                            fromScale = ShowcaseFromScale,
                            fromOffset = new(0, -WeaponRise * (1 - ShowcaseFromScale)),
                        }
                    )
                    .Holding(_area.Holding(_shadow.Filling(), _weapon.Filling()).Floating(14))
            )
        );

    /// <summary>
    /// The bar copies its fill from the weapon's picture, so the page drives one value and the two
    /// cannot drift apart.
    /// </summary>
    private Image ProgressBar() =>
        Kit.Bar(800, 76, Kit.BarFill(Palette.Green).With(new FillMirror { source = _weapon }), _percent.At(0, 2));

    /// <summary>The buttons share two places; the rules show those that fit.</summary>
    private Column Choices(Image unlocked) =>
        Kit.Column(
            0,
            Kit.Cell(0, ProgressRoom, ProgressBar(), unlocked),
            Kit.Cell(0, ChoiceRoom, _equip, _byAd.Button, _buy.Button),
            Kit.Cell(0, WayOutRoom, _next, _skip)
        );

    /// <summary>
    /// Shadow, weapon and percent label go in as separate parts of one reveal. The shine is added
    /// to the weapon here, so calling this twice would add a second.
    /// </summary>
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
