namespace Parapet.Game.Tests.Frame;

public sealed class DeveloperPageTests
{
    [Fact]
    public void Dying_in_the_menu_does_not_spoil_the_next_mission_and_in_one_it_offers_the_revive()
    {
        using var game = FramePlay.LaunchToMenu();
        Open(game);
        game.Tap("Die");
        game.Tap("Close developer page");
        game.StartMission();
        Assert.True(game.Assets.Shared.playerHealth.Value > 0);

        Open(game);
        game.Tap("Die");
        Assert.True(game.IsShown(nameof(RevivePanel)));
    }

    private static void Open(GameHarness game)
    {
        for (int i = 0; i < 10; i++)
            game.Tap("Developer");
        game.Run(0.5f);
    }
}
