using AIState = Parapet.Game.Combat.Enemy.SoldierController.AIState;

namespace Parapet.Playtest.Touring;

/// <summary>The two ways in which a calm start ends: a patrol sees the player, or it sees a man fall.</summary>
internal static class StealthStops
{
    private static readonly Moment[] Dawdling =
    [
        new("patrol", game => game.Assets.Combat.playerState.Value == PlayerState.Cover, 0.25f),
        new("detection", game => game.All<DetectionEffect>().Exists(bar => bar.detectionImage.Fill is > 0.6f and < 1)),
        new("alarm", game => game.Assets.Shared.alarm.Value, 1.2f),
    ];

    private static readonly Moment BodyFound = new(
        "body-found",
        game => game.All<SoldierController>().Exists(man => man.State == AIState.GoToCheck),
        0.3f
    );

    public static void Visit(Album album)
    {
        // A shot is heard half a second later, so only a very quick kill leaves time to find the body.
        var calmStarts = Enumerable
            .Range(0, ChapterStops.MissionCount)
            .Where(mission => ChapterStops.MissionAt(mission).StartsCalm)
            .Select(mission => album.LaunchVeteran(mission, hasBestGear: true));
        Lookout.Seek(
            album,
            Dawdling,
            calmStarts,
            (game, lookout) => game.TryRunUntil(() => lookout.IsDone, GameHarness.Patience)
        );
        Lookout.Seek(
            album,
            [BodyFound],
            calmStarts,
            (game, _) => game.Bot.FightUntil(() => game.Assets.Shared.alarm.Value || !game.IsPlaying)
        );
    }
}
