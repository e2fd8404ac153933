/*
 * Builds the menu's bottom bar as a canvas of four tab buttons in a row. AddTab makes a button
 * with its NavBarItem, and two sets of callbacks are then hung on that item: Dress changes the
 * tab's own look, and Wire shows or hides the page behind it. Alerts, the soldier tab's lock and
 * the targets for the pointing hand are added afterwards, since they attach to finished tabs. The
 * tabs and the bar's view all hold the same currentNavbarIndex variable, so the selection has a
 * single source.
 */
namespace Parapet.Content.Pages.Frame;

/// <summary>The menu's four tabs, each wired to show and hide its page.</summary>
public static class NavigationBar
{
    private const float IconSide = 104;
    private const float RestingHeight = 22;
    private const float SelectedHeight = -8;

    private static readonly Drawing Highlight = Skins.Raised(Palette.Blue, 32);
    /// <summary>
    /// Painted back to front. The ink box reaches 1 past the key's sides while the face stops 2
    /// short of them, which leaves a dark seam between neighbouring tabs. The last box is inset by
    /// all but 4 of the height, so only a thin light strip of it remains.
    /// </summary>
    private static readonly Drawing Key = new(
        (paint, box) =>
        {
            paint.Box(box.Inset(-1, 0, -1, -6), 0, Palette.Ink);
            paint.Box(box.Inset(2, 0, 2, 0), 0, new Gradient(0x33487F, 0x1B284F));
            paint.Box(box.Inset(2, box.Height - 4, 2, 0), 0, Rgba.Hex(0x5C78B8));
        }
    );

    public static Canvas Build(RunAssets assets)
    {
        var bar = new Row("Tabs").At(Anchor.BottomEdge).Sized(0, Metrics.BottomBar);
        var index = assets.Shared.currentNavbarIndex;
        // The buttons join the row in the order of these four calls, so moving a call moves its
        // tab. Each tab is given the row and the shared index, so check how NavBarItem relates the
        // two before reordering.
        var store = AddTab(bar, index, "StoreTab", "Store", Icon.Store);
        var weapons = AddTab(bar, index, "WeaponTab", "Weapons", Icon.Gun);
        var missions = AddTab(bar, index, "MissionTab", "Missions", Icon.Map);
        var soldiers = AddTab(bar, index, "SoldierTab", "Soldiers", Icon.Soldier);
        Wire<StorePage>(store, page => page.Show(), page => page.Hide());
        Wire<ArmoryPage>(weapons, page => page.Show(), page => page.Hide());
        Wire<MissionPage>(missions, page => page.Show(), page => page.Hide());
        Wire<SoldierPage>(soldiers, page => page.Show(), page => page.Hide());
        store.Object.Add(new StoreRewardLabel { storeSystem = assets.Arsenal.storeSystem, label = AddAlert(store) });
        AddWeaponBadge(weapons, assets);
        AddSoldierLock(soldiers, assets);
        var safeArea = new Widget("Safe area")
            .Filling()
            .Holding(bar)
            .With(new UISafeArea { safeAreaSide = UISafeArea.SafeAreaSide.Bot });
        return Page.For<NavigationBarView>(CanvasOrder.Navigation, safeArea)
            .With(
                new NavigationBarView
                {
                    currentNavbarIndex = index,
                    armoryItemPointTarget = AddPointTarget(weapons),
                    missionItemPointTarget = AddPointTarget(missions),
                    agentItemPointTarget = AddPointTarget(soldiers),
                }
            );
    }

