/*
 * Checks that pointer samples taken between frames reach the next Take without losing a click, and
 * that window pixels map to the screen without the bars.
 */
namespace Parapet.Desktop.Tests.Windowing;

public sealed class PointerTests
{
    private readonly PointerLatch _latch = new();

    [Fact]
    public void A_click_between_two_frames_counts_once_and_where_it_happened()
    {
        _latch.Sample(new(10, 10), isDown: true, wheel: 1);
        _latch.Sample(new(90, 90), isDown: false, wheel: 2);

        // The press decides the place, not the later release, and the wheel's 1 and 2 add up; the
        // second Take has only the latest place left.
        Assert.Equal(new(new(10, 10), WasPressed: true, WasReleased: true, Wheel: 3), _latch.Take());
        Assert.Equal(new(new(90, 90)), _latch.Take());
    }

    [Fact]
    public void A_release_and_a_new_press_between_two_frames_arrive_in_that_order_each_in_its_place()
    {
        _latch.Sample(new(10, 10), isDown: true, wheel: 0);
        _latch.Take();
        _latch.Sample(new(20, 20), isDown: false, wheel: 0);
        _latch.Sample(new(90, 90), isDown: true, wheel: 0);

        Assert.Equal(new(new(20, 20), WasReleased: true), _latch.Take());
        Assert.Equal(new(new(90, 90), IsHeld: true, WasPressed: true), _latch.Take());
    }

    [Theory]
    [InlineData(1000, 555, 365, 0)]
    [InlineData(270, 1055, 0, 250)]
    public void The_bars_of_a_window_are_no_part_of_the_screen(int width, int height, int left, int bottom)
    {
        // Both windows leave 270 by 555 pixels between the bars, whose corners must map to the
        // screen's corners.
        var box = Letterbox.Fit(width, height);

        Assert.Equal(Vector2.Zero, box.ToScreen(new(left, bottom)));
        Assert.Equal(Screen.Size, box.ToScreen(new(width - left, height - bottom)));
    }
}
