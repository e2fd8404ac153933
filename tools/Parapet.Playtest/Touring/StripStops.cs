/*
 * Takes runs of closely spaced pictures of moves, in three searches through Lookout.Seek. The
 * first plays missions with the bot for the moments in Fights, resting its hand while pictures are
 * taken; the second lets calm missions run for Patrol without asking the bot to fight; the third
 * leaves the player standing idle until Death is seen. Frames turns a picture count and a frame
 * spacing into the delays that a Moment takes.
 */
namespace Parapet.Playtest.Touring;

/// <summary>
/// Strips of consecutive frames of the main moves, where a single picture cannot show a jump, a snap or a stiff limb.
/// Each strip's pictures share its name and follow in the album's order.
/// </summary>
internal static class StripStops
{
    private const float JustOverTheirHeads = 120;

    /// <summary>
    /// Frames(14, 6) puts its pictures 6 frames apart: the first at 0 s, the second at 5.5/60,
    /// about 0.092 s. The half frame taken off makes a picture due just before its frame at 0.1 s,
    /// so that rounding cannot push it to the frame after.
    /// </summary>
    private static readonly Moment[] Fights =
    [
        new("rise", game => IsIn(game, PlayerState.Aim), Frames(16)),
        new("hit", game => IsIn(game, PlayerState.Aim) && IsHurt(game), Frames(18)),
        new("ragdoll", game => game.Assets.Shared.currentKillCount.Value > 0 && game.Explosions == 0, Frames(24, 5)),
        new("ragdoll-behind-cover", KillsBehindLowCover(), Frames(24, 5)),
        new("reload", game => game.Assets.Combat.reloadPercentage.Value > 0, Frames(14, 6)),
        new(
            "next-cover",
            game => game.Assets.Shared.currentKillCount.Value > 0 && IsIn(game, PlayerState.Running),
            Frames(20, 6)
        ),
        new("blast", game => game.Explosions > 0, Frames(16, 2)) { IsPromised = Holds<Barrel> },
        new("slow-motion-shot", game => game.Assets.Shared.isBulletTime.Value, Frames(24, 8))
        {
            IsPromised = HasSniper,
        },
        new("post", game => IsIn(game, PlayerState.MachineGunIdle), Frames(8, 8))
        {
            IsPromised = Holds<MachineGunController>,
        },
    ];

    private static readonly Moment Patrol = new("patrol", game => IsIn(game, PlayerState.Cover), Frames(12, 10));

    /// <summary>
    /// Forty pictures 3 frames apart span 117 frames, just under two seconds.
    /// </summary>
    private static readonly Moment Death = new("death", game => IsIn(game, PlayerState.Dead), Frames(40, 3));

    public static void Visit(Album album)
    {
        Lookout.Seek(
            album,
            Fights,
            Enumerable.Range(1, ChapterStops.MissionCount - 1).Select(mission => album.LaunchVeteran(mission)),
            (game, lookout) =>
            {
                game.Bot.Prefers = prop => prop.FindAbove<Barrel>() is not null && lookout.Awaited.Any(IsBlast);
                while (!lookout.IsDone && game.IsPlaying)
                {
                    game.Bot.FightUntil(() => lookout.IsTakingPictures || lookout.IsDone || !game.IsPlaying);
                    // The hand rests, so that the view stays on the move.
                    game.RunUntil(() => !lookout.IsTakingPictures);
                }
            }
        );
        // The bot is not asked to fight here, and a mission that does not finish the search within
        // Patience is given up without failing the leg.
        Lookout.Seek(
            album,
            [Patrol],
            Enumerable
                .Range(0, ChapterStops.MissionCount)
                .Where(mission => ChapterStops.MissionAt(mission).StartsCalm)
                .Select(mission => album.LaunchVeteran(mission)),
            (game, lookout) => game.TryRunUntil(() => lookout.IsDone, GameHarness.Patience)
        );
        Lookout.Seek(
            album,
            [Death],
            [album.LaunchVeteran(atMission: 1)],
            (game, lookout) =>
            {
                game.Bot.StandIdle(JustOverTheirHeads);
                game.TryRunUntil(() => lookout.IsDone, GameHarness.Patience);
            }
        );
    }

    /// <summary>The delays of that many pictures, one every so many frames of the harness's sixty a second.</summary>
    private static float[] Frames(int count, int every = 1) =>
        [.. Enumerable.Range(0, count).Select(i => MathF.Max(0, (i * every - 0.5f) / 60))];

    /// <summary>Remembers who crouches behind low cover, as the dead have no cover any more.</summary>
    private static Func<GameHarness, bool> KillsBehindLowCover()
    {
        var crouching = new HashSet<EnemyController>();
        // The predicate is made once, with the Fights table, and then serves game after game, so
        // it must notice a change of game and forget the enemies of the last one.
        GameHarness? watched = null;
        return game =>
        {
            if (game != watched)
                (watched, crouching) = (game, []);
            foreach (var soldier in game.All<SoldierAIController>())
            {
                if (soldier.Object.FindAbove<EnemyController>() is not { } enemy)
                    continue;
                // A soldier with no cover fails this pattern too, so he is struck off like one
                // behind high or standing cover.
                if (soldier.CurrentCover is { isHigh: false, isStand: false })
                    crouching.Add(enemy);
                else
                    crouching.Remove(enemy);
            }
            return game.Explosions == 0 && crouching.Any(enemy => enemy.health.Value <= 0);
        };
    }

    /// <summary>
    /// Tied to the name in Fights: if that entry were renamed, the bot would no longer favour
    /// barrels.
    /// </summary>
    private static bool IsBlast(Moment moment) => moment.Name == "blast";

    private static bool Holds<T>(GameHarness game)
        where T : class => game.Find<T>() is not null;

    private static bool HasSniper(GameHarness game) =>
        game.Assets.Shared.currentWeaponType.Value == WeaponModel.WeaponType.Sniper;

    private static bool IsIn(GameHarness game, PlayerState state) => game.Assets.Combat.playerState.Value == state;

    private static bool IsHurt(GameHarness game) =>
        game.Assets.Shared.playerHealth.Value < game.Assets.Shared.basePlayerHealth.Value;
}
