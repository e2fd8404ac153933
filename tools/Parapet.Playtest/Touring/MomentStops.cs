/*
 * Pictures the moments in a table by letting the bot fight through one mission after another.
 * Visit hands Lookout.Seek the table, a lazy sequence of launched games and a callback that plays
 * one of them; the lookout tells which moments are still awaited and when its pictures are being
 * taken. The predicates in the table read the game's state, and the callback alternates between
 * fighting and holding still.
 */
namespace Parapet.Playtest.Touring;

/// <summary>The big moments of the fights. It knows no mission's layout: it plays on until it has seen them all.</summary>
internal static class MomentStops
{
    private static readonly Moment[] All =
    [
        new(
            "ragdoll",
            game => game.Assets.Shared.currentKillCount.Value > 0 && !HasBlasted(game),
            0.1f,
            0.3f,
            0.5f,
            0.9f
        ),
        new("reload", game => game.Assets.Combat.reloadPercentage.Value is > 0.4f and < 0.6f),
        new("slow-motion-shot", game => game.Assets.Shared.isBulletTime.Value, 0.4f, 1.1f, 1.4f, 1.6f)
        {
            IsPromised = HasSniper,
        },
        new("kill-camera", _ => BulletTimeEffect.Instance.bulletTimeEndCamera.Enabled, 0.4f) { IsPromised = HasSniper },
        new("post", game => IsIn(game, PlayerState.MachineGunFire), 1) { IsPromised = Holds<MachineGunController> },
        new("blast", HasBlasted, 0.1f, 0.6f, 1.2f, 2) { IsPromised = Holds<Barrel> },
        new(
            "bursting-wall",
            game => game.All<DestructibleController>().Exists(wall => IsWall(wall) && wall.dynamicObject.Active),
            0.25f
        )
        {
            // The promise needs a wall to exist, while the moment itself needs the wall's
            // dynamicObject to be active. Target looks upwards from the prop, as the controller
            // may sit on a parent.
            IsPromised = game => game.All<DestructibleController>().Exists(IsWall),
            Target = prop => prop.FindAbove<DestructibleController>() is { } wall && IsWall(wall),
        },
        new("gas", game => game.All<ToxicBarrelController>().Exists(barrel => barrel.CurrentRadius > 0), 1.5f)
        {
            IsPromised = Holds<ToxicBarrelController>,
            Target = prop => prop.FindAbove<ToxicBarrelController>() is not null,
        },
        new(
            "allies",
            game => IsIn(game, PlayerState.Cover) && game.All<SupportSoldier>().Exists(IsFiringInView),
            0,
            0.2f,
            0.4f
        )
        {
            IsPromised = Holds<SupportSoldierSpawner>,
        },
    ];

    public static void Visit(Album album) =>
        Lookout.Seek(
            album,
            All,
            Enumerable.Range(1, ChapterStops.MissionCount - 1).Select(mission => album.LaunchVeteran(mission)),
            (game, lookout) =>
            {
                // Awaited is read again for each prop, so a moment that leaves it stops steering
                // the bot. A moment without a Target yields null here, which is not equal to true
                // and so expresses no preference.
                game.Bot.Prefers = prop => lookout.Awaited.Any(moment => moment.Target?.Invoke(prop) == true);
                while (!lookout.IsDone && game.IsPlaying)
                {
                    game.Bot.FightUntil(() => lookout.IsTakingPictures || lookout.IsDone || !game.IsPlaying);
                    // The hand rests, so that the view stays on what has happened.
                    game.RunUntil(() => !lookout.IsTakingPictures);
                }
            }
        );

    private static bool Holds<T>(GameHarness game)
        where T : class => game.Find<T>() is not null;

    private static bool HasSniper(GameHarness game) =>
        game.Assets.Shared.currentWeaponType.Value == WeaponModel.WeaponType.Sniper;

    private static bool IsIn(GameHarness game, PlayerState state) => game.Assets.Combat.playerState.Value == state;

    private static bool HasBlasted(GameHarness game) => game.Explosions > 0;

    private static bool IsWall(DestructibleController prop) =>
        prop.Object.Name.Contains("wall", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The head must be in front of the camera (Z above 0) and within the middle 70% of the width:
    /// on a screen 1000 wide, X between 150 and 850. Without the Z test a point behind the camera
    /// could pass on X alone.
    /// </summary>
    private static bool IsFiringInView(SupportSoldier ally) =>
        ally.CurrentState == PlayerState.Aim
        && Camera.Main.ToScreen(ally.headPoint.Position)
            is { X: > Screen.Width * 0.15f and < Screen.Width * 0.85f, Z: > 0 };
}
