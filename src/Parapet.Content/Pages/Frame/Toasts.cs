namespace Parapet.Content.Pages.Frame;

/// <summary>The place where toasts pile up, above the dialogs that they may speak of, and their look.</summary>
public static class Toasts
{
    private const float Width = 940;
    private const float Height = 124;

    private static readonly Drawing Plate = new(
        (paint, box) =>
        {
            paint.Panel(box, new Gradient(0x1C2A4E, 0x0F1830), Height / 2);
            paint.Frame(box, Height / 2, 5, Palette.Gold.At(0.4f));
        }
    );

    // A toast may bring good news as well as bad.
    private static readonly Drawing Mark = Symbols.Badge(Palette.Orange, Icon.Info);

    public static Canvas Build()
    {
        var pile = new Column("Pile") { Spacing = 20 }
            .Filling()
            .At(0, 660);
        return new Canvas(nameof(Toasts)) { Order = CanvasOrder.Toasts, BlocksInput = false }
            .Holding(pile)
            .With(new LineInfoManager { itemTemplate = new(Toast), parent = pile });
    }

    private static LineInfoItem Toast()
    {
        var message = Kit.Value("Message", TextStyles.Caption.Sized(54));
        return new Image("Toast", Plate)
            .Sized(Width, Height)
            .Holding(Kit.Picture(Mark, 76).At(Anchor.Left, 28, 2), message.Filling(124, 14, 48, 10))
            .Add(new LineInfoItem { messageLabel = message });
    }
}
