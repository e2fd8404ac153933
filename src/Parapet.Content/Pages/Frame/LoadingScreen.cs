namespace Parapet.Content.Pages.Frame;

/// <summary>The title screen, which covers start-up and every change of scene.</summary>
public static class LoadingScreen
{
    private const float BarWidth = 820;
    private const float BarHeight = 52;
    private const float BarRise = 150;

    /// <summary>The room of the caption over the bar.</summary>
    private const float InfoRoom = 96;

    /// <summary>The logo's title stands in this room under its emblem; the tag hangs from the logo's foot.</summary>
    private const float TitleRoom = 140;

    public static Canvas Build()
    {
        var title = Kit.Value("Title", TextStyles.GoldTitle.Sized(270) with { Weight = 1.7f }, 920);
        var info = Kit.Value("Info", TextStyles.Caption.Sized(54), BarWidth);
        var percent = Kit.Value("Percent", TextStyles.Caption.Sized(44));
        var panel = new LoadingPanel
        {
            gameTitleLabel = title,
            infoLabel = info,
            infoValueLabel = percent,
        };
        // Its art is many layers deep, and the fade out runs over the first view of a mission, the dearest there is.
        return new Canvas(nameof(LoadingPanel)) { Order = CanvasOrder.Loading, FadesAsPicture = true }
            .Holding(
                Kit.Backdrop(KeyArt.Landscape),
                Kit.Picture(Posters.Hero, 1080, 1000).At(0, -170),
                new Image("Parapet", KeyArt.Foreground).Filling(),
                Logo(title).At(Anchor.Top, 0, -150),
                Kit.Column(0, Kit.Cell(0, InfoRoom, info), ProgressBar(panel).Holding(percent.At(0, 2)))
                    .At(Anchor.Bottom, 0, BarRise)
            )
            .With(Page.View(PageKeys.LoadingPanel, isVisible: true), panel);
    }

    private static Widget Logo(Label title) =>
        new Widget("Logo")
            .Sized(960, 560)
            .Holding(
                Kit.Column(0, Kit.Picture(KeyArt.Emblem, 300, 280), Kit.Cell(0, TitleRoom, title)).At(Anchor.Top),
                Kit.Tag("TAKE COVER. TAKE AIM.", Palette.Red, 660, 76).At(Anchor.Bottom, 0, -20)
            );

    private static Image ProgressBar(LoadingPanel panel)
    {
        var fill = Kit.BarFill(Palette.Gold, 0);
        var runner = new Mask("Runner").Filling().Holding(Kit.BarFill(Palette.Gold));
        return Kit.Bar(BarWidth, BarHeight, fill, runner)
            .With(
                new LoadingBar
                {
                    progress = panel.Progress,
                    fill = fill,
                    runner = (Widget)runner.Children[0],
                }
            );
    }
}
