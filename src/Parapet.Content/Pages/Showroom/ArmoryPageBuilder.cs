/*
 * Assembles the weapon page from one ShowroomLayout, a bar of tab buttons, an offer button and a
 * crate. Build first adds the upgrade rules to the layout's panel, then creates the page, and then
 * Rules calls AddTab once for each of three weapon types. Each call puts a view with its own tile
 * list on the page and, through AddTabButton, a button on the bar. The three views are handed the
 * same name label, preview, statistics and action buttons, so a change to one of those shows in
 * all tabs. Build adds to widgets held in fields, so use an instance for one call.
 */
namespace Parapet.Content.Pages.Showroom;

/// <summary>The Weapon tab.</summary>
public sealed class ArmoryPageBuilder(RunAssets assets)
{
    private const float TabsTop = Metrics.TopBar + 26;
    private const float TabHeight = 96;
    private const float TabSpacing = 18;
    private const float ShortTabWidth = 286;
    /// <summary>
    /// The layout hangs the name, the kind tags and the level badge from this height, so a taller
    /// tab bar pushes them down, while the statistics stay at ShowroomLayout.StatsTop.
    /// </summary>
    private const float TitleTop = TabsTop + TabHeight + 26;

    private readonly ShowroomLayout _room = new(assets, "weapon", TitleTop, PreviewStages.WeaponSize, Stats());
    /// <summary>
    /// Action gives this the same size and anchor as the buy, equip and upgrade buttons, so they
    /// cover one another when shown together.
    /// </summary>
    private readonly RaisedButton _offer = ShowroomLayout
        .Action("Weapon offer", "SPECIAL OFFER", Palette.Purple)
        .Led(Icon.Tag);
    private readonly Row _bar = new Row("Weapon types") { Spacing = TabSpacing }.Sized(Metrics.ContentWidth, TabHeight);

    public SceneObject Build()
    {
        _offer.AddShine(playsOnWake: true);
        // Must come before Rules, because TabRules fetches this component back from the panel with
        // Get.
        _room.Upgrade.Object.Add(UpgradeRules());
        // Its offset below, 236 - StatsTop, is 236 - 1010 = -774: y grows upwards, so the crate
        // hangs 774 under the top edge.
        var crate = FreeItems.ArmoryCrate(assets);
        // Reading Widgets makes a new backdrop, pedestal and heading each time, so it is read
        // once.
        var page = Page.For<ArmoryPage>(CanvasOrder.Tabs, _room.Widgets)
            .Holding(_offer, _bar.At(Anchor.Top, 0, -TabsTop))
            .Holding(((Widget)crate.Object).At(Anchor.TopRight, -Metrics.Margin, 236 - ShowroomLayout.StatsTop));
        return page.With(Rules(page, crate));
    }

    /// <summary>
    /// Initialisers run in the order written, so the buttons join the bar as rifles, snipers,
    /// machine guns. The last tab takes what two short tabs and two gaps leave: ContentWidth - 2 *
    /// (286 + 18) = ContentWidth - 608.
    /// </summary>
    private ArmoryPage Rules(Widget page, ChestRewardedItem crate) =>
        new()
        {
            weaponSystem = assets.Arsenal.weaponSystem,
            smgView = AddTab(page, WeaponModel.WeaponType.Rifle, "Rifles", "ASSAULT RIFLE"),
            sniperView = AddTab(page, WeaponModel.WeaponType.Sniper, "Snipers", "SNIPER RIFLE"),
            machineGunView = AddTab(
                page,
                WeaponModel.WeaponType.MachineGun,
                "Machine guns",
                "MOUNTED GUN",
                Metrics.ContentWidth - 2 * (ShortTabWidth + TabSpacing)
            ),
            tabButtonGroup = _bar.Add(TabGroup()),
            backButton = _room.Back,
            upgradeBar = _room.Stats.Pips,
            chestRewardedItem = crate,
            upgradePointTarget = _room.UpgradeTarget,
        };

