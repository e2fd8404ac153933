/*
 * Lays out the store's cards and the price widgets shared with the offer pages. Blank sets the
 * frame: burst, picture, heading and button. MoneyPack and GoldPack reach it through Pack, and
 * Crate calls it directly; each then attaches its own component to the card and gives it the
 * widgets it has to fill. PriceButton attaches a ProductItem to the button itself, so callers
 * place product.takeButton and pass the product on.
 */
namespace Parapet.Content.Pages.Shop;

/// <summary>The cards of the store: a picture in a burst of light, a heading over it and a button under it.</summary>
public static class StoreCards
{
    /// <summary>
    /// Blank gives this height to whatever button it gets and starts the picture above it, at 108 +
    /// 22 = 130 from the card's bottom. Buttons meant for a card should be built with the same
    /// height.
    /// </summary>
    public const float ButtonHeight = 108;
    private const float ButtonMargin = 22;

    /// <summary>A card that fills its grid cell, and the image in its middle.</summary>
    public static (Image Card, Image Picture) Blank(
        string name,
        Gradient colour,
        Label heading,
        Widget button,
        float pictureTop = 86
    )
    {
        // The insets run left, bottom, right, top. In a cell 480 high the default top leaves 480 -
        // 130 - 86 = 264 for the picture; a crate's cell of 560 with a top of 146 leaves 284.
        var picture = new Image("Picture").Filling(8, ButtonHeight + ButtonMargin, 8, pictureTop);
        // Later children lie over earlier ones, so the burst comes first; it reaches down to 78
        // and passes behind the button. The negative widths are insets on a stretched edge: -44
        // leaves 22 on either side of the button.
        var card = new Image(name, Skins.Tile(colour))
            .Filling()
            .Holding(
                new Image("Burst", Backdrops.Burst(Palette.Light(0.5f))).Filling(0, ButtonHeight - 30, 0, 30),
                picture,
                heading.At(Anchor.TopEdge, 0, -54).Sized(-36, 0),
                button.At(Anchor.BottomEdge, 0, ButtonMargin).Sized(-2 * ButtonMargin, ButtonHeight)
            );
        return (card, picture);
    }

    public static CurrencyProductItem MoneyPack()
    {
        var (card, amount, picture, product) = Pack(Palette.Blue, Treasure.Coin);
        return card.Add(
            new CurrencyProductItem
            {
                amountText = amount,
                iconImage = picture,
                productItem = product,
            }
        );
    }

    /// <summary>
    /// Differs from MoneyPack in colour, currency picture and component type; the layout of both
    /// comes from Pack.
    /// </summary>
    public static GoldProductItem GoldPack()
    {
        var (card, amount, picture, product) = Pack(Palette.Purple, Treasure.GoldBar);
        return card.Add(
            new GoldProductItem
            {
                amountText = amount,
                iconImage = picture,
                productItem = product,
            }
        );
    }

    public static CrateProductItem Crate(RunAssets assets)
    {
        var title = Kit.Value("Title", TextStyles.Heading.Sized(58));
        var price = Buttons.Price("Buy crate", CurrencyType.Gold, assets.Shared, 440, ButtonHeight);
        var (card, picture) = Blank("Crate", Palette.Blue, title, price.Button, pictureTop: 146);
        // Added after Blank, in the strip that the larger pictureTop leaves free between the title
        // and the picture.
        var cards = card.AddChild(CardCount());
        return card.Add(
            new CrateProductItem
            {
                chestSystem = assets.Arsenal.chestSystem,
                chestConfig = assets.Arsenal.chestConfig,
                gold = assets.Shared.goldCurrency,
                priceLayoutParent = price.Button,
                titleLabel = title,
                amountLabel = cards,
                iconImage = picture,
            }
        );
    }

    /// <summary>The line under a crate's title.</summary>
    public static Label CardCount() =>
        Kit.Value("Cards", TextStyles.Number.Sized(44), 400).Led(Symbols.Card).At(Anchor.Top, 0, -116);

    /// <summary>A button that shows an in-app product's price.</summary>
    public static ProductItem PriceButton(float width, float height, Label? oldPrice = null)
    {
        // The caption starts empty because it becomes the product's priceText. An old price is
        // switched on by passing its label, which the caller must also place.
        var button = new RaisedButton("Price", "", Palette.Green, width, height);
        return button.Add(
            new ProductItem
            {
                takeButton = button,
                priceText = button.Caption,
                useOldPrice = oldPrice is not null,
                oldPriceText = oldPrice,
            }
        );
    }

    /// <summary>A price that is struck through.</summary>
    public static Label OldPrice(float size)
    {
        // The stroke scales with the text and is a child of the label, so it follows it. At size
        // 64 it is 211.2 wide and about 7.1 thick.
        var stroke = Kit.Picture(Skins.Flat(Palette.Red, 4), size * 3.3f, size / 9).Turned(7);
        return Kit.Value("Old price", TextStyles.Caption.Sized(size).In(Palette.Silver), size * 3.3f).Holding(stroke);
    }

    /// <summary>
    /// The 280 does not last, since Blank stretches the button to the card. The product is returned
    /// because the pack's component needs it as well as the button.
    /// </summary>
    private static (Image Card, Label Amount, Image Picture, ProductItem Product) Pack(Gradient colour, Sprite currency)
    {
        var amount = Kit.Value("Amount", TextStyles.Number.Sized(64)).Led(currency);
        var product = PriceButton(280, ButtonHeight);
        var (card, picture) = Blank("Pack", colour, amount, product.takeButton);
        return (card, amount, picture, product);
    }
}
