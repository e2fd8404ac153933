namespace Parapet.Content.Pages.Shop;

/// <summary>What leads to an offer's page: its label on the mission page and its row in the store.</summary>
public static class OfferLabels
{
    private const float Width = 220;
    private const float LabelHeight = 216;
    private const float PictureRoom = 148;
    private const float TitleRoom = 28;
    private const float CountdownRoom = 62;

    // An offer's row in the store, in two columns of rooms from its top.
    private const float StoreRowHeight = 460;
    private const float StoreInset = 28;
    private const float StoreTitleRoom = 124;
    private const float StoreWeaponRoom = 232;
    private const float StoreNameRoom = 96;
    private const float StoreCountdownRoom = 122;
    private const float StoreCrateRoom = 144;
    private const float StorePriceRoom = 224;

    /// <summary>The burst stands a little above the weapon, at the row's middle.</summary>
    private const float BurstRise = 10;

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
        var header = Kit.Value("Title", TextStyles.Title.Sized(72), 600).AlignedLeft();
        var name = Kit.Value("Weapon", TextStyles.GoldTitle.Sized(68), 400);
        var weapon = Kit.Picture(null, 560, 320);
        var chest = Kit.Picture(null, 190);
        var oldPrice = StoreCards.OldPrice(40);
        var product = StoreCards.PriceButton(270, 112, oldPrice);
        var countdown = Countdown(arsenal, 290, 62);
        // Down the left, the weapon under its burst and its name; the title goes over the weapon's top.
        var weaponSide = Kit.Column(
                0,
                Kit.Cell(0, StoreTitleRoom),
                Band(
                    StoreWeaponRoom,
                    Kit.Picture(Backdrops.Burst(Palette.Gold.Top), 450).At(Anchor.Left, 80, BurstRise),
                    weapon.At(Anchor.Left, 24)
                ),
                Band(StoreNameRoom, name.At(Anchor.Left, 110))
            )
            .At(Anchor.TopEdge);
        // Down the right, the time left, the crate that comes with the weapon, and the prices.
        var crateSide = Kit.Column(
                0,
                Band(StoreCountdownRoom, ((Widget)countdown.Object).At(Anchor.Right, -StoreInset)),
                Band(StoreCrateRoom, Kit.Row(48, Kit.Glyph(Icon.Plus, 72).At(0, -12), chest).At(Anchor.Right, -130)),
                Band(StorePriceRoom, Kit.Row(12, oldPrice.At(0, -2), product.takeButton).At(Anchor.Right, -StoreInset))
            )
            .At(Anchor.TopEdge);
        var row = new Image("Offer", Skins.Tile(Palette.Red))
            .Sized(Metrics.ContentWidth, StoreRowHeight)
            .Holding(weaponSide, header.At(Anchor.TopLeft, 36, -StoreTitleRoom / 2), crateSide);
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

    /// <summary>A room as wide as its column, with its content placed from the room's centre.</summary>
    private static Widget Band(float height, params IEnumerable<Widget> content) =>
        Kit.Cell(0, height, content).At(Anchor.Wide);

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