    private static NavBarItem AddTab(Row bar, Variable<int> index, string name, string caption, Icon glyph)
    {
        // The negative insets let the highlight reach past the key, by 48 on one edge and 12 on
        // the opposite one, so it stands out of the bar.
        var background = new Image("Highlight").Filling(5, -48, 5, -12);
        var icon = Kit.Picture(Symbols.Outlined(glyph, Palette.Silver), IconSide);
        var text = Kit.Text(caption, TextStyles.Caption.Sized(50), 230).At(0, -34);
        // The large caption starts transparent because the footnote carries the same words at
        // rest. Dress switches only the footnote; the large caption is handed to NavBarItem as
        // infoText.
        text.Alpha = 0;
        // A child of the icon, so it follows whatever moves or hides the icon.
        var footnote = icon.AddChild(Kit.Text(caption, TextStyles.Muted.Sized(38), 230).At(0, -80));
        // Dress shifts this seat and leaves the icon's own offset alone, so a movement of the icon
        // itself adds to the seat's instead of being overwritten by it.
        var seat = new Widget("Seat").At(0, RestingHeight).Holding(icon);
        var button = new Button(name, Key) { ShowsState = false }
            .Filling()
            .Holding(background, seat, text);
        var tab = new NavBarItem
        {
            navigationBarParent = bar,
            itemButton = button,
            background = background,
            infoText = text,
            icon = icon,
            currentNavBarIndex = index,
            highlightSprite = Highlight,
        };
        // The resting sprite is read before any callback can replace it; read later, it might
        // already be the gold one. Both sprites are made once and reused at each change of tab.
        var (resting, selected) = (icon.Sprite, Symbols.Outlined(glyph, Palette.Gold));
        tab.onShowCallback.Add(() => Dress(isSelected: true));
        tab.onHideCallback.Add(() => Dress(isSelected: false));
        return bar.AddChild(button).Add(tab);

        // Sets sprite, footnote and seat together from one flag, so showing and hiding undo each
        // other fully. Selecting takes the seat from 22 to -8, which is 30 units lower.
        void Dress(bool isSelected)
        {
            icon.Sprite = isSelected ? selected : resting;
            footnote.Active = !isSelected;
            seat.Offset = new(0, isSelected ? SelectedHeight : RestingHeight);
        }
    }

    /// <summary>
    /// The page is looked up when the callback runs and not while the bar is built. The bar can
    /// therefore be built before its pages, but a page has to be known to PanelManager by the time
    /// its tab is shown or hidden.
    /// </summary>
    private static void Wire<TPage>(NavBarItem tab, Action<TPage> show, Action<TPage> hide)
        where TPage : class
    {
        tab.onShowCallback.Add(() => show(PanelManager.Require<TPage>()));
        tab.onHideCallback.Add(() => hide(PanelManager.Require<TPage>()));
    }

    private static void AddWeaponBadge(NavBarItem tab, RunAssets assets) =>
        tab.Object.Add(
            new ArmoryPageNavigationItem
            {
                weaponSystem = assets.Arsenal.weaponSystem,
                actionIndicator = AddAlert(tab),
                money = assets.Shared.money,
            }
        );

    /// <summary>
    /// The padlock and the NEW tag hang on the button and not on the icon, so they stay visible
    /// when the icon is hidden. Both start inactive. The AgentNavbarItem gets the same
    /// LockedNavbarItem that is added to the button, so the two work on one lock and its one label.
    /// </summary>
    private static void AddSoldierLock(NavBarItem tab, RunAssets assets)
    {
        var soldiers = assets.Arsenal.soldierSystem;
        var remaining = Kit.Value("Remaining", TextStyles.Muted, 230).At(0, -52);
        var padlock = new Widget("Locked").Holding(Kit.Picture(Symbols.Lock, 80).At(0, 22), remaining);
        var hint = Kit.Tag("NEW", Palette.Orange, 170).At(Anchor.Top, -20, 50).With(new Pulse());
        var locked = new LockedNavbarItem { unlockInfo = padlock, infoText = remaining };
        tab.itemButton.Holding(padlock.Inactive(), hint.Inactive())
            .With(
                locked,
                new AgentNavbarItem
                {
                    soldierSystem = soldiers,
                    indicator = AddAlert(tab),
                    lockedNavbarItem = locked,
                    onboardingInfo = hint,
                    agentOnboarding = soldiers.agentOnboarding,
                    currentAgentIndex = soldiers.currentAgentIndex,
                    money = assets.Shared.money,
                }
            );
    }

    // On the icon, so that it rises with it and is hidden with it while the tab is locked.
    private static Image AddAlert(NavBarItem tab) => tab.icon.AddChild(Kit.Alert(50).At(46, 10).Inactive());

    // The hand comes from above: there is no room for it under the bar.
    private static Widget AddPointTarget(NavBarItem tab) =>
        tab.Object.AddChild(new Widget("Point target").At(0, 30).Turned(165));
}
