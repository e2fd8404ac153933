/*
 * Builds the upgrade part of a showroom page: a level badge at the top right and four widgets
 * stacked in the place of the main action. Build puts them in one panel that fills the page and
 * adds the UpgradeView from Rules, which holds references to them all. The widgets live in fields
 * and are changed while building, so an instance serves one call of Build.
 */
namespace Parapet.Content.Pages.Showroom;

/// <summary>The level badge, and the four things that stand in the upgrade button's place: money, an ad, cards, the top.</summary>
public sealed class UpgradePanel(RunAssets assets, string noun)
{
    private const float CardBarWidth = 400;

    private readonly Label _level = Kit.Value("Level", TextStyles.Title.Sized(76), 210);
    private readonly Label _topLevel = Kit.Value("Top level", TextStyles.GoldTitle.Sized(76), 210);
    private readonly RaisedButton _forMoney = ShowroomLayout.Action($"Upgrade {noun}", "UPGRADE", Palette.Green);
    private readonly RaisedButton _forAd = ShowroomLayout.Action($"Upgrade {noun} by ad", "FREE UPGRADE", Palette.Blue);
    private readonly RaisedButton _cards = ShowroomLayout.Action($"Cards for {noun}", "UPGRADE", Palette.Slate);
    private readonly Image _cardFill = Kit.BarFill(Palette.Blue, 0);
    private readonly Label _cardCount = Kit.Value("Count", TextStyles.Caption, CardBarWidth - 100);
    private readonly Image _top = TopLevel();

    /// <summary>
    /// The gleam and the punch belong to the layout's model picture and the pips to its statistics
    /// panel. They are passed in so that an upgrade can act on widgets outside this panel.
    /// </summary>
    public UpgradeView Build(float titleTop, UpgradeBar pips, Shine modelGleam, Animator modelPunch)
    {
        var purchase = Buttons.Purchase(_forMoney.Led(Icon.Upgrade), CurrencyType.Money, assets.Shared);
        return new Widget("Upgrade panel")
            .Filling()
            .Holding(LevelBadge().At(Anchor.TopRight, -Metrics.Margin, -titleTop - 4))
            .Holding(_forMoney, _forAd, CardGate(), _top)
            .Add(Rules(purchase, pips, modelGleam, modelPunch));
    }

    /// <summary>
    /// The card button is given twice, as cardButton and as cardViewParent, so hiding either hides
    /// the bar and count with it.
    /// </summary>
    private UpgradeView Rules(PurchaseButton purchase, UpgradeBar pips, Shine modelGleam, Animator modelPunch) =>
        new()
        {
            adsSystem = assets.Ads,
            renderTextureAnimator = modelPunch,
            renderTextureShiny = modelGleam,
            upgradeButtonShiny = _forMoney.AddShine(),
            upgradeButton = purchase,
            rewardedButton = Buttons.Rewarded(_forAd),
            maxButton = _top,
            cardButton = _cards,
            upgradeBar = pips,
            levelText = _level,
            priceText = purchase.priceLabel,
            maxLevelLabel = _topLevel,
            cardLabel = _cardCount,
            cardViewParent = _cards,
            cardFillImage = _cardFill,
            isUpgradeCardsEnabled = assets.Arsenal.isUpgradeCardsEnabled,
        };

    /// <summary>
    /// Both labels lie on the same spot, so they overlap if shown together.
    /// </summary>
    private Image LevelBadge() =>
        new Image("Level badge", Skins.Flat(Palette.Glass, 30))
            .Sized(240, 108)
            .Holding(_level.At(0, 2), _topLevel.At(0, 2));

    private Button CardGate()
    {
        _cards.Led(Symbols.Lock);
        // The caption loses 400 + 110 = 510 of its width and moves left by half of that, 255, so
        // its left edge stays put and the space opens on the right for the bar.
        _cards.Caption.Sized(-CardBarWidth - 110, 0).At(-CardBarWidth / 2 - 55, 0);
        _cards.Caption.Style = _cards.Caption.Style.In(Palette.Silver);
        var card = Kit.Picture(Symbols.Card, 104).At(Anchor.Left, -48).Turned(8);
        // The card covers the bar's first 104 - 48 = 56. The count is 300 wide and centred 20 to
        // the right, so it starts at 200 + 20 - 150 = 70, clear of the card.
        _cards.Face.AddChild(Kit.Bar(CardBarWidth, 68, _cardFill, _cardCount.At(20, 2), card).At(Anchor.Right, -6));
        return _cards;
    }

    /// <summary>
    /// Static because the initialiser of _top calls it.
    /// </summary>
    private static Image TopLevel() =>
        ShowroomLayout
            .InActionPlace(new Image("Top level", Skins.Panel(Palette.Purple)))
            .Holding(
                Kit.Text("MAX LEVEL", TextStyles.GoldTitle.Sized(84), 900)
                    .Led(Symbols.Outlined(Icon.Crown, Palette.Gold))
            )
            .With(new Shine { PlaysOnWake = true, Interval = 2.5f });
}
