/*
 * Builds the Store tab: a scrolling list with the no-ads row and three shelves, a back button, and
 * the flows for money and gold. The widgets that are both placed on the page and handed to the
 * StorePage component are made once as fields, so Sections, Build and Rules use the same objects.
 * The shelves are left empty here; Rules passes them as content parents together with templates
 * for the cards. A second Build on one builder would reuse the same widgets, so use a new builder
 * for each page.
 */
namespace Parapet.Content.Pages.Shop;

/// <summary>The Store tab.</summary>
public sealed class StorePageBuilder(RunAssets assets)
{
    /// <summary>
    /// Used between the cells of a shelf and also between the top bar and the back button.
    /// </summary>
    private const float Gap = 28;

    // The no-ads row's words: its title over the line that says what it does.
    private const float NoAdsWordsInset = 244;
    /// <summary>
    /// The words run from 244 to 684. The button takes 270 + 32 = 302 from the right, so the row
    /// must be at least 986 wide to keep them apart.
    /// </summary>
    private const float NoAdsWordsWidth = 440;
    private const float NoAdsTitleRoom = 84;
    /// <summary>
    /// With the title's 84 this makes 180, which leaves 25 above and below in a row of 230.
    /// </summary>
    private const float NoAdsLineHeight = 96;

    /// <summary>
    /// Kept as the component; its Object is the row that Sections places.
    /// </summary>
    private readonly NoAdsProductItem _noAds = NoAdsRow(assets);
    private readonly Grid _crates = Shelf(columns: 2, height: 560);
    private readonly Grid _gold = Shelf(columns: 2, height: 480);
    private readonly Grid _money = Shelf(columns: 3, height: 480);
    private readonly Button _back = Buttons.Back("Leave store", Metrics.TopBar + Gap);
    private readonly ObjectFlow _coinFlow = CurrencyFlights.Build(CurrencyType.Money);
    private readonly ObjectFlow _goldFlow = CurrencyFlights.Build(CurrencyType.Gold);

    public SceneObject Build()
    {
        // Made first because the scroll view needs it as content and the rules need the same
        // column as layoutGroup.
        var layout = Sections();
        var list = new ScrollView("Store list") { Content = layout }.Filling(0, Metrics.BottomBar, 0, Metrics.TopBar);
        // The back button comes after the list, and the flows after both, so that the list cannot
        // cover them.
        return Page.For<StorePage>(CanvasOrder.Tabs, Kit.Backdrop(Backdrops.Plain), list, _back)
            .Holding(_coinFlow.Object, _goldFlow.Object)
            .With(Rules(assets.Arsenal, list, layout));
    }

    /// <summary>
    /// The templates take functions that build a card, not finished cards. Each shelf must stay
    /// matched with the templates for its goods: crates, money or gold.
    /// </summary>
    private StorePage Rules(ArsenalAssets arsenal, ScrollView list, Column layout) =>
        new()
        {
            storeSystem = arsenal.storeSystem,
            noAdsProductItem = _noAds,
            coinRewardedTemplate = new(() => FreeItems.Money(assets)),
            coinProductTemplate = new(StoreCards.MoneyPack),
            goldProductTemplate = new(StoreCards.GoldPack),
            chestRewardedTemplate = new(() => FreeItems.StoreCrate(assets)),
            crateProductTemplate = new(() => StoreCards.Crate(assets)),
            offerLabelTemplate = new(() => OfferLabels.StoreRow(arsenal)),
            chestContentParent = _crates,
            coinContentParent = _money,
            goldContentParent = _gold,
            layoutGroup = layout,
            scrollRect = list,
            backButton = _back,
            offerConfig = arsenal.offerConfig,
            coinCurrencyPacketData = arsenal.coinCurrencyPacketData,
            goldProductData = arsenal.goldProductData,
            crateProductData = ChestCatalogue.ForSale(),
            hasNoAds = assets.Shared.hasNoAds,
            availableOffers = arsenal.availableOffers,
            coinFlow = _coinFlow,
            goldFlow = _goldFlow,
        };

    /// <summary>
    /// FitsContent lets the column's height follow its sections, so the list can scroll over
    /// whatever the shelves come to hold.
    /// </summary>
    private Column Sections() =>
        new Column("Sections")
        {
            Spacing = 44,
            Padding = new(Metrics.Margin, 56),
            FitsContent = true,
        }.Holding(
            _noAds.Object,
            Section("CRATES", Palette.Blue, _crates),
            Section("GOLD", Palette.Purple, _gold),
            Section("CASH", Palette.Orange, _money)
        );

    /// <summary>
    /// Static because the field initialisers call it, and those cannot use the instance.
    /// </summary>
    private static Grid Shelf(int columns, float height)
    {
        // Takes the gaps between columns off the width and shares out the rest. At a content width
        // of 1000, two columns give (1000 - 28) / 2 = 486 and three give (1000 - 56) / 3, about
        // 314.7.
        float cellWidth = (Metrics.ContentWidth - (columns - 1) * Gap) / columns;
        return Kit.Grid("Shelf", Metrics.ContentWidth, columns, new(cellWidth, height), Gap);
    }

    /// <summary>
    /// The height of 0 is a start, with the ribbon and the shelf stacked 40 apart inside.
    /// </summary>
    private static Column Section(string title, Gradient colour, Grid shelf) =>
        Kit.Column(40, Kit.Ribbon(title, colour, 620, 112), shelf).Sized(Metrics.ContentWidth, 0);

    /// <summary>
    /// The ProductItem sits on the button and the NoAdsProductItem on the whole row. Static for the
    /// same reason as Shelf.
    /// </summary>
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
                Kit.Column(
                        0,
                        Kit.Cell(
                            0,
                            NoAdsTitleRoom,
                            Kit.Text("NO ADS", TextStyles.Title.Sized(80), NoAdsWordsWidth).AlignedLeft()
                        ),
                        Kit.Text(
                                "No more ads between missions",
                                TextStyles.Caption.Sized(40),
                                NoAdsWordsWidth,
                                NoAdsLineHeight
                            )
                            .AlignedLeft()
                    )
                    .Sized(NoAdsWordsWidth, 0)
                    .At(Anchor.Left, NoAdsWordsInset),
                product.takeButton.At(Anchor.Right, -32)
            );
        // The inner Add runs first and returns the shine, so it is already on the row when the
        // item that refers to it is attached.
        return row.Add(NoAds(assets, product, row.Add(shine)));
    }

    /// <summary>
    /// Shared with the no-ads button of OfferLabels, so both get the same wiring. It attaches
    /// nothing: the caller adds the result to its own widget. The product must already have its
    /// priceText, which is copied from it here.
    /// </summary>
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
