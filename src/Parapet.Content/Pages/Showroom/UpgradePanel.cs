namespace Parapet.Content.Pages.Showroom;

/// <summary>The level badge, and the four things that stand in the upgrade button's place: money, an ad, cards, the top.</summary>
public static class UpgradePanel
{
    public static UpgradeView Build(
        RunAssets assets,
        string noun,
        float titleTop,
        UpgradeBar pips,
        Shine modelGleam,
        Animator modelPunch
    )
    {
        var forMoney = ShowroomLayout.Action($"Upgrade {noun}", "UPGRADE", Palette.Green).Led(Icon.Upgrade);
        var purchase = Buttons.Purchase(forMoney, CurrencyType.Money, assets.Shared);
        var forAd = ShowroomLayout.Action($"Upgrade {noun} by ad", "FREE UPGRADE", Palette.Blue);
        var (cards, cardFill, cardCount) = CardGate($"Cards for {noun}");
        var top = TopLevel();
        var level = Kit.Value("Level", TextStyles.Title.Sized(76), 210).At(0, 2);
        var topLevel = Kit.Value("Top level", TextStyles.GoldTitle.Sized(76), 210).At(0, 2);
        var badge = new Image("Level badge", Skins.Flat(Palette.Glass, 30))
            .Sized(240, 108)
            .At(Anchor.TopRight, -Metrics.Margin, -titleTop - 4);

        return new Widget("Upgrade panel")
            .Filling()
            .Holding(badge.Holding(level, topLevel), forMoney, forAd, cards, top)
            .Add(
                new UpgradeView
                {
                    adsSystem = assets.Ads,
                    renderTextureAnimator = modelPunch,
                    renderTextureShiny = modelGleam,
                    upgradeButtonShiny = forMoney.AddShine(),
                    upgradeButton = purchase,
                    rewardedButton = Buttons.Rewarded(forAd),
                    maxButton = top,
                    cardButton = cards,
                    upgradeBar = pips,
                    levelText = level,
                    priceText = purchase.priceLabel,
                    maxLevelLabel = topLevel,
                    cardLabel = cardCount,
                    cardViewParent = cards,
                    cardFillImage = cardFill,
                    isUpgradeCardsEnabled = assets.Arsenal.isUpgradeCardsEnabled,
                }
            );
    }

    private static (Button Button, Image Fill, Label Count) CardGate(string name)
    {
        const float BarWidth = 400;
        var button = ShowroomLayout.Action(name, "UPGRADE", Palette.Slate).Led(Symbols.Lock);
        button.Caption.Sized(-BarWidth - 110, 0).At(-BarWidth / 2 - 55, 0);
        button.Caption.Style = button.Caption.Style.In(Palette.Silver);
        var fill = Kit.BarFill(Palette.Blue, 0);
        var count = Kit.Value("Count", TextStyles.Caption, BarWidth - 100).At(20, 2);
        var card = Kit.Picture(Symbols.Card, 104).At(Anchor.Left, -48).Turned(8);
        button.Face.AddChild(Kit.Bar(BarWidth, 68, fill, count, card).At(Anchor.Right, -6));
        return (button, fill, count);
    }

    private static Image TopLevel() =>
        ShowroomLayout
            .InActionPlace(new Image("Top level", Skins.Panel(Palette.Purple)))
            .Holding(
                Kit.Text("MAX LEVEL", TextStyles.GoldTitle.Sized(84), 900)
                    .Led(Symbols.Outlined(Icon.Crown, Palette.Gold))
            )
            .With(new Shine { PlaysOnWake = true, Interval = 2.5f });
}
