/*
 * Makes the row that shows how far a chapter has come, with a marker for each mission. Build gives
 * the panel a template around Marker and the row that the markers go in. Each marker paints its
 * own sign from its colour and its place among its siblings, so nothing has to tell it which
 * number it bears.
 */
namespace Parapet.Content.Pages.Rewards;

/// <summary>The row of a chapter's missions: a tick for each that is won, then numbers, and a skull for the finale.</summary>
public static class ChapterStrip
{
    private const float MarkerSide = 70;

    private static readonly Rgba Won = Rgba.Hex(0x6FE034);
    private static readonly Rgba Current = Rgba.Hex(0xFFAA1E);
    private static readonly Rgba Ahead = Rgba.Hex(0x44598E);
    private static readonly Drawing Pip = Skins.Round(new Gradient(0xFFFFFF, 0xC4C4C4));
    private static readonly string[] Numbers =
    [
        .. Enumerable.Range(1, ChapterCatalogue.MissionsPerChapter).Select(n => $"{n}"),
    ];

    /// <param name="title">Gets the chapter's title; the caller places it.</param>
    public static ChapterProgressPanel Build(Label title)
    {
        var row = Kit.Row(20).Sized(0, 100);
        return new Widget("Chapter strip")
            .Sized(940, 100)
            .Holding(Kit.Picture(Skins.Track, 820, 16), row)
            .Add(
                new ChapterProgressPanel
                {
                    chapterNameText = title,
                    pathItem = new(Marker),
                    pathParent = row,
                }
            );
    }

    private static PathItem Marker()
    {
        var pip = new Image("Mission", Pip).Sized(MarkerSide, MarkerSide + 4);
        // The drawing keeps hold of the pip and reads its colour and place when it paints, as
        // neither is settled while the marker is being made.
        pip.Holding(Kit.Picture(new Drawing((paint, box) => PaintSign(paint, box.Centre, pip)), MarkerSide).At(0, 4));
        return pip.Add(
            new PathItem
            {
                pathImage = pip,
                pathItemActiveColor = Won,
                pathItemCurrentColor = Current,
                pathItemPassiveColor = Ahead,
            }
        );
    }

    private static void PaintSign(Painter paint, Vector2 centre, Image pip)
    {
        // The place is found by walking the parent's children until the pip turns up, so the pip
        // must be in its row before it is painted.
        int place = 0;
        while (pip.Parent?.Children[place] != pip)
            place++;
        // Tested before the place, so a finale that is won gets the tick and not the skull. With
        // five missions, places 0 to 3 show 1 to 4 and place 4 the skull.
        if (pip.Colour == Won)
            paint.Icon(Icon.Check, centre, 36, Rgba.Hex(0x14500F));
        else if (place >= Numbers.Length - 1)
            paint.Icon(Icon.Skull, centre, 36, Palette.White, Palette.Ink);
        else
            paint.Text(Numbers[place], centre, TextStyles.Caption.Sized(44));
    }
}
