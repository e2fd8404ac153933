using AIState = Parapet.Game.Combat.Enemy.SoldierController.AIState;

namespace Parapet.Playtest.Touring;

/// <summary>A calm start: the bot fells one man of a patrol and then holds its fire, until the others notice.</summary>
internal static class StealthStops
{
    private static readonly Moment[] All =
    [
        new("patrol", game => game.Assets.Combat.playerState.Value == PlayerState.Cover, 0.25f),
        new("body-found", game => game.All<SoldierController>().Exists(man => man.State == AIState.GoToCheck), 0.6f),
        new("detection", game => game.All<DetectionEffect>().Exists(bar => bar.detectionImage.Fill is > 0.6f and < 1)),
        new("alarm", game => game.Assets.Shared.alarm.Value, 0.4f),
    ];

    public static void Visit(Album album) =>
        Lookout.Seek(
            album,
            All,
            Enumerable.Range(0, ChapterStops.MissionCount).Where(mission => ChapterStops.MissionAt(mission).StartsCalm),
            (game, lookout) =>
            {
                game.Bot.Prefers = part => part.Tag == Tags.Target;
                game.Bot.FightUntil(() => game.Assets.Shared.currentKillCount.Value > 0 || !game.IsPlaying);
                game.Release();
                game.TryRunUntil(() => lookout.IsDone, GameHarness.Patience);
            }
        );
}
