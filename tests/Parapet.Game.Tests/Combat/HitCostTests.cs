using static Parapet.Game.Tests.Combat.CombatPlay;

namespace Parapet.Game.Tests.Combat;

[Collection(MeasuredAlone.Name)]
public sealed class HitCostTests
{
    /// <summary>
    /// A fight deals thousands of wounds, each with its hit number, health bar, flashes and cry. Once the first few have
    /// built these, the rest must play them again: whatever is built anew is garbage, which the collector later stops
    /// a frame to clear.
    /// </summary>
    [Fact]
    public void Wounds_after_the_first_few_allocate_nothing()
    {
        using var game = InCover(RifleMission);
        var enemy = game.Enemies[0];
        var receiver = enemy.Object.Get<DamageReceiver>();
        Volley(game, receiver);
        long bytes = Volley(game, receiver);

        Assert.Equal((0, true), (bytes, enemy.health.Value > 0));
    }

    /// <summary>
    /// A fight fires thousands of shots. Once the first few have made what a shot needs, the rest, with their kick and
    /// the count of the magazine, must reuse it.
    /// </summary>
    [Fact]
    public void Shots_after_the_first_few_allocate_nothing()
    {
        using var game = InCover(RifleMission);
        var weapon = game.Player.weaponController;
        // The ground takes a mark and the enemies hear an alarm for each of the first; those are kept for the rest.
        Burst(game, weapon);
        Burst(game, weapon);
        long bytes = Burst(game, weapon);

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Every enemy is first hit in the middle of a fight, and shows his damage and his health bar for the first time:
    /// those are made with the level, so that only the fight's very first wound builds anything.
    /// </summary>
    [Fact]
    public void An_enemy_first_hit_after_another_allocates_nothing()
    {
        using var game = InCover(RifleMission);
        var (first, second) = (game.Enemies[0], game.Enemies[1]);
        Volley(game, first.Object.Get<DamageReceiver>());
        long before = GC.GetAllocatedBytesForCurrentThread();
        Wound(second, 1);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Run(0.1f);

        Assert.Equal((0, true), (bytes, game.Shows("1")));
    }

    /// <summary>Each wound shows the run's damage so far, a number that the fight has mostly not shown before.</summary>
    [Fact]
    public void A_damage_number_not_shown_before_allocates_nothing()
    {
        using var game = InCover(RifleMission);
        var enemy = game.Enemies[0];
        Volley(game, enemy.Object.Get<DamageReceiver>());
        long before = GC.GetAllocatedBytesForCurrentThread();
        Wound(enemy, 6);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Run(0.1f);

        Assert.Equal((0, true), (bytes, game.Shows("6")));
    }

    /// <summary>Each enemy has his own numbers from the start; a fallen one's are put away, for those who join later.</summary>
    [Fact]
    public void The_numbers_over_a_fallen_enemy_are_put_away_and_the_next_one_hit_shows_his_own()
    {
        using var game = InCover(RifleMission);
        var (first, second) = (game.Enemies[0], game.Enemies[1]);
        Wound(first, 1);
        var number = first.Object.GetBelow<HitInfoItem>();
        Wound(first, first.health.Value);
        game.Run(3);
        Wound(second, 1);
        game.Run(0.1f);

        Assert.Equal((false, null), (number.Object.Active, number.Object.Parent));
        Assert.NotSame(number, second.Object.GetBelow<HitInfoItem>());
        Assert.True(game.Shows("1"));
    }

    /// <summary>
    /// A mounted gun holds a larger magazine than any gun in hand, and the player first mans one in the middle of a
    /// fight: the counts that it shows are made with the HUD.
    /// </summary>
    [Fact]
    public void A_mounted_gun_magazine_shown_in_a_fight_allocates_nothing()
    {
        using var game = InCover(RifleMission);
        int most = game.Assets.Arsenal.weaponSystem.GetMaxValues().MagazineSize;
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Assets.Combat.bulletCount.Value = most;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Run(0.1f);

        Assert.Equal((0, true), (bytes, game.Shows($"x{most}")));
    }

    /// <summary>The voices of a fight's shots and hits are built with its level, and its first hit plays one of them.</summary>
    [Fact]
    public void The_first_hit_of_a_fight_plays_a_voice_built_with_the_level()
    {
        using var game = InCover(RifleMission);
        var resting = SceneLoader.Active.Roots.Single(root => root.Name == "RestingSounds").Children.ToList();
        SoundManager.PlaySoundEffect(SoundKeys.Hit);
        game.Step();

        Assert.Contains(SoundManager.GetSound(SoundKeys.Hit)!.Object, resting);
    }

    /// <summary>
    /// A fight's first shots land where no impact of their kind has played yet, and its first waves arrive in smoke.
    /// The level stocks those effects, so that even the first dozen of a kind play without building one.
    /// </summary>
    [Fact]
    public void The_first_impacts_of_a_fight_play_effects_stocked_with_the_level()
    {
        using var game = InCover(RifleMission);
        var at = game.Enemies[0].Object.Position;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int shot = 0; shot < 12; shot++)
            OneOffs.Play(EffectTemplates.GroundImpact, at, Quaternion.Identity, seconds: 1);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Run(0.1f);

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// The first shots of a fight, the player's and a volley of the enemies' fired at once, fly tracers that were
    /// built with the level.
    /// </summary>
    [Fact]
    public void The_first_tracers_of_a_fight_are_built_with_the_level()
    {
        using var game = InCover(RifleMission);
        Template<BulletController>[] templates =
        [
            BulletManager.Instance.CurrentBulletTemplate,
            game.Enemies[0].Object.FindBelow<GunConfig>()!.bulletTemplate!,
        ];
        var at = game.Enemies[0].Object.Position;
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var template in templates)
        {
            for (int shot = 0; shot < GunConfig.TracersEach; shot++)
                BulletController.Launch(template, at, Quaternion.Identity).Init(at + Vector3.Up, 0.05f);
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Run(0.1f);

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Soldiers run on to their next cover again and again in a fight, at each alarm and whenever they have shot
    /// enough: a soldier's run to cover is made with him, and begun again each time.
    /// </summary>
    [Fact]
    public void A_soldier_sent_on_to_his_next_cover_allocates_nothing()
    {
        using var game = InCover(RifleMission);
        var wits = game
            .Enemies.Select(enemy => enemy.Object.Get<SoldierAIController>())
            .First(soldier => soldier.coverPoints?.List.Count > 1);
        var soldier = wits.soldierController;
        game.Assets.Shared.alarm.Value = true;
        game.RunUntil(() => soldier.State == SoldierController.AIState.Shooting);
        var first = wits.CurrentCover;
        long before = GC.GetAllocatedBytesForCurrentThread();
        wits.MoveToNextCover();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var state = soldier.State;
        game.RunUntil(() => soldier.State == SoldierController.AIState.Shooting);

        Assert.Equal((0, SoldierController.AIState.MoveToCover), (bytes, state));
        Assert.NotSame(first, wits.CurrentCover);
    }

    private static void Wound(EnemyController enemy, int damage) =>
        enemy.Object.Get<DamageReceiver>().BulletHit(damage, enemy.Object.Position, Vector3.Up, false, Vector3.Forward);

    /// <summary>A few shots at the rifle's pace, and the bytes that the shots themselves allocated.</summary>
    private static long Burst(GameHarness game, WeaponController weapon)
    {
        long bytes = 0;
        for (int shot = 0; shot < 4; shot++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            weapon.Fire();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            game.Run(0.15f);
        }
        return bytes;
    }

    /// <summary>Two quick wounds and a pause, twice over, and the bytes that the wounds themselves allocated.</summary>
    private static long Volley(GameHarness game, DamageReceiver receiver)
    {
        long bytes = 0;
        foreach (float pause in (float[])[0.1f, 3, 0.1f, 3])
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            receiver.BulletHit(1, receiver.Object.Position, Vector3.Up, false, Vector3.Forward);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            game.Run(pause);
        }
        return bytes;
    }
}
