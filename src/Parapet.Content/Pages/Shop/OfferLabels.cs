namespace Parapet.Content.Pages.Shop;

/// <summary>What leads to an offer's page: its label on the mission page and its row in the store.</summary>
public static class OfferLabels
{
    private const float Width = 220;
    private const float LabelHeight = 216;
    private const float PictureRoom = 148;
    private const float TitleRoom = 28;
    private const float CountdownRoom = 62;

    /// <summary>A column of the no-ads button and a label for each open offer. It grows downwards from a top anchor.</summary>
    public static Widget Build(RunAssets assets)
    {
        var arsenal = assets.Arsenal;
        var noAds = NoAdsButton(assets);
        return Kit.Column(36)
            .Sized(Width + 40, 0)
            .Holding(noAds.Object)
            .With(
                new MenuOfferLabelController
                {
                    offerSystem = arsenal.offerSystem,
                    availableOffers = arsenal.availableOffers,
                    weaponLabelTemplate = new(() => Label(arsenal, Palette.Orange)),
                    agentLabelTemplate = new(() => Label(arsenal, Palette.Purple)),
                    noAdsButton = noAds,
                    hasNoAds = assets.Shared.hasNoAds,
                }
            );
    }

    /// <summary>A chip with the time left, and the tag that takes its place. Its object is the widget to place.</summary>
    public static OfferCountdown Countdown(ArsenalAssets arsenal, float width, float height)
    {
        var time = Kit.Value("Time left", TextStyles.Caption.Sized(height * 0.64f))
            .Led(Symbols.Outlined(Icon.Stopwatch, Palette.Gold));
        var timer = Kit.Chip(time, width, height);
        var lastChance = Kit.Tag("LAST CHANCE", Palette.Red, width, height)
            .With(new Pulse { amount = 0.04f })
            .Inactive();
        return new Widget("Countdown")
            .Sized(width, height)
            .Holding(timer.Inactive(), lastChance)
            .Add(
                new OfferCountdown
                {
                    offerSystem = arsenal.offerSystem,
                    remainingTimeText = time,
                    timer = timer,
                    lastChance = lastChance,
                }
            );
    }

    public static StoreOfferLabelView StoreRow(ArsenalAssets arsenal)
    {
        var header = Kit.Value("Title", TextStyles.Title.Sized(72), 600).AlignedLeft().At(Anchor.TopLeft, 36, -62);
        var name = Kit.Value("Weapon", TextStyles.GoldTitle.Sized(68), 400).At(Anchor.BottomLeft, 110, 56);
        var weapon = Kit.Picture(null, 560, 320).At(Anchor.Left, 24, -10);
        var chest = Kit.Picture(null, 190).At(Anchor.Right, -130, 36);
        var oldPrice = StoreCards.OldPrice(40).At(Anchor.BottomRight, -310, 80);
        var product = StoreCards.PriceButton(270, 112, oldPrice);
        var countdown = Countdown(arsenal, 290, 62);
        var row = new Image("Offer", Skins.Tile(Palette.Red))
            .Sized(Metrics.ContentWidth, 460)
            .Holding(Kit.Picture(Backdrops.Burst(Palette.Gold.Top), 450).At(Anchor.Left, 80), weapon, header, name)
            .Holding(
                Kit.Glyph(Icon.Plus, 72).At(100, 24),
                chest,
                oldPrice,
                product.takeButton.At(Anchor.BottomRight, -28, 26)
            )
            .Holding(((Widget)countdown.Object).At(Anchor.TopRight, -28, -30));
        return row.Add(
            new StoreOfferLabelView
            {
                headerText = header,
                weaponNameText = name,
                weaponIcon = weapon,
                chestIcon = chest,
                countdown = countdown,
                productItem = product,
                offerSystem = arsenal.offerSystem,
                weaponModels = arsenal.weaponModels,
                chestConfig = arsenal.chestConfig,
            }
        );
    }

    private static OfferLabelView Label(ArsenalAssets arsenal, Gradient colour)
    {
        var picture = Kit.Picture(null, Width - 12, 140).At(Anchor.Top, 0, -8);
        var header = Kit.Value("Title", TextStyles.Caption.Sized(36), Width - 20);
        var countdown = Countdown(arsenal, Width - 12, 52);
        // The picture, its title, and the time left, which hangs below the label's foot.
        var rooms = Kit.Column(
                0,
                Kit.Cell(0, PictureRoom, picture),
                Kit.Cell(0, TitleRoom, header),
                Kit.Cell(0, CountdownRoom, ((Widget)countdown.Object).At(Anchor.Bottom))
            )
            .At(Anchor.Top);
        var button = new Button("Offer", Skins.Tile(colour))
            .Sized(Width, LabelHeight)
            .Holding(rooms)
            .With(
                new Shine
                {
                    PlaysOnWake = true,
                    Interval = 3,
                    CornerRadius = 28,
                }
            );
        return button.Add(
            new OfferLabelView
            {
                countdown = countdown,
                offerButton = button,
                offerLabelItem = picture,
                headerText = header,
                offerSystem = arsenal.offerSystem,
            }
        );
    }

    private static NoAdsProductItem NoAdsButton(RunAssets assets)
    {
        var price = Kit.Value("Price", TextStyles.Caption.Sized(36));
        var badge = Kit.Picture(StoreArt.NoAds, 128).At(Anchor.Top);
        var button = new Button("No ads").Sized(160, 160).Holding(badge, Kit.Chip(price, 150, 50).At(Anchor.Bottom));
        var product = button.Add(
            new ProductItem
            {
                takeButton = button,
                priceText = price,
                useOldPrice = false,
            }
        );
        return button.Add(
            StorePageBuilder.NoAds(
                assets,
                product,
                badge.Add(
                    new Shine
                    {
                        PlaysOnWake = true,
                        Interval = 4,
                        CornerRadius = 64,
                    }
                )
            )
        );
    }
}
