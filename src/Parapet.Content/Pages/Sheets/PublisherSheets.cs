/*
 * Builds the dialogs for purchase, review and privacy, and offers them with the ad's builder as
 * one set of templates. Each builder makes its widgets, lays them out through Over, then adds a
 * sheet component that holds the same widgets for its logic to drive. Nothing is kept between
 * calls, so each call gives a fresh sheet.
 */
namespace Parapet.Content.Pages.Sheets;

/// <summary>The looks of the local services' sheets. The game stands still behind them, so they move in real time.</summary>
public static class PublisherSheets
{
    private const int Stars = 5;

    // The purchase's well: the product's name over its price.
    private const float WellHeight = 260;
    /// <summary>
    /// With the price's room this takes 204 of the well's 260, which leaves 56 for the margins.
    /// </summary>
    private const float ProductRoom = 92;
    private const float PriceRoom = 112;

    /// <summary>
    /// Passes the builder methods themselves, not finished sheets, and makes a new set at each
    /// read.
    /// </summary>
    public static SheetTemplates Templates => new(new(AdSpot.Build), new(Purchase), new(Review), new(Privacy));

    private static PurchaseSheet Purchase()
    {
        var title = Kit.Value("Product", TextStyles.Heading, Dialog.RowWidth - 60);
        var price = Kit.Value("Price", TextStyles.Number.Sized(96), Dialog.RowWidth - 60);
        var buy = new RaisedButton("ConfirmPurchase", "BUY", Palette.Green, Dialog.RowWidth).Led(Icon.Cart);
        var cancel = new RaisedButton("CancelPurchase", "CANCEL", Palette.Slate, Dialog.RowWidth, 130);
        // Starts inactive in the same column as the two buttons, for the sheet to show while an
        // answer is awaited.
        var waiting = Kit.Picture(Symbols.Busy, 140).Inactive();
        // The height is fixed, so the dialog need not change size when the buttons give way to the
        // waiting sign. It leaves 160 for the buy button after 130 for cancel and 32 of spacing.
        var answers = new Column("Answers") { Spacing = 32 }.Sized(Dialog.RowWidth, 322);
        return Over(
                "PURCHASE",
                Palette.Purple,
                Kit.Well(Dialog.RowWidth, WellHeight)
                    .Holding(Kit.Column(0, Kit.Cell(0, ProductRoom, title), Kit.Cell(0, PriceRoom, price))),
                Note(
                    Icon.Info,
                    "No real money is charged. This store is part of the game, and the price is only for show."
                ),
                answers.Holding(buy, cancel, waiting)
            )
            .Add(
                new PurchaseSheet
                {
                    titleLabel = title,
                    priceLabel = price,
                    buyButton = buy,
                    cancelButton = cancel,
                    waiting = waiting,
                }
            );
    }

    private static ReviewSheet Review()
    {
        // Must be a finished list, not a lazy query: it is read again below and by the sheet, and
        // a query would make new stars each time, so the sheet would light stars that are not on
        // the page.
        List<Image> lit = [.. Enumerable.Range(1, Stars).Select(_ => Star(Palette.Gold).With(new Pulse()))];
        // Each lit star lies over a slate one of the same size, so hiding it leaves the dull star
        // in view. Button i and lit star i belong together.
        List<Button> stars =
        [
            .. lit.Select((star, i) => new Button($"Star{i + 1}").Sized(150).Holding(Star(Palette.Slate), star)),
        ];
        var submit = new RaisedButton("SubmitReview", "SUBMIT", Palette.Green, Dialog.RowWidth);
        var dismiss = Buttons.Quiet("Not now");
        // Buttons.Quiet is given only the caption, so the name is set afterwards.
        dismiss.Name = "DismissReview";
        return Over(
                "YOUR RATING",
                Palette.Orange,
                Kit.Row(10, stars).Sized(0, 210),
                Note(Icon.Info, "Your rating is noted on this computer and sent nowhere."),
                submit,
                dismiss
            )
            .Add(
                new ReviewSheet
                {
                    starButtons = stars,
                    litStars = lit,
                    submitButton = submit,
                    dismissButton = dismiss,
                }
            );
    }

    /// <summary>
    /// The notes are statements to the player about network and storage; change them together with
    /// the behaviour they describe.
    /// </summary>
    private static PrivacySheet Privacy()
    {
        var close = new RaisedButton("ClosePrivacy", "OK", Palette.Green, Dialog.RowWidth);
        return Over(
                "PRIVACY",
                Palette.Blue,
                Kit.Picture(Symbols.Outlined(Icon.Shield, Palette.Green), 200),
                Note(Icon.Ban, "Parapet uses no network and sends nothing to anyone."),
                Note(Icon.Home, "Your progress, receipts and a log of play events stay in the game's data folder."),
                Note(Icon.Restart, "Delete that folder to erase everything the game knows about you."),
                close
            )
            .Add(new PrivacySheet { closeButton = close });
    }

    /// <summary>
    /// The dimmer comes first, so it lies under the dialog, and only the dialog pops in. The title
    /// also names the canvas, and the rows keep the order in which they are passed.
    /// </summary>
    private static Canvas Over(string title, Gradient colour, params IEnumerable<Widget> rows) =>
        new Canvas(title) { Order = CanvasOrder.Publisher }.Holding(
            Kit.Dimmer(),
            Dialog.Build(title, colour, rows).With(new PopIn())
        );

    private static Image Star(Gradient fill) => Kit.Picture(Symbols.Outlined(Icon.Star, fill), 140);

    /// <summary>
    /// The text starts at 128, 32 clear of the badge, which ends at 8 + 88 = 96. The height is
    /// fixed at 156, so a longer text has to fit in it.
    /// </summary>
    private static Widget Note(Icon icon, string term) =>
        new Widget("Note")
            .Sized(Dialog.RowWidth, 156)
            .Holding(
                Kit.Picture(Symbols.Badge(Palette.Blue, icon), 88).At(Anchor.Left, 8),
                Kit.Text(term, TextStyles.Body).AlignedLeft().Filling(128, 0, 0, 0)
            );
}
