/*
 * Checks which widget the pointer reaches and what it makes of it, along with the inherited alpha
 * that fades a page. Tests build canvases in a TestRun and act through the gestures, each of which
 * sets the pointer and steps the frames itself. NewButton makes buttons that write their names to
 * _clicks, so that list shows who was clicked and how often.
 */
namespace Parapet.Engine.Tests.UI;

public sealed class HitTestingTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("nothing", "Front")]
    [InlineData("transparent", "Front")]
    [InlineData("not blocking", "Back")]
    [InlineData("inactive", "Back")]
    [InlineData("shrunk to nothing", "Back")]
    [InlineData("masked off", "Back")]
    [InlineData("not interactable", null)]
    public void A_group_decides_who_gets_the_click(string change, string? expected)
    {
        // The mask is larger than its button, 300 against 200, so it cuts nothing off until a case
        // shrinks it.
        var group = new Mask("Group") { Size = new(300), Children = [NewButton("Front")] };
        _run.Add(new Canvas("Upper") { Order = 1, Children = [group] });
        _run.Add(new Canvas("Lower") { Children = [NewButton("Back")] });

        // Each case changes one property and leaves the others at values that let the front button
        // work. A group that is not interactable still takes the click, so neither button gets it.
        group.Alpha = change == "transparent" ? 0 : 1;
        group.BlocksInput = change != "not blocking";
        group.Active = change != "inactive";
        group.Interactable = change != "not interactable";
        group.LocalScale = new(change == "shrunk to nothing" ? 0 : 1);
        group.Size = new(change == "masked off" ? 100 : 300);
        // 80 from the centre is inside a button, which reaches 100, but outside a mask of 100,
        // which reaches 50.
        _run.Click(Screen.Centre + new Vector2(80));

        // SingleOrDefault gives null for no click and throws for two, so a click that reached both
        // buttons fails as well.
        Assert.Equal(expected, _clicks.SingleOrDefault());
    }

    [Fact]
    public void A_press_that_ends_off_the_button_or_after_it_has_gone_is_no_click()
    {
        var button = NewButton("Play");
        _run.Add(new Canvas("Page") { Children = [button] });

        _run.Press(Screen.Centre);
        // The button reaches 100 from the centre, so the release comes far outside it.
        _run.Drag(new(400, 0), frames: 2);
        _run.Release();
        _run.Press(Screen.Centre);
        button.Destroy();
        // Lets a frame pass without the button, while the pointer is still held over the place
        // where it was.
        _run.Frames();
        _run.Release();

        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_drag_goes_on_after_its_area_has_hidden()
    {
        var area = new DragArea("Preview") { Size = new(200) };
        _run.Add(new Canvas("Page") { Children = [area] });
        var dragged = Vector2.Zero;
        // Hides the area on the press itself, before any movement.
        area.Pressed.Add(() => area.Active = false);
        area.Dragged.Add(moved => dragged += moved);

        _run.Press(Screen.Centre);
        // Four steps of (100, -10) soon leave the area, which reaches 100 from the centre, and
        // every one must still be told.
        _run.Drag(new(400, -40), frames: 4);

        Assert.Equal(new(400, -40), dragged);
    }

    [Fact]
    public void An_opaque_page_hides_the_world_and_the_buttons_behind_it_only_while_it_is_up()
    {
        var backdrop = new Widget("Backdrop")
        {
            Anchor = Anchor.Fill,
            IsOpaque = true,
            CatchesPointer = true,
        };
        _run.Add(new Canvas("Hud") { Children = [NewButton("Pause")] });
        var page = _run.Add(new Canvas("Loading") { Children = [backdrop] });
        // While the page is up at full alpha, its opaque backdrop hides the world and its catching
        // of the pointer covers the Pause button.
        Assert.True(Canvases.HideWorld);
        Assert.Null(Canvases.FindPressable("Pause"));

        (page.Alpha, page.BlocksInput) = (0.99f, false);

        // The two changes act apart: an alpha just below 1 shows the world again, while the button
        // is reached because the page no longer blocks input. Transparency alone does not let
        // clicks through.
        Assert.False(Canvases.HideWorld);
        Assert.NotNull(Canvases.FindPressable("Pause"));
    }

    private Button NewButton(string name)
    {
        var button = new Button(name) { Size = new(200) };
        button.Clicked.Add(() => _clicks.Add(name));
        return button;
    }

    /// <summary>A page's fade dims everything on it, over the fades of the groups between.</summary>
    [Fact]
    public void Alpha_is_inherited_as_a_product_and_is_nothing_while_inactive()
    {
        var icon = new Widget("Icon");
        var group = new Widget("Group") { Alpha = 0.5f, Children = [icon] };
        var page = new Widget("Page") { Alpha = 0.4f, Children = [group] };
        _run.Add(new Canvas("Canvas") { Children = [page] });
        // 0.5 for the group times 0.4 for the page.
        Assert.Equal(0.2f, icon.AlphaInScene, 0.0001f);

        group.Active = false;
        Assert.Equal(0, icon.AlphaInScene);
    }

    /// <summary>The result screen's multiplier marker is a slider that the game sets; its value clamps and is told once.</summary>
    [Fact]
    public void A_slider_clamps_what_it_is_set_to_raises_each_change_once_and_follows_the_pointer()
    {
        var handle = new Widget("Handle") { Size = new(10) };
        var slider = new Slider("Slider") { Size = new(400, 40), Handle = handle };
        _run.Add(new Canvas("Canvas") { Children = [slider] });
        List<float> told = [];
        slider.Changed.Add(told.Add);

        slider.Value = 1.5f;
        // Setting the value it already has raises nothing, so the 1 is told once.
        slider.Value = 1;
        slider.Value = 0.25f;
        Assert.Equal([1, 0.25f], told);
        // The slider is 400 wide and starts 200 left of the centre; a quarter of the way along is
        // 100 left of it.
        Assert.Equal(Screen.Centre.X - 100, handle.ScreenCentre.X, 0.01f);

        _run.Press(Screen.Centre + new Vector2(100, 0));
        // The press is 300 of 400 along the slider.
        Assert.Equal(0.75f, slider.Value, 0.001f);
    }
}
