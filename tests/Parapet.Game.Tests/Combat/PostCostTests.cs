using static Parapet.Game.Tests.Combat.CombatPlay;

namespace Parapet.Game.Tests.Combat;

/// <summary>
/// The player takes up a machine-gun post, fires it, reloads it and leaves it in the middle of a fight, each time its
/// step comes: whatever that builds is garbage, which the collector later stops a frame to clear.
/// </summary>
public sealed class PostCostTests
{
    [Fact]
    public void Taking_up_firing_reloading_and_leaving_a_post_allocates_nothing()
    {
        // The first run pays for what the process makes the first time its code runs, whatever ran before it.
        PlayPost();
        var (bytes, isLeft) = PlayPost();

        Assert.Equal((0, true), (bytes, isLeft));
    }

    private static (long Bytes, bool IsLeft) PlayPost()
    {
        using var game = GameHarness.Launch(PostMission);
        game.Pages.TakesGear = false;
        game.Pages.ToFight();
        // The fight before the post has fired, killed and so made what every fight makes at its first shot and kill.
        game.Bot.FightUntil(() => game.State == PlayerState.Running);
        var post = game.Level.Object.GetBelow<MachineGunController>();

        long bytes = Fight(game, () => game.State == PlayerState.MachineGunFire);
        game.Assets.Combat.bulletCount.Value = 1;
        bytes += Fight(game, () => game.Assets.Combat.reloadPercentage.Value > 0);
        bytes += Fight(game, () => game.State == PlayerState.Cover);
        return (bytes, !post.Enabled);
    }

    /// <summary>The bytes of the game's own frames, apart from the bot's thinking between them.</summary>
    private static long Fight(GameHarness game, Func<bool> condition)
    {
        long bytes = 0;
        while (!condition())
        {
            game.Bot.Think();
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return bytes;
    }
}
