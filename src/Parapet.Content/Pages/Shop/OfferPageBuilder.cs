/*
 * Assembles an offer page as a tree of widgets plus the components that run it. Build makes the
 * title and the decline button, AddOffer places the bundle, the countdown and the prices and
 * attaches an OfferItem, and Rules ties these together in the OfferPage component. The same title
 * label sits in the ribbon and is passed to Rules. The bundle's panel is not built along with the
 * page: OfferItem gets an empty parent and a template that calls Bundle.
 */
namespace Parapet.Content.Pages.Shop;

/// <summary>The page of one kind of offer.</summary>
public static class OfferPageBuilder
{
    // Under the top bar: the title, and under it the time left.
    private const float TitleDrop = 56;
    /// <summary>
    /// The ribbon's column starts 56 under the top bar and takes 150 + 30 + 80 = 260, so it ends
    /// 316 under the bar.
    /// </summary>
    private const float TitleRoom = 150;
    private const float CountdownHeight = 80;
    private const float CountdownGap = 30;

    // Over the way out: the old price, and under it the button with the new one.
    private const float PriceRoom = 120;
    /// <summary>
    /// Both the height of the button and of the cell that holds it, so the two stay equal.
    /// </summary>
    private const float TakeHeight = 190;
    /// <summary>
    /// Measured from the page's bottom: the button covers 240 to 430 and the old price 430 to 550.
    /// The decline button, at 90, needs the space below.
    /// </summary>
    private const float TakeRise = 240;

    // Down the bundle: the picture, the plate with its name over the picture's lower edge, and the extras.
    private const float PictureDrop = 476;
    /// <summary>
    /// The picture is 640 high and hangs from the top of this room, so its last 640 - 614 = 26
    /// reach into the plate's room, where the plate covers them.
    /// </summary>
    private const float PictureRoom = 614;
    /// <summary>
    /// The plate fills 136 of this. The other 64 keep it clear of the extras, whose PLUS tag rises
    /// 34 above their panel. The extras start 476 + 614 + 200 = 1290 below the page's top.
    /// </summary>
    private const float PlateRoom = 200;

    /// <summary>The ribbon bears the offer's own name, which the player has read on its label.</summary>
    public static SceneObject Build(RunAssets assets, OfferType type)
    {
        var colour = ColourOf(type);
        var decline = Buttons.WayOut("Decline offer", "Later").At(Anchor.Bottom, 0, 90);
        var title = Kit.Value("Offer name", TextStyles.Title.Sized(90));
        var page = Page.Named(OfferPage.KeyFor(type), CanvasOrder.Pages)
            .Holding(Kit.Backdrop(Backdrops.Rays(colour, focusHeight: 0.64f)));
        // AddOffer puts its widgets on the page as well as returning the component, so the decline
        // button, held after it, comes last and lies on top.
        var offer = AddOffer(page, assets.Arsenal, title, colour);
        return page.Holding(decline).With(Rules(assets.Arsenal, offer, decline, title));
    }

    /// <summary>
    /// Types without a colour of their own fall through to blue. The colour is used for the page's
    /// rays and for the tiles of the extras.
    /// </summary>
    private static Gradient ColourOf(OfferType type) =>
        type switch
        {
            OfferType.Agent => Palette.Purple,
            OfferType.Weapon => Palette.Red,
            _ => Palette.Blue,
        };

    /// <summary>
    /// The decline button must have exactly one Label among its direct children: Single throws if
    /// there is none or more than one.
    /// </summary>
    private static OfferPage Rules(ArsenalAssets arsenal, OfferItem offer, Button decline, Label title) =>
        new()
        {
            offerSystem = arsenal.offerSystem,
            chestSystem = arsenal.chestSystem,
            storeSystem = arsenal.storeSystem,
            skipDelay = new(1.2f),
            missedButton = decline,
            missedButtonText = decline.Children.OfType<Label>().Single(),
            offerItem = offer,
            titleText = title,
        };

    /// <summary>What is on offer, for how long, and at what price.</summary>
    private static OfferItem AddOffer(Widget page, ArsenalAssets arsenal, Label title, Gradient colour)
    {
        var bundle = new Widget("Bundle").Filling();
        // The 80 is the same height as CountdownHeight, the cell this goes into; change both
        // together.
        var countdown = OfferLabels.Countdown(arsenal, 400, 80);
        var oldPrice = StoreCards.OldPrice(64);
        var product = DiscountedPrice(oldPrice);
        // The bundle is held first, so the ribbon, the countdown and the prices lie over whatever
        // is put into it.
        page.Holding(
            bundle,
            Kit.Column(
                    CountdownGap,
                    Kit.Cell(0, TitleRoom, Kit.Ribbon(title, Palette.Orange, 820).With(new PopIn())),
                    Kit.Cell(0, CountdownHeight, (Widget)countdown.Object)
                )
                .At(Anchor.Top, 0, -Metrics.TopBar - TitleDrop),
            Kit.Column(0, Kit.Cell(0, PriceRoom, oldPrice), Kit.Cell(0, TakeHeight, product.takeButton))
                .At(Anchor.Bottom, 0, TakeRise)
        );
        // Attached to the page and not to the bundle, which is just the place for the panel. The
        // template keeps the arsenal and the colour for when it is called.
        return page.Add(
            new OfferItem
            {
                countdown = countdown,
                panelParent = bundle,
                productItem = product,
                panelTemplate = new(() => Bundle(arsenal, colour)),
            }
        );
    }