    /// <summary>
    /// Static because the initialiser of _room calls it, and a field initialiser cannot use
    /// instance members.
    /// </summary>
    private static StatsPanel Stats() =>
        new(WeaponCatalogue.Levels, (Icon.Burst, "Damage"), (Icon.Magazine, "Magazine"), (Icon.Gauge, "Fire rate"));

    private WeaponUpgradeView UpgradeRules() =>
        new()
        {
            weapons = assets.Arsenal.weaponModels,
            weaponSystem = assets.Arsenal.weaponSystem,
            upgradeView = _room.Upgrade,
        };

    private static TabButtonGroup TabGroup() =>
        new()
        {
            activeTextColor = Rgba.White,
            passiveTextColor = Palette.Muted,
            activeBackgroundImage = Skins.Raised(Palette.Blue, 26),
            passiveBackgroundImage = Skins.Raised(Palette.Navy, 26),
        };

    /// <summary>
    /// Returns the button's badge. A tab is as wide as its caption asks, so that the badge on its corner leaves the
    /// words clear.
    /// </summary>
    private Image AddTabButton(string caption, float width)
    {
        const float BadgeSide = 48;
        // The badge's width comes off both sides to keep the caption centred: a tab of 286 leaves
        // 286 - 96 = 190 for the words.
        var text = Kit.Text(caption, TextStyles.Caption, width - 2 * BadgeSide).At(0, 6);
        var badge = Kit.Alert(BadgeSide);
        var button = _bar.AddChild(new Button(caption).Sized(width, TabHeight).Holding(text, badge));
        button.Add(
            new TabButtonItem
            {
                text = text,
                image = button,
                button = button,
            }
        );
        return badge;
    }

    private ArmoryTabView AddTab(
        Widget page,
        WeaponModel.WeaponType type,
        string caption,
        string kind,
        float tabWidth = ShortTabWidth
    )
    {
        // The count only sets the list's side margins; the tiles themselves come from
        // itemTemplate.
        var list = _room.TileList($"{kind} list", Enum.GetValues<WeaponId>().Count(id => id.Type == type));
        // Tabs share the page, so one must be gone before the next shows.
        var view = new PanelView { hideDuration = 0 };
        // AddTabButton runs while the arguments are evaluated: it puts the button on the bar and
        // hands back the badge that becomes this view's upgradeIcon.
        return page.AddChild(new Widget(kind).Filling().With(view))
            .Holding(_room.KindTag(kind, 340), list)
            .Add(TabRules(assets.Arsenal, type, list, AddTabButton(caption, tabWidth)));
    }

    private ArmoryTabView TabRules(ArsenalAssets arsenal, WeaponModel.WeaponType type, ScrollView list, Image badge) =>
        new()
        {
            weaponType = type,
            currentWeaponIndex = arsenal.weaponSystem.Slot(type),
            money = assets.Shared.money,
            weaponModels = arsenal.weaponModels,
            unlockedWeaponList = arsenal.unlockedWeapons,
            currentMissionIndex = assets.Shared.currentMissionIndex,
            upgradeTutorialStartIndex = arsenal.upgradeTutorialStartIndex,
            statPanels = _room.Stats.Bars,
            weaponNameLabel = _room.Name,
            itemTemplate = new(() => Tile(arsenal.weaponSystem)),
            buyButton = _room.Buy,
            equipButton = _room.Equip,
            upgradeBar = _room.Stats.Pips,
            itemParent = list.Content,
            upgradeIcon = badge,
            scrollRect = list,
            buttonOffer = _offer,
            renderTextureView = _room.Preview,
            weaponUpgradeView = _room.Upgrade.Object.Get<WeaponUpgradeView>(),
            weaponSystem = arsenal.weaponSystem,
            availableOffers = arsenal.availableOffers,
            offerConfig = arsenal.offerConfig,
        };

    private static WeaponUIItem Tile(WeaponSystem weapons)
    {
        var tile = new ItemTile().Build();
        // A gun is long and thin: it fills the tile only from corner to corner.
        tile.iconImage.Turned(13).LocalScale = new(1.14f);
        return tile.Object.Add(new WeaponUIItem { item = tile, weaponSystem = weapons });
    }
}
