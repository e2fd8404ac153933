/*
 * Checks how a scroll view answers drags, flings and the wheel. The constructor builds a view 1000
 * high over twenty buttons of 200 each, all counting into one click counter, and each test plays
 * input through the run and lets time pass before it reads the result. Travel is the content's
 * offset, while ScrollPosition.Y is 1 at the top and 0 at the bottom.
 */
namespace Parapet.Engine.Tests.UI;

public sealed class ScrollViewTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly ScrollView _view;
    private int _clicks;

    public ScrollViewTests()
    {
        var list = new Column("List") { FitsContent = true };
        for (int i = 0; i < 20; i++)
            list.AddChild(new Button($"Item {i}") { Size = new(600, 200) }).Clicked.Add(() => _clicks++);
        _view = new("View") { Size = new(600, 1000), Content = list };
        _run.Add(new Canvas("Page") { Children = [_view] });
        _run.Frames();
    }

    private float Travel => _view.Content.Offset.Y;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(10, 1)]
    [InlineData(300, 0)]
    public void A_drag_from_a_button_scrolls_and_cancels_the_click_but_a_tremble_does_not(float distance, int clicks)
    {
        _run.Press(Screen.Centre);
        _run.Drag(new(0, distance), frames: 5);
        // Holding still before the release takes the speed out of the drag, so the list stays at
        // the 300 it was dragged; released at once, as in the fling test, it would glide on.
        _run.Seconds(0.5f);
        _run.Release();
        _run.Seconds(1);

        Assert.Equal(clicks, _clicks);
        Assert.Equal(clicks == 0 ? distance : 0, Travel, tolerance: 1);
    }

    [Fact]
    public void A_fling_glides_on_and_comes_to_rest()
    {
        _run.Press(Screen.Centre);
        _run.Drag(new(0, 300), frames: 6);
        _run.Release();
        _run.Seconds(3);
        float rest = Travel;
        _run.Seconds(1);

        // The finger moved 300, so at least 400 of this is glide. The exact comparison below
        // demands a full stop, not a slow creep.
        Assert.InRange(rest, 700, 2000);
        Assert.Equal(rest, Travel);
    }

    [Fact]
    public void Pulled_past_its_top_it_resists_and_springs_back()
    {
        _run.Press(Screen.Centre);
        _run.Drag(new(0, -900), frames: 10);
        // A pull of 900 may move the list by at most a third of that.
        Assert.InRange(Travel, -300, -50);

        _run.Release();
        _run.Seconds(1.5f);

        Assert.Equal(1, _view.ScrollPosition.Y);
    }

    [Fact]
    public void The_wheel_stops_at_the_bottom_where_the_last_item_can_be_pressed()
    {
        Assert.Null(Canvases.FindPressable("Item 19"));

        _run.Play(new(Screen.Centre, Wheel: -50));
        _run.Seconds(1.5f);

        Assert.Equal(0, _view.ScrollPosition.Y, tolerance: 0.001f);
        Assert.NotNull(Canvases.FindPressable("Item 19"));
    }

    [Fact]
    public void A_list_that_fits_its_view_stands_at_the_top()
    {
        var list = new Column("Short list")
        {
            FitsContent = true,
            Children = [new Widget("Item") { Size = new(600, 200) }],
        };
        var view = new ScrollView("Short view") { Size = new(600, 1000), Content = list };
        _run.Add(new Canvas("Other page") { Children = [view] });
        _run.Frames();

        // With 200 of content in 1000 of view there is nothing to scroll, and the position must
        // still read 1, as at the top of a long list.
        Assert.Equal(new(0, 1), view.ScrollPosition);
    }
}
