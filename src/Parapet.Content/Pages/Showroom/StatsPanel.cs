/*
 * Builds the panel that shows a level as a row of pips and each statistic as a bar with a number.
 * The constructor makes the pips, adds a row for each term through AddRow, and then sizes the
 * panel to the rows. Callers drive it through Pips and Bars, whose order is that of the terms
 * passed in, and place Root on the page.
 */
namespace Parapet.Content.Pages.Showroom;

/// <summary>The level pips of a weapon or soldier, over a bar for each of its statistics.</summary>
public sealed class StatsPanel
{
    private const float RowWidth = Metrics.ContentWidth - 40;
    private const float RowHeight = 80;
    private const float RowGap = 10;
    private const float HeaderHeight = 108;
    private const float FooterHeight = 22;
    private const float BarWidth = 390;

    /// <summary>Every bar shows this much, so that a starter's value is still a bar beside the best in the game.</summary>
    private const float Stub = 30;

    /// <summary>
    /// One configuration shared by the bars of every panel; the pips take their current colour from
    /// it too.
    /// </summary>
    private static readonly StatPanelConfiguration Colours = new()
    {
        betterColor = Rgba.Hex(0x8CEB38),
        worseColor = Rgba.Hex(0xFF6558),
        fillDuration = 0.2f,
    };

    public StatsPanel(int levels, params IReadOnlyList<(Icon Icon, string Term)> stats)
    {
        // A pip of 49 and a gap of 1 take 50, so this width has room for fifteen: 15 * 49 + 14 =
        // 749.
        var pips = new Row("Pips") { Spacing = 1 }
            .Sized(760, 56)
            .At(Anchor.TopRight, -26, -28);
        Pips = pips.Add(
            new UpgradeBar
            {
                contentParent = pips,
                barItem = new(Pip),
                visualStepCount = levels,
            }
        );
        // The rows stand one under another below the header, and the panel ends a footer below the last.
        var rows = Kit.Column(RowGap).At(Anchor.Top, 0, -HeaderHeight);
        // The rows must exist before Root is made, because the panel's height is read from their
        // extent. Three rows give 3 * 80 + 2 * 10 = 260, and a panel of 108 + 260 + 22 = 390.
        Bars = [.. stats.Select(stat => AddRow(rows, stat.Icon, stat.Term))];
        Root = Kit.Panel(Metrics.ContentWidth, HeaderHeight + rows.Extent.Y + FooterHeight)
            .Holding(
                Kit.Text("LEVEL", TextStyles.Caption.Sized(52), 170).AlignedLeft().At(Anchor.TopLeft, 38, -54),
                pips,
                rows
            );
    }

    public Widget Root { get; }
    public UpgradeBar Pips { get; }
    public IReadOnlyList<StatBar> Bars { get; }

    private static UpgradeBarItem Pip()
    {
        var next = new Image("Next", Skins.Tag(Palette.White)).Filling();
        var reached = new Image("Reached", Skins.Tag(Palette.Gold)).Filling();
        return new Image("Pip", Skins.Tag(new(0x1A2648, 0x2B3A63)))
            .Sized(49, 50)
            .Holding(next, reached)
            .Add(
                new UpgradeBarItem
                {
                    background = next,
                    line = reached,
                    currentItemColor = Colours.betterColor,
                }
            );
    }

    private static StatBar AddRow(Column rows, Icon icon, string term)
    {
        var (back, front) = (Fill(new(0xFFFFFF, 0xB4C4B0)), Fill(Palette.Blue));
        // Has the front bar's blue and starts where the bar does, so the two read as one length.
        // It does not depend on any fill.
        var stub = new Image("Stub", Skins.BarFill(Palette.Blue)).At(Anchor.LeftEdge).Sized(Stub, 0);
        var value = Kit.Value("Value", TextStyles.Caption, 230).AlignedRight().At(Anchor.Right, -22, 2);
        var well = Kit.Well(RowWidth, RowHeight)
            .Holding(
                Kit.Picture(Symbols.Flat(icon, Palette.Blue), 54).At(Anchor.Left, 20),
                Kit.Text(term, TextStyles.Body.Sized(44), 210).AlignedLeft().At(Anchor.Left, 88, 2),
                Kit.Bar(BarWidth, 34, back, stub, front).At(Anchor.Left, 314),
                value
            );
        return rows.AddChild(well)
            .Add(
                new StatBar
                {
                    statPanelConfiguration = Colours,
                    frontBar = front,
                    backBar = back,
                    statValue = value,
                }
            );
    }

    // Lengths go by the square root: beside a sniper's damage, every rifle's would be the same sliver.
    private static Image Fill(Gradient colour)
    {
        var skin = Skins.BarFill(colour);
        var reachingBack = new Drawing(
            (paint, box) =>
            {
                // The full box is BarWidth - Stub = 360 wide. A quarter fill gives a box of 90 and
                // a length of sqrt(90 * 360) = 180, half the bar; empty and full stay at 0 and
                // 360.
                float length = MathF.Sqrt(box.Width * (BarWidth - Stub));
                // The left edge reaches back over the stub, and the right edge moves from the
                // box's width to the length. A negative inset extends the box, as at a quarter: 90
                // - 180 = -90.
                paint.Sprite(skin, box.Inset(-Stub, 0, box.Width - length, 0));
            }
        );
        return new Image("Fill", reachingBack) { FillKind = FillKind.Bar, Fill = 0 }.Filling(Stub, 0, 0, 0);
    }
}
