namespace Parapet.Game.Tests.Combat;

[Collection(MeasuredAlone.Name)]
public sealed class NoticeCostTests
{
    /// <summary>
    /// A sentry of a calm start who sees the player turns to him, fills his bar and sounds the tension, in the middle of
    /// a fight: his turn and his bar's fills are made with him, and the tension's voice is stocked with the level. A
    /// sentry of an earlier run notices first, since the process's first notice also builds what the runtime makes of
    /// code run for the first time.
    /// </summary>
    [Fact]
    public void A_sentry_who_sees_the_player_turns_fills_his_bar_and_sounds_the_tension_without_allocating()
    {
        Notice();
        var (bytes, facing, fill) = Notice();

        Assert.Equal(0, bytes);
        Assert.True(facing > 0.95f, $"He faces the player at {facing}.");
        Assert.InRange(fill, 0.05f, 0.95f);
    }

    /// <summary>The bytes from his sight reaching the player until his turn is over, how squarely he then faces the player, and his bar's fill.</summary>
    private static (long Bytes, float Facing, float Fill) Notice()
    {
        using var game = CombatPlay.InCover(CombatPlay.CalmMission);
        var sentry = game.Enemies[0];
        var eyes = sentry.Object.Get<EnemyViewController>();
        game.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        eyes.hearDistance = eyes.viewDistance = 100;
        for (int frame = 0; SoundManager.GetSound(SoundKeys.Tension) is null; frame++)
        {
            if (frame == 600)
                Assert.Fail("The sentry never noticed the player.");
            game.Step();
        }
        game.Run(0.6f);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        var towards = (game.Player.Object.Position - sentry.Object.Position) with { Y = 0 };
        float facing = Vector3.Dot(sentry.Object.Forward, towards.Normalized);
        return (bytes, facing, sentry.Object.GetBelow<DetectionEffect>().detectionImage.Fill);
    }
}
