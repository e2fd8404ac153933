namespace Parapet.Content.Pages.Frame;

/// <summary>The two small things that lie over the menu's pages: the tutorial's hand and the waiting screen.</summary>
public static class MenuOverlays
{
    private const float RippleSeconds = 1;

    // The waiting screen's sign over its words, the two a little under the middle.
    private const float BusySide = 180;
    private const float WaitWordsRoom = 180;
    private const float WaitingDrop = 20;

    private static readonly Drawing Ripple = new(
        (paint, box) =>
        {
            float age = paint.Clock / RippleSeconds % 1;
            paint.Arc(box.Centre, box.Side / 2 * (0.2f + 0.8f * Ease.OutCubic(age)), 10, Palette.Light(1 - age));
        }
    );

    public static Canvas Hand()
    {
        var pointer = new Widget(nameof(PointerView))
            .Holding(Kit.Picture(Ripple, 200), Kit.Hand(240).Turned(18))
            .With(Page.View(PageKeys.PointerView), new PointerView());
        return new Canvas("Tutorial") { Order = CanvasOrder.Hand, BlocksInput = false }.Holding(pointer);
    }

    public static Canvas Waiting() =>
        Page.Named(
            PageKeys.WaitingPage,
            CanvasOrder.Dialogs,
            Kit.Dimmer(),
            Kit.Column(
                    0,
                    Kit.Picture(Symbols.Busy, BusySide),
                    Kit.Cell(0, WaitWordsRoom, Kit.Text("Please wait", TextStyles.Heading, 900))
                )
                .At(0, -WaitingDrop)
        );
}
