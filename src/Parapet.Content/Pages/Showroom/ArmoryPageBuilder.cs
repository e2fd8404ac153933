namespace Parapet.Content.Pages.Showroom;

/// <summary>The Weapon tab.</summary>
public static class ArmoryPageBuilder
{
    private const float TabsTop = Metrics.TopBar + 26;
    private const float TabHeight = 96;
    private const float TitleTop = TabsTop + TabHeight + 26;

    public static SceneObject Build(RunAssets assets)
    {
        var stats = new StatsPanel(
            WeaponCatalogue.Levels,
            (Icon.Burst, "Damage"),
            (Icon.Magazine, "Magazine"),
            (Icon.Gauge, "Fire rate")
        );
        var room = new ShowroomLayout(assets, "weapon", TitleTop, PreviewStages.WeaponSize, stats);
        var offer = ShowroomLayout.Action("Weapon offer", "SPECIAL OFFER", Palette.Purple).Led(Icon.Tag);
        offer.AddShine(playsOnWake: true);
        var upgrade = room.Upgrade.Object.Add(
            new WeaponUpgradeView
            {
                weapons = assets.Arsenal.weaponModels,
                weaponSystem = assets.Arsenal.weaponSystem,
                upgradeView = room.Upgrade,
            }
        );
        var bar = new Row("Weapon types") { Spacing = 18 }
            .Sized(Metrics.ContentWidth, TabHeight)
            .At(Anchor.Top, 0, -TabsTop);
        var crate = FreeItems.ArmoryCrate(assets);
        var page = Page.For<ArmoryPage>(
            CanvasOrder.Tabs,
            [
                .. room.Widgets,
                offer,
                bar,
                ((Widget)crate.Object).At(Anchor.TopRight, -Metrics.Margin, 236 - ShowroomLayout.StatsTop),
            ]
        );

        return page.With(
            new ArmoryPage
            {
                weaponSystem = assets.Arsenal.weaponSystem,
                smgView = AddTab(WeaponModel.WeaponType.Rifle, "Rifles", "ASSAULT RIFLE"),
                sniperView = AddTab(WeaponModel.WeaponType.Sniper, "Snipers", "SNIPER RIFLE"),
                machineGunView = AddTab(WeaponModel.WeaponType.MachineGun, "Machine guns", "MOUNTED GUN"),
                tabButtonGroup = bar.Add(TabGroup()),
                backButton = room.Back,
                upgradeBar = stats.Pips,
                chestRewardedItem = crate,
                upgradePointTarget = room.UpgradeTarget,
            }
        );

        ArmoryTabView AddTab(WeaponModel.WeaponType type, string caption, string kind) =>
            Tab(assets, type, page.AddChild(TabPanel(type, kind)), AddTabButton(bar, caption), room, offer, upgrade);
    }

    private static TabButtonGroup TabGroup() =>
        new()
        {
            activeTextColor = Rgba.White,
            passiveTextColor = Palette.Muted,
            activeBackgroundImage = Skins.Raised(Palette.Blue, 26),
            passiveBackgroundImage = Skins.Raised(Palette.Navy, 26),
        };

    /// <summary>Returns the button's badge.</summary>
    private static Image AddTabButton(Row bar, string caption)
    {
        const float Width = 324;
        var text = Kit.Text(caption, TextStyles.Caption, Width - 36).At(0, 6);
        var badge = Kit.Alert(48);
        var button = bar.AddChild(new Button(caption).Sized(Width, TabHeight).Holding(text, badge));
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

    private static Widget TabPanel(WeaponModel.WeaponType type, string kind)
    {
        // Tabs share the page, so one must be gone before the next shows.
        var view = new PanelView { hideDuration = 0 };
        var tag = Kit.Tag(kind, Palette.Purple, 340, 58).At(Anchor.TopLeft, 48, -TitleTop - 124);
        return new Widget(kind)
            .Filling()
            .With(view)
            .Holding(
                tag,
                ShowroomLayout.TileList($"{kind} list", Enum.GetValues<WeaponId>().Count(id => id.Type == type))
            );
    }

    private static ArmoryTabView Tab(
        RunAssets assets,
        WeaponModel.WeaponType type,
        Widget panel,
        Image badge,
        ShowroomLayout room,
        Button offer,
        WeaponUpgradeView upgrade
    )
    {
        var arsenal = assets.Arsenal;
        var list = panel.Children.OfType<ScrollView>().Single();
        return panel.Add(
            new ArmoryTabView
            {
                weaponType = type,
                currentWeaponIndex = arsenal.weaponSystem.Slot(type),
                money = assets.Shared.money,
                weaponModels = arsenal.weaponModels,
                unlockedWeaponList = arsenal.unlockedWeapons,
                currentMissionIndex = assets.Shared.currentMissionIndex,
                upgradeTutorialStartIndex = arsenal.upgradeTutorialStartIndex,
                statPanels = room.Stats.Bars,
                weaponNameLabel = room.Name,
                itemTemplate = new(() => Tile(arsenal.weaponSystem)),
                buyButton = room.Buy,
                equipButton = room.Equip,
                upgradeBar = room.Stats.Pips,
                itemParent = list.Content,
                upgradeIcon = badge,
                scrollRect = list,
                buttonOffer = offer,
                renderTextureView = room.Preview,
                weaponUpgradeView = upgrade,
                weaponSystem = arsenal.weaponSystem,
                availableOffers = arsenal.availableOffers,
                offerConfig = arsenal.offerConfig,
            }
        );
    }

    private static WeaponUIItem Tile(WeaponSystem weapons)
    {
        var tile = ItemTile.Build();
        // A gun is long and thin: it fills the tile only from corner to corner.
        tile.iconImage.Turned(13).LocalScale = new(1.14f);
        return tile.Object.Add(new WeaponUIItem { item = tile, weaponSystem = weapons });
    }
}
