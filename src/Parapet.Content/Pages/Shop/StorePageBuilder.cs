namespace Parapet.Content.Pages.Shop;

/// <summary>The Store tab.</summary>
public static class StorePageBuilder
{
    private const float Gap = 28;

    public static SceneObject Build(RunAssets assets)
    {
        var arsenal = assets.Arsenal;
        var noAds = NoAdsRow(assets);
        var crates = Shelf(columns: 2, height: 560);
        var gold = Shelf(columns: 2, height: 480);
        var money = Shelf(columns: 3, height: 480);
        var layout = Sections(noAds.Object, crates, gold, money);
        var list = new ScrollView("Store list") { Content = layout }.Filling(0, Metrics.BottomBar, 0, Metrics.TopBar);
        var back = Buttons
            .Square("Leave store", Icon.ArrowLeft, Palette.Blue)
            .At(Anchor.TopLeft, Metrics.Margin, -Metrics.TopBar - Gap);
        var coinFlow = CurrencyFlights.Build(CurrencyType.Money);
        var goldFlow = CurrencyFlights.Build(CurrencyType.Gold);

        return Page.For<StorePage>(CanvasOrder.Tabs, Kit.Backdrop(Backdrops.Plain), list, back)
            .Holding(coinFlow.Object, goldFlow.Object)
            .With(
                new StorePage
                {
                    storeSystem = arsenal.storeSystem,
                    noAdsProductItem = noAds,
                    coinRewardedTemplate = new(() => FreeItems.Money(assets)),
                    coinProductTemplate = new(StoreCards.MoneyPack),
                    goldProductTemplate = new(StoreCards.GoldPack),
                    chestRewardedTemplate = new(() => FreeItems.StoreCrate(assets)),
                    crateProductTemplate = new(() => StoreCards.Crate(assets)),
                    offerLabelTemplate = new(() => OfferLabels.StoreRow(arsenal)),
                    chestContentParent = crates,
                    coinContentParent = money,
                    goldContentParent = gold,
                    layoutGroup = layout,
                    scrollRect = list,
                    backButton = back,
                    offerConfig = arsenal.offerConfig,
                    coinCurrencyPacketData = arsenal.coinCurrencyPacketData,
                    goldProductData = arsenal.goldProductData,
                    crateProductData = ChestCatalogue.ForSale(),
                    hasNoAds = assets.Shared.hasNoAds,
                    availableOffers = arsenal.availableOffers,
                    coinFlow = coinFlow,
                    goldFlow = goldFlow,
                }
            );
    }

    private static Column Sections(SceneObject noAds, Grid crates, Grid gold, Grid money) =>
        new Column("Sections")
        {
            Spacing = 44,
            Padding = new(Metrics.Margin, 56),
            FitsContent = true,
        }.Holding(
            noAds,
            Section("CRATES", Palette.Blue, crates),
            Section("GOLD", Palette.Purple, gold),
            Section("CASH", Palette.Orange, money)
        );

    private static Grid Shelf(int columns, float height) =>
        new("Shelf")
        {
            Columns = columns,
            CellSize = new((Metrics.ContentWidth - (columns - 1) * Gap) / columns, height),
            Size = new(Metrics.ContentWidth, 0),
            Spacing = Gap,
            FitsContent = true,
        };

    private static Column Section(string title, Gradient colour, Grid shelf) =>
        Kit.Column(40, Kit.Ribbon(title, colour, 620, 112), shelf).Sized(Metrics.ContentWidth, 0);

    private static NoAdsProductItem NoAdsRow(RunAssets assets)
    {
        var product = StoreCards.PriceButton(270, 120);
        var shine = new Shine
        {
            PlaysOnWake = true,
            Interval = 3,
            CornerRadius = 28,
        };
        var row = new Image("No ads", Skins.Tile(Palette.Orange))
            .Sized(Metrics.ContentWidth, 230)
            .Holding(
                Kit.Picture(Backdrops.Burst(Palette.Light(0.5f)), 230).At(Anchor.Left, 10),
                Kit.Picture(StoreArt.NoAds, 170).At(Anchor.Left, 40).Turned(8),
                Kit.Text("NO ADS", TextStyles.Title.Sized(80), 440).AlignedLeft().At(Anchor.Left, 244, 48),
                Kit.Text("No more ads between missions", TextStyles.Caption.Sized(40), 440, 96)
                    .AlignedLeft()
                    .At(Anchor.Left, 244, -42),
                product.takeButton.At(Anchor.Right, -32)
            );
        return row.Add(NoAds(assets, product, row.Add(shine)));
    }

    public static NoAdsProductItem NoAds(RunAssets assets, ProductItem product, Shine shine) =>
        new()
        {
            storeSystem = assets.Arsenal.storeSystem,
            hasNoAds = assets.Shared.hasNoAds,
            productItem = product,
            priceText = product.priceText,
            rowShiny = shine,
        };
}