    /// <summary>
    /// Records the old price in the product but does not place it; AddOffer sets it in the cell
    /// above the button.
    /// </summary>
    private static ProductItem DiscountedPrice(Label oldPrice)
    {
        var product = StoreCards.PriceButton(720, TakeHeight, oldPrice);
        // A child of the button, so it moves with it. The offsets push it 60 past the right edge
        // and 40 above the top.
        var discount = Kit.Tag("-67%", Palette.Red, 210, 84).At(Anchor.TopRight, 60, 40).Turned(-8).With(new Pulse());
        product.takeButton.Holding(discount).With(new Shine { PlaysOnWake = true });
        return product;
    }

    /// <summary>
    /// Makes a new panel at each call. The pictures and texts start without content and are handed
    /// to OfferBundlePanel along with the models and the chest config.
    /// </summary>
    private static OfferBundlePanel Bundle(ArsenalAssets arsenal, Gradient colour)
    {
        var picture = Kit.Picture(null, 980, 640)
            .At(Anchor.Top)
            .With(new PopIn { delay = 0.05f }, new Shine { PlaysOnWake = true, Interval = 2.5f });
        var name = Kit.Value("Name", TextStyles.GoldTitle.Sized(108), 680).At(0, 4);
        // Also hides the edge at which a soldier's picture is cut off.
        var plate = new Image("Plate", Skins.Tag(Palette.Navy)).Sized(760, 136).At(Anchor.Top).Holding(name);
        var chest = Kit.Picture(null, 190);
        var (money, gold) = (Kit.Value("Cash", TextStyles.Number), Kit.Value("Gold", TextStyles.Number));
        return new Widget("Bundle panel")
            .Filling()
            .Holding(
                Kit.Column(
                        0,
                        Kit.Cell(0, PictureRoom, picture),
                        Kit.Cell(0, PlateRoom, plate),
                        Extras(chest, money, gold, colour)
                    )
                    .At(Anchor.Top, 0, -PictureDrop)
            )
            .Add(
                new OfferBundlePanel
                {
                    chestImage = chest,
                    offerItemNameText = name,
                    offerImage = picture,
                    moneyText = money,
                    goldText = gold,
                    weaponModels = arsenal.weaponModels,
                    agentModels = arsenal.agentModels,
                    chestConfig = arsenal.chestConfig,
                }
            );
    }

    /// <summary>The panel of what comes with the weapon or soldier.</summary>
    private static Image Extras(Image chest, Label money, Label gold, Gradient colour)
    {
        // Four tiles of 222 and three gaps of 22 make 4 * 222 + 3 * 22 = 954, which must fit in
        // Metrics.ContentWidth. A wider tile or a fifth one needs this sum done again.
        var extras = Kit.Row(
            22,
            Extra(chest, Kit.Text("Crate", TextStyles.Caption), colour),
            Extra(Kit.Picture(Treasure.Coins(2), 190), money, colour),
            Extra(Kit.Picture(Treasure.GoldBars(2), 190), gold, colour),
            Extra(Kit.Picture(StoreArt.NoAds, 150), Kit.Text("No Ads", TextStyles.Caption), colour)
        );
        // The tiles are 270 high in a panel of 350 and sit 8 low, which leaves 48 above them. The
        // tag reaches 30 of its 64 down into that space.
        return Kit.Panel(Metrics.ContentWidth, 350)
            .At(Anchor.Top)
            .Holding(extras.At(0, -8), Kit.Tag("PLUS", Palette.Green, 220, 64).At(Anchor.Top, 0, 34));
    }

    private static Image Extra(Image picture, Label caption, Gradient colour)
    {
        // Only the size is changed, so captions and numbers keep their own styles but stand
        // equally tall.
        caption.Style = caption.Style.Sized(48);
        return new Image("Extra", Skins.Tile(colour))
            .Sized(222, 270)
            .Holding(picture.At(0, 30), caption.Sized(200, 0).At(Anchor.Bottom, 0, 42));
    }
}
