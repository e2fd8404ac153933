/*
 * Init sets the whole tile from flags and counts, and the smaller methods then change one aspect
 * at a time without a new Init. Init must come first, because selection is judged against the
 * Index it stores and only it decides whether the tile is locked. Selection and equipping both end
 * in SetBackgroundSprite, which picks the background from the stored state. A click on a locked
 * tile explains the lock, while a click on an unlocked one passes Index to the callback given to
 * Init.
 */
namespace Parapet.Game.Arsenal.Upgrade;

/// <summary>One tile of a weapon or soldier list: locked, for sale, on offer or owned.</summary>
public sealed class ScrollUIItem : Component
{
    public const string CardCountText = "{0}/{1} Cards";
    private const float CardFillSeconds = 0.2f;

    private Action<int>? _onSelected;
    /// <summary>
    /// Kept so that SetEquip can choose the background again without being told the selection.
    /// </summary>
    private bool _isSelected;
    private int _remainingUnlockLevelCount;

    public required Button button;
    public required Variable<Rgba> cardUpgradeInfoColor;
    public required Variable<Rgba> cardDefaultInfoColor;
    public required Sprite selectedBackgroundSprite;
    public required Sprite emptyBackgroundSprite;
    public required Image background;
    public required Sprite lockedBackgroundSprite;
    public required SceneObject lockedObjects;
    public required Label remainingMissionInfo;
    public required SceneObject levelInfoParent;
    public required Label levelText;
    public required Label cardsText;
    public required Image cardFillImage;
    public required SceneObject cardViewParent;

    /// <summary>The badge that says that an upgrade can be bought.</summary>
    public required SceneObject actionIndicator;
    public required SceneObject equipCheck;
    public required SceneObject offerLabel;
    public required SceneObject priceParent;
    public required Label priceText;
    public required Image iconImage;
    public required Label nameText;

    public int Index { get; private set; }
    public bool IsEquip { get; private set; }
    public bool IsOffer { get; private set; }
    public bool IsLocked { get; private set; }

    /// <summary>While locked, the tile points to offers and not to missions. Set it before <see cref="Init"/>.</summary>
    public bool IsOfferOnly { get; set; }

    public Widget Widget => (Widget)Object;

    public void Init(
        Sprite? icon,
        int price,
        int index,
        bool isEquipped,
        bool isOwned,
        bool isOffer,
        bool isMaxLevel,
        int unlockLevelCount,
        int currentCardCount,
        int targetCardCount,
        int selectedItemIndex,
        Action<int> onSelected
    )
    {
        (_onSelected, Index, IsOffer) = (onSelected, index, isOffer);
        // An offer overrides the level lock: with 3 levels to go the tile is locked, but the same
        // tile on offer is open and can be selected.
        IsLocked = !isOffer && unlockLevelCount > 0;
        _remainingUnlockLevelCount = unlockLevelCount;

        cardViewParent.Active = isOwned;
        lockedObjects.Active = IsLocked;
        priceParent.Active = !IsLocked && !isOwned && !isOffer;
        offerLabel.Active = isOffer && !isOwned;
        iconImage.Sprite = icon;
        iconImage.Colour = IsLocked ? Rgba.Black : Rgba.White;
        priceText.Text = $"{price:n0}";
        if (IsLocked)
            remainingMissionInfo.Text = LockText("Offers only", "{0} mission", "{0} missions");
        else if (isOwned)
            UpdateCardProgression(currentCardCount, targetCardCount, isMaxLevel);
        // These two run last: SetSelected needs the new Index and IsLocked, and SetEquip may hide
        // the offer label that was switched on above.
        SetSelected(selectedItemIndex);
        SetEquip(isEquipped);
    }

    public void SetName(string name) => nameText.Text = button.Name = name;

    /// <summary>
    /// A maxed item ignores both counts and shows a full bar at once; otherwise the bar fills first
    /// and takes its colour afterwards.
    /// </summary>
    public void UpdateCardProgression(int currentCardCount, int targetCardCount, bool isMaxLevel)
    {
        // Stops an animation from an earlier call, which would otherwise go on to overwrite the
        // values set here.
        this.KillTweens();
        if (isMaxLevel)
        {
            cardsText.Text = "MAX LEVEL";
            (cardFillImage.Fill, cardFillImage.Colour) = (1, cardUpgradeInfoColor.Value);
            return;
        }
        // The cast avoids integer division, which would turn 3 of 10 into 0 instead of 0.3. At 10
        // of 10 the fraction is 1 and the bar takes the upgrade colour; at 9 of 10 it keeps the
        // default one.
        float fraction = (float)currentCardCount / targetCardCount;
        cardsText.Text = Terms.Format(CardCountText, currentCardCount, targetCardCount);
        new Sequence(this)
            .Then(cardFillImage.FillTo(fraction, CardFillSeconds))
            .Then(
                cardFillImage.TintTo(
                    (fraction >= 1 ? cardUpgradeInfoColor : cardDefaultInfoColor).Value,
                    CardFillSeconds
                )
            );
    }

    public void ShowLevelInfo(int level, bool isMaxLevel, int currentCardCount, int targetCardCount)
    {
        levelInfoParent.Active = true;
        levelText.Text = $"{level}";
        UpdateCardProgression(currentCardCount, targetCardCount, isMaxLevel);
    }

    public void HideLevelInfo() => levelInfoParent.Active = false;

    public void UpdateActionIndicator(bool isActive) => actionIndicator.Active = isActive;

    /// <summary>
    /// Compares rather than sets, so the same selected index can be given to a whole list of tiles
    /// and only the one whose Index matches lights up.
    /// </summary>
    public void SetSelected(int selectedItemIndex)
    {
        _isSelected = selectedItemIndex == Index;
        SetBackgroundSprite();
    }

    /// <summary>
    /// Equipping hides the offer label, but unequipping does not bring it back.
    /// </summary>
    public void SetEquip(bool isEquipped)
    {
        equipCheck.Active = IsEquip = isEquipped;
        if (isEquipped)
            offerLabel.Active = false;
        SetBackgroundSprite();
    }

    /// <summary>
    /// Changes only which parts are visible; the card figures keep their last values until
    /// UpdateCardProgression runs.
    /// </summary>
    public void SetOwned()
    {
        priceParent.Active = offerLabel.Active = false;
        cardViewParent.Active = true;
    }

    /// <summary>
    /// The lock goes before the selection, so a locked tile keeps its locked background even when
    /// its index is the selected one.
    /// </summary>
    public void SetBackgroundSprite() =>
        background.Sprite =
            IsLocked ? lockedBackgroundSprite
            : _isSelected ? selectedBackgroundSprite
            : emptyBackgroundSprite;

    public void ButtonSelect()
    {
        if (IsLocked)
            LineInfoManager.Show(
                LockText(
                    "Only available in special offers",
                    "Win {0} more mission to unlock",
                    "Win {0} more missions to unlock"
                ),
                1
            );
        else
            _onSelected?.Invoke(Index);
    }

    protected override void OnWake() => Listen(button.Clicked, ButtonSelect);

    /// <summary>
    /// A locked tile has a count of at least 1, so the singular is used for exactly 1 and the
    /// plural from 2 up. An offer-only tile ignores the count.
    /// </summary>
    private string LockText(string offerOnly, string singular, string plural) =>
        IsOfferOnly
            ? offerOnly
            : Terms.Format(_remainingUnlockLevelCount < 2 ? singular : plural, _remainingUnlockLevelCount);
}
