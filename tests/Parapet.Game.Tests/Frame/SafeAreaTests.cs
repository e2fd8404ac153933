/*
 * Changes the safe area and the orientation under a running menu and checks the anchors of the top
 * and bottom bars after each change. Expect steps the game once, so the bars have a single frame
 * to follow, and names the stage that failed. Each stage builds on the one before, so their order
 * matters.
 */
namespace Parapet.Game.Tests.Frame;

public sealed class SafeAreaTests
{
    private const float Notch = 111;

    [Fact]
    public void The_bars_keep_clear_of_a_notch_and_follow_it_only_when_it_changes_size_or_the_screen_turns()
    {
        var world = new Surroundings { SafeArea = new(0, 0, Screen.Width, Screen.Height - Notch) };
        using var game = FramePlay.LaunchToMenu(world);
        var top = (Widget)PanelManager.Require<CurrencyView>().Object.FindBelow<UISafeArea>()!.Object;
        var bottom = (Widget)PanelManager.Require<NavigationBarView>().Object.FindBelow<UISafeArea>()!.Object;
        float notch = Notch / Screen.Height;

        Expect("notched", 1 - notch, 0);
        world.SafeArea = world.SafeArea.Moved(0, Notch);
        Expect("moved, the same size", 1 - notch, 0);
        // The area moved up by the notch counts only now: it starts at 111 / height and reaches
        // the top, hence 1 and notch.
        world.Orientation = ScreenOrientation.PortraitUpsideDown;
        Expect("turned", 1, notch);
        world.SafeArea = new(0, 0, Screen.Width, Screen.Height);
        Expect("grown", 1, 0);

        void Expect(string name, float topOfTopBar, float bottomOfBottomBar)
        {
            game.Step();
            Assert.True(
                top.Anchor == new Anchor(0, 0, 1, topOfTopBar),
                $"{name}: the top bar ends at {top.Anchor.Max.Y}"
            );
            Assert.True(
                bottom.Anchor == new Anchor(0, bottomOfBottomBar, 1, 1),
                $"{name}: the bottom bar starts at {bottom.Anchor.Min.Y}"
            );
        }
    }
}
