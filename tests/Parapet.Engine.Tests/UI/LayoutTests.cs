/*
 * Checks where widgets end up on a screen of 1080 by 2220, with y growing upwards. Tests put a
 * small tree on a canvas, change one thing and read positions straight away, without stepping a
 * frame, so a layout has to be up to date whenever it is read. Box makes the plain squares that
 * the rows, columns and grids arrange.
 */
namespace Parapet.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_rectangle_prints_its_corners_alone()
    {
        // Square is itself a Rect, so a text that included it would print the square of the square
        // and so on without end.
        var square = new Rect(0, 0, 4, 2).Square;
        Assert.Equal(
            FormattableString.Invariant($"Rect {{ Min = {square.Min}, Max = {square.Max} }}"),
            square.ToString()
        );
    }

    [Fact]
    public void A_position_follows_the_anchor_and_can_be_written_through_a_scaled_parent()
    {
        var corner = new Widget("Corner")
        {
            Anchor = Anchor.TopRight,
            Offset = new(-10, -20),
            Size = new(100, 40),
        };
        var panel = new Widget("Panel")
        {
            Anchor = Anchor.Fill,
            Size = new(-80),
            Children = [corner],
        };
        _run.Add(new Canvas("Page") { Children = [panel] });
        // Size on a filling widget is added to the parent's, so -80 takes 40 off each side and the
        // panel's top right is (1040, 2180). From there the corner's centre is its offset plus
        // half its size away: 10 + 50 and 20 + 20.
        Assert.Equal(new(1040 - 60, 2180 - 40, 0), corner.Position);

        panel.Size = Vector2.Zero;
        Assert.Equal(new(1080 - 60, 2220 - 40, 0), corner.Position);

        panel.LocalScale = new(0.5f);
        // The setter has to work back through the parent's scale of 0.5 to an offset that lands
        // here.
        corner.Position = new(100, 200, 0);
        Assert.Equal(new(100, 200), corner.ScreenCentre);
    }

    [Fact]
    public void A_row_follows_order_activity_and_scale_without_being_asked()
    {
        Widget[] items = [Box(100), Box(100), Box(100)];
        var row = new Row("Row")
        {
            Spacing = 10,
            Size = new(1000, 100),
            Children = items,
        };
        _run.Add(new Canvas("Page") { Children = [row] });
        // Lists places in the order of the array, not of the siblings, as distances from the
        // middle of the screen.
        float[] Places() => [.. items.Where(item => item.Active).Select(item => item.Position.X - Screen.Centre.X)];
        Assert.Equal([-110, 0, 110], Places());

        items[1].Active = false;
        Assert.Equal([-55, 55], Places());

        items[2].LocalScale = new(2);
        // The row is now 100 + 10 + 200 = 310 wide and begins at -155, so the centres are at -105
        // and 55.
        Assert.Equal([-105, 55], Places());

        items[2].MoveAmongSiblings(0);
        // With the large box first the centres are -55 and 105; the array still names the small
        // one first.
        Assert.Equal([105, -55], Places());
    }

    [Fact]
    public void Stretched_children_share_the_room_by_their_scale()
    {
        Widget[] tabs = [new("First") { Anchor = Anchor.Fill }, new("Second") { Anchor = Anchor.Fill }];
        _run.Add(new Canvas("Page") { Children = [new Row("Bar") { Anchor = Anchor.Wide, Children = tabs }] });

        tabs[1].LocalScale = new(2);

        Assert.Equal([180, 720], tabs.Select(tab => tab.Position.X));
        // A total of 1080 is shared 1 to 2. The second tab's own extent is therefore 360 and its
        // scale makes it 720, so the scale is not counted twice.
        Assert.Equal([360, 720], tabs.Select(tab => tab.Extent.X * tab.Scale.X));
    }

    [Fact]
    public void A_grid_that_grows_pushes_what_follows_it_down_the_column()
    {
        var grid = new Grid("Grid")
        {
            Columns = 2,
            CellSize = new(100),
            FitsContent = true,
            Children = [Box(100), Box(100)],
        };
        var footer = Box(40);
        var column = new Column("Column")
        {
            Anchor = Anchor.TopEdge,
            FitsContent = true,
            Children = [grid, footer],
        };
        _run.Add(new Canvas("Page") { Children = [column] });
        // One row of cells, 100, and half the footer, 20.
        Assert.Equal(Screen.Height - 120, footer.Position.Y);

        var third = grid.AddChild(Box(100));

        Assert.Equal(Screen.Height - 220, footer.Position.Y);
        // The third cell is alone in the second row and stands in the middle, not in the left
        // column.
        Assert.Equal(new(Screen.Centre.X, Screen.Height - 150), third.ScreenCentre);
    }

    [Fact]
    public void A_grids_spacing_and_padding_count_in_the_room_it_takes_and_its_inactive_cells_do_not()
    {
        var (hidden, last, footer) = (Box(100), Box(100), Box(40));
        var grid = new Grid("Grid")
        {
            Columns = 2,
            CellSize = new(100),
            Spacing = 10,
            Padding = new(0, 20),
            FitsContent = true,
            Children = [Box(100), hidden, Box(100), last],
        };
        // Height alone would not show a hidden cell that was counted, as three and four cells both
        // make two rows. The place of the last one does: alone in its row, it is centred.
        hidden.Active = false;
        _run.Add(
            new Canvas("Page")
            {
                Children =
                [
                    new Column("Column")
                    {
                        Anchor = Anchor.TopEdge,
                        FitsContent = true,
                        Children = [grid, footer],
                    },
                ],
            }
        );

        // Two rows of 100, 10 between them and 20 of padding above and below.
        Assert.Equal(250, grid.Extent.Y);
        Assert.Equal(Screen.Height - 270, footer.Position.Y);
        // 20 of padding, the first row, the spacing and half a cell: 20 + 100 + 10 + 50 = 180.
        Assert.Equal(new(Screen.Centre.X, Screen.Height - 180), last.ScreenCentre);
    }

    private static Widget Box(float side) => new("Box") { Size = new(side) };
}
