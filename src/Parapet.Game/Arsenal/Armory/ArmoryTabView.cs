/*
 * Builds one tile for each weapon of its type on the first Show and refreshes the same tiles on
 * later ones. A tile is known by its weapon's position in the full weaponModels list, not by its
 * place on screen. Show first builds or refreshes the tiles, then orders them, selects the
 * equipped weapon and scrolls to it. Each Show needs a Hide before the next, because Show adds
 * click listeners and Hide removes them and clears the selection.
 */
namespace Parapet.Game.Arsenal.Armory;

/// <summary>
/// The armory's view of one weapon type. It owns its list of tiles; the preview, the stat bars and the buttons are the
/// page's, and serve whichever tab is open.
/// </summary>
public sealed partial class ArmoryTabView : Component
{
    /// <summary>
    /// Stays in the order of weaponModels; sorting moves only the scene objects.
    /// </summary>
    private readonly List<WeaponUIItem> _items = [];

    public required WeaponModel.WeaponType weaponType;
    public required Variable<int> currentWeaponIndex;
    public required Variable<int> money;
    public required WeaponModelValueList weaponModels;
    public required ValueList<int> unlockedWeaponList;
    public required Variable<int> currentMissionIndex;
    public required Variable<int> upgradeTutorialStartIndex;

    /// <summary>Damage, magazine size and fire rate.</summary>
    public required IReadOnlyList<StatBar> statPanels;
    public required Label weaponNameLabel;
    public required Template<WeaponUIItem> itemTemplate;
    public required PurchaseButton buyButton;
    public required Button equipButton;
    public required UpgradeBar upgradeBar;
    public required Widget itemParent;

    /// <summary>The badge on the tab's button.</summary>
    public required SceneObject upgradeIcon;
    public required ScrollView scrollRect;
    public required Button buttonOffer;
    public required RenderTextureView renderTextureView;
    public required WeaponUpgradeView weaponUpgradeView;
    public required WeaponSystem weaponSystem;
    public required OfferModelValueList availableOffers;
    public required OfferConfig offerConfig;

    public int SelectedWeaponIndex { get; private set; } = WeaponSystem.NoWeapon;
    public IReadOnlyList<WeaponUIItem> Items => _items;

    private PanelView View => field ??= Object.Get<PanelView>();

    public void Show()
    {
        View.Show(0);
        if (_items.Count == 0)
            CreateWeaponUIItems();
        else
            UpdateState();
        OrderByUnlockedFirst();
        ItemSelected(currentWeaponIndex.Value, statAnimation: false);
        FocusEquipWeapon();
        // The buttons serve several tabs, so a tab listens only while it is open. A listener left
        // behind would make one click act on a hidden tab too.
        Listen(equipButton.Clicked, OnEquipButtonClicked);
        Listen(buttonOffer.Clicked, OnButtonOfferClicked);
    }

    public void Hide()
    {
        View.Hide(0);
        renderTextureView.Hide();
        equipButton.Clicked.Remove(OnEquipButtonClicked);
        buttonOffer.Clicked.Remove(OnButtonOfferClicked);
        SelectedWeaponIndex = WeaponSystem.NoWeapon;
    }

    public void UpdateTabUpgradeInfo() =>
        upgradeIcon.Active = weaponSystem.IsUpgradeAvailable(currentWeaponIndex.Value);

    public void CreateWeaponUIItems()
    {
        for (int index = 0; index < weaponModels.Count; index++)
        {
            // Skipped weapons still count: if the models are rifle, sniper, rifle, the rifle tab
            // gets two tiles, with indexes 0 and 2.
            if (weaponModels[index].type != weaponType)
                continue;
            _items.Add(itemTemplate.Spawn(itemParent));
            // This must come before UpdateWeaponAvailableState, which finds the tile by the index
            // handed over here.
            InitConfigurations(_items[^1], index);
            UpdateWeaponAvailableState(index);
        }
    }

    public void UpdateState()
    {
        foreach (var item in _items)
        {
            InitConfigurations(item, item.Index);
            UpdateWeaponAvailableState(item.Index);
        }
    }

    public void OrderByUnlockedFirst()
    {
        // True sorts before false, and the sort is stable, so each group keeps the model order.
        // Tiles 0, 2 and 5 with only 2 locked and not on offer appear as 0, 5, 2.
        var ordered = _items.OrderByDescending(tile => unlockedWeaponList.Contains(tile.Index) || tile.item.IsOffer);
        foreach (var (position, tile) in ordered.Index())
            tile.Object.MoveAmongSiblings(position);
    }

    public void FocusEquipWeapon()
    {
        // The tiles may just have been added or moved, so the layout is rebuilt before a position
        // in it is used.
        scrollRect.RebuildLayout();
        scrollRect.FocusOnItem(Tile(currentWeaponIndex.Value).item.Widget);
    }

    public void InitConfigurations(WeaponUIItem uiItem, int index)
    {
        // Null info means that the weapon is not owned. Its card counts are then 0, and no target
        // is asked for.
        var info = weaponSystem.GetWeaponInfo(index);
        uiItem.Init(
            weaponModels[index],
            index,
            isEquipped: currentWeaponIndex.Value == index,
            isOwned: info is not null,
            isOffer: FindOffer(index) is not null,
            isLocked: !unlockedWeaponList.Contains(index),
            currentCardCount: info?.cardCount ?? 0,
            targetCardCount: info is null ? 0 : weaponSystem.GetTargetCardCount(index),
            SelectedWeaponIndex,
            onSelected: selected => ItemSelected(selected, statAnimation: true)
        );
    }

    /// <summary>
    /// An owned weapon shows its level and cards, any other hides them. The tile must exist
    /// already.
    /// </summary>
    public void UpdateWeaponAvailableState(int index)
    {
        if (weaponSystem.GetWeaponInfo(index) is { } info)
            Tile(index).ShowLevelInfo(info.level, info.cardCount, weaponSystem.GetTargetCardCount(index));
        else
            Tile(index).HideLevelInfo();
    }

    protected override void OnWake()
    {
        // This listener is not removed by Hide, so the badge follows the money while another tab
        // is open.
        Listen(money.Changed, _ => UpdateTabUpgradeInfo());
        UpdateTabUpgradeInfo();
    }

    /// <summary>
    /// Throws when no tile has the index, so the equipped weapon must be of this view's type by the
    /// time Show runs.
    /// </summary>
    private WeaponUIItem Tile(int index) => _items.First(item => item.Index == index);

    /// <summary>
    /// An open offer whose key has no configuration gives null, which fails the type test and is
    /// passed over.
    /// </summary>
    private OfferData? FindOffer(int weaponIndex) =>
        availableOffers
            .Select(open => offerConfig.Find(open.offerKey))
            .FirstOrDefault(offer => offer?.offerType == OfferType.Weapon && offer.weaponIndex == weaponIndex);
}
