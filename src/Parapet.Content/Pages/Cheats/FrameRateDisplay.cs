/*
 * Builds a canvas with two right-aligned labels and gives them to an FPSDisplay, which writes the
 * current and average rates into them.
 */
namespace Parapet.Content.Pages.Cheats;

/// <summary>The measured frame rate, small in the top right corner, below the currency panel.</summary>
public static class FrameRateDisplay
{
    private static readonly TextStyle Style = TextStyles.Caption.Sized(36);

    public static Canvas Build()
    {
        var current = Kit.Value("Frame rate", Style, 300).AlignedRight();
        var average = Kit.Value("Average frame rate", Style, 300).AlignedRight();
        // Lies at the level of toasts, so it must let presses through to the pages beneath.
        return new Canvas("Frame rate") { Order = CanvasOrder.Toasts, BlocksInput = false }
            .Holding(
                current.At(Anchor.TopRight, -Metrics.Margin, -Metrics.TopBar - 24),
                average.At(Anchor.TopRight, -Metrics.Margin, -Metrics.TopBar - 70)
            )
            .With(new FPSDisplay { currentFPSText = current, averageFPSText = average });
    }
}
