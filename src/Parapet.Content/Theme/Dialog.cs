namespace Parapet.Content.Theme;

/// <summary>A panel in the middle of the screen under a title ribbon, as tall as the rows put in it.</summary>
public static class Dialog
{
    private const float RibbonHeight = 140;

    /// <summary>The width that a row may have.</summary>
    public const float RowWidth = Metrics.DialogWidth - 112;

    public static Column Build(string title, Gradient colour, params IEnumerable<Widget> rows) =>
        Build(Kit.Text(title, TextStyles.Title.Sized(84)), colour, rows);

    public static Column Build(Label title, Gradient colour, params IEnumerable<Widget> rows)
    {
        var header = new Widget("Header").Sized(RowWidth, 28);
        header.AddChild(Kit.Ribbon(title, colour, 560, RibbonHeight).At(0, 66));
        return new Column("Dialog")
        {
            Sprite = Skins.Panel(Palette.Navy, 52),
            Size = new(Metrics.DialogWidth, 0),
            Padding = new(56),
            Spacing = 32,
            FitsContent = true,
            CatchesPointer = true,
            Children = [header, .. rows],
        };
    }

    /// <summary>Hangs a close button on a dialog's corner.</summary>
    public static Button AddClose(Column dialog, string name = "Close")
    {
        var close = Buttons.Close(name);
        dialog.AddChild(
            new Widget("Corner") { IgnoresLayout = true }
                .Filling()
                .Holding(close)
        );
        return close;
    }
}
