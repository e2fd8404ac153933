/*
 * Builds the dialog that asks for a rating, with an animated row of stars, a rate button and a
 * quiet way to put it off. Build only lays out the widgets and hands them to a RatingPage, along
 * with the variables from the frame and shared assets that bear on when to ask. It attaches no
 * click handlers itself.
 */
namespace Parapet.Content.Pages.Frame;

/// <summary>The question whether the player would like to rate the game.</summary>
public static class RatingDialog
{
    private static readonly Drawing Stars = Drawing.OnSheet(
        800,
        300,
        paint =>
        {
            paint.Glow(default, 390, Rgba.Hex(0xFFC83A, 0.35f), 0.42f);
            // Drawn from the outside in, so that the middle star lies on top. The overlap is real:
            // stars stand 150 apart, and the middle two sizes are 190 and 160. The outermost are
            // 130.
            foreach (int place in (ReadOnlySpan<int>)[-2, 2, -1, 1, 0])
            {
                // Restores the painter at the end of each pass; without it every star's move and
                // turn would add to those of the star before.
                using var saved = paint.Save();
                // The square of the place bends the row into an arch: heights 24, 9 and -36 from
                // the middle outwards. The sine adds a bob of 8 either way, and subtracting the
                // place makes each star lag its left neighbour.
                paint.Move(new(place * 150, 24 - place * place * 15 + 8 * MathF.Sin(paint.Clock * 4 - place)));
                paint.Turn(place * -10);
                paint.Icon(Icon.Star, default, 190 - 30 * Math.Abs(place), Palette.Gold, Palette.Ink);
            }
        }
    );

    public static Canvas Build(RunAssets assets)
    {
        var rate = new RaisedButton("Rate", "RATE", Palette.Green, Dialog.RowWidth);
        // Sits on the button's face and starts inactive; RatingPage receives it as ratingLoading,
        // next to the caption.
        var spinner = rate.Face.AddChild(Kit.Picture(Symbols.Spinner, 96).Inactive());
        var later = Buttons.Quiet("Later");
        var dialog = Dialog.Build(
            "HAVING FUN?",
            Palette.Orange,
            Kit.Picture(Stars, 800, 280),
            Kit.Text(
                "Tell us how you like Parapet. It only takes a moment.",
                TextStyles.Body.Sized(54),
                Dialog.RowWidth,
                150
            ),
            rate,
            later
        );
        return Page.For<RatingPage>(CanvasOrder.Dialogs, Kit.Dimmer(), dialog.With(new PopIn()))
            .With(
                new RatingPage
                {
                    laterButton = later,
                    ratingButton = rate,
                    ratingText = rate.Caption,
                    ratingLoading = spinner,
                    rateButtonShiny = rate.AddShine(),
                    isRatingUsed = assets.Frame.ratingSystem.isRatingUsed,
                    ratingLevelDelayAmount = assets.Frame.ratingSystem.ratingLevelDelayAmount,
                    firstRatingPopupLevel = assets.Frame.firstRatingPopupLevel,
                    ratingNextLevelDelay = assets.Frame.ratingNextLevelDelay,
                    currentMissionIndex = assets.Shared.currentMissionIndex,
                    storeAddress = FrameAssets.StoreAddress,
                }
            );
    }
}
