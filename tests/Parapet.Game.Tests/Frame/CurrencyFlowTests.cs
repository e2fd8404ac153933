namespace Parapet.Game.Tests.Frame;

public sealed class CurrencyFlowTests
{
    /// <summary>
    /// The result page shows its way on only once its coins have landed, so a flight that ended by the looks' draws
    /// would let a change of looks change when the player can go on, and what the multiplier then stops on.
    /// </summary>
    [Fact]
    public void Coins_land_after_as_many_frames_whatever_the_looks_drew_before()
    {
        int[] frames = [.. Enumerable.Range(0, 4).Select(FramesToLand)];

        Assert.All(frames, count => Assert.Equal(frames[0], count));
    }

    private static int FramesToLand(int looksDrawn)
    {
        using var game = FramePlay.LaunchToMenu();
        game.Tap("StoreTab");
        game.Run(2);
        var flow = game.Find<StorePage>()!.coinFlow;
        for (int draw = 0; draw < looksDrawn; draw++)
            Chance.Looks.Range(0, 1f);

        bool hasLanded = false;
        flow.Flow(() => hasLanded = true);
        int frames = 0;
        for (; !hasLanded && frames < 600; frames++)
            game.Step();
        return frames;
    }
}
