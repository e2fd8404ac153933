/*
 * Builds the message shown when a mission fails to load, offering a retry and a cancel button.
 * Both buttons go to a MessagePanel on the same canvas, and nothing is wired to their clicks here,
 * so what they do is decided by that panel or its callers.
 */
namespace Parapet.Content.Pages.Frame;

/// <summary>The message that a mission could not be loaded.</summary>
public static class RetryDialog
{
    public static Canvas Build()
    {
        var retry = new RaisedButton("Retry", "RETRY", Palette.Green, Dialog.RowWidth).Led(Icon.Reload);
        var cancel = new RaisedButton("Cancel", "CANCEL", Palette.Slate, Dialog.RowWidth, 130);
        var dialog = Dialog.Build(
            "SIGNAL LOST",
            Palette.Red,
            Kit.Picture(Symbols.Outlined(Icon.Warning, Palette.Gold), 220),
            Kit.Text(
                "The mission could not be loaded. Please try again.",
                TextStyles.Body.Sized(54),
                Dialog.RowWidth,
                150
            ),
            retry,
            cancel
        );
        return Page.For<MessagePanel>(CanvasOrder.Messages, Kit.Dimmer(), dialog.With(new PopIn()))
            .With(new MessagePanel { retryButton = retry, cancelButton = cancel });
    }
}
