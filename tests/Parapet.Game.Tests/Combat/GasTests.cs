/*
 * Checks toxic barrels, explosive barrels and fuel tanks by setting them off beside soldiers and
 * reading the health that is lost. Barrels are added to a running level, given a frame, then hit
 * through their DamageReceiver. Many of the tests work at Aloft, with bare soldiers built by
 * Soldier and measured by Lost, so that the fight below does not disturb the numbers.
 */
namespace Parapet.Game.Tests.Combat;

/// <summary>
/// Shares its collection with FallTests, so the allocation counts of the two classes are not taken
/// in parallel.
/// </summary>
[Collection(MeasuredAlone.Name)]
public sealed class GasTests
{
    [Fact]
    public void A_holed_barrel_poisons_those_in_its_cloud_once_a_pass_and_spares_those_outside()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        game.Run(6);
        var victim = game.Enemies[0];
        int health = victim.health.Value;
        var barrel = game.Level.Object.AddChild(ExplosiveProps.ToxicBarrel(health));
        barrel.Position = victim.Object.Position + Vector3.Forward;
        var gas = barrel.GetBelow<ToxicBarrelController>();
        List<int> losses = [];
        // The handler gets the new value first, so old minus now is positive for a loss.
        victim.health.ChangedFrom.Add((now, old) => losses.Add(old - now));
        game.Step();

        gas.Object.Get<DamageReceiver>().BulletHit(1, barrel.Position, Vector3.Up, false, Vector3.Forward);
        game.RunUntil(() => victim.health.Value <= 0, limit: gas.lifeTime);

        // More than one loss shows that the gas keeps working, and equal losses of exactly
        // gas.damage show that no pass strikes him twice.
        Assert.True(losses.Count > 1);
        Assert.All(losses, loss => Assert.Equal(gas.damage, loss));
        Assert.Equal(game.Assets.Shared.basePlayerHealth.Value, game.Health);
    }

    /// <summary>Every hit on a leaking barrel opens another jet, and a fight holes one again and again.</summary>
    [Fact]
    public void A_leaking_barrel_hit_again_allocates_nothing()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var barrel = game.Level.Object.AddChild(ExplosiveProps.ToxicBarrel(1));
        barrel.Position = game.Enemies[0].Object.Position + Vector3.Forward;
        var hits = barrel.Get<DamageReceiver>();
        game.Step();
        // The first hole is made outside the measurement, as it starts the leak and pays for what
        // is made once.
        hits.BulletHit(1, barrel.Position, Vector3.Up, false, Vector3.Forward);
        game.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        hits.BulletHit(1, barrel.Position + Vector3.Up * 0.3f, Vector3.Forward, false, -Vector3.Forward);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
    }

    [Fact]
    public void A_blast_hurts_each_soldier_in_reach_once_and_sets_off_a_barrel_beside_it()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        // High above the level, where nothing else can go off.
        var victim = new SceneObject("Victim") { LocalPosition = new(0, 500, 0) };
        var health = victim.Add(new DamageReceiver { health = new(1000) }).health;
        // Two limbs under one DamageReceiver put two colliders within reach of the same blast. A
        // blast that counted colliders would hurt the victim twice.
        foreach (var z in new[] { 0f, 0.5f })
            victim.AddChild("Limb", new(0, 0, z)).Tag = Tags.Target;
        victim.Children.ToList().ForEach(limb => limb.Add(new SphereCollider { Radius = 0.3f }));
        game.Level.Object.AddChild(victim);
        // The first blast takes a barrel's whole health; the second is small.
        var (first, second) = (ExplosiveProps.Barrel(14), ExplosiveProps.Barrel(1));
        foreach (var (barrel, metres) in new[] { (first, 1.5f), (second, 3f) })
        {
            game.Level.Object.AddChild(barrel);
            // The position is set after the barrel joins the level, so it is a place in the world,
            // whatever the level's own position.
            barrel.Position = victim.Position + Vector3.Forward * metres;
        }
        List<int> losses = [];
        health.ChangedFrom.Add((now, old) => losses.Add(old - now));
        game.Step();

        // Only the first barrel is shot; the second can go off only through the blast beside it.
        first.GetBelow<DamageReceiver>().BulletHit(1000, first.Position, Vector3.Up, false, Vector3.Forward);
        game.Run(1);

        Assert.True(second.IsDestroyed);
        // Two losses mean one for each blast. They are three times the numbers given to the
        // barrels, 3 × 14 = 42 and 3 × 1 = 3, and are sorted because their order does not matter
        // here.
        Assert.Equal([3, 42], losses.Order());
        Assert.Equal(game.Assets.Shared.basePlayerHealth.Value, game.Health);
    }

    [Fact]
    public void A_holed_barrel_poisons_only_marked_soldiers_in_its_cloud_for_its_life_and_more_holes_do_not_prolong_it()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var barrel = game.Level.Object.AddChild(ExplosiveProps.ToxicBarrel(30));
        barrel.Position = Aloft;
        var gas = barrel.GetBelow<ToxicBarrelController>();
        (gas.lifeTime, gas.hitRhythm) = (4, 1);
        // The two stand equally far from the barrel and differ only in the ToxicGasDamageReceiver,
        // so distance cannot explain a difference in their losses.
        var (marked, unmarked) = (
            Soldier(game, Aloft + Vector3.Right),
            Soldier(game, Aloft - Vector3.Right, breathes: false)
        );
        // One metre outside the radius of the gas, and otherwise the same as the marked soldier.
        var beyond = Soldier(game, Aloft + Vector3.Forward * (ExplosiveProps.GasRadius + 1));
        // The soldiers of a step that has not begun carry no tag.
        var waiting = Soldier(game, Aloft - Vector3.Forward, tag: SceneObject.Untagged);
        var hits = barrel.Get<DamageReceiver>();
        game.Step();

        // Passes at once, while the cloud is still a point, and then 1, 2 and 3 s later; a spent barrel ignores bullets.
        hits.BulletHit(1, barrel.Position, Vector3.Up, false, Vector3.Forward);
        game.Run(1.5f);
        // This hole comes at 1.5 s, within the cloud's life of 4 s, and the one below at 5.5 s,
        // after its end. Neither may add a pass.
        hits.BulletHit(1, barrel.Position, Vector3.Up, false, Vector3.Forward);
        game.Run(4);
        hits.BulletHit(1, barrel.Position, Vector3.Up, false, Vector3.Forward);
        game.Run(3);

        // Of the four passes the one at 0 s reaches nobody, which leaves three that hurt. Had the
        // second hole restarted the life, the marked soldier would have lost more.
        Assert.Equal((3 * gas.damage, 0, 0, 0), (Lost(marked), Lost(unmarked), Lost(beyond), Lost(waiting)));
    }

    // A blast in a box, here one whose centre is a metre to the right, hurts only what stands inside it. Its kills are
    // no headshots, and it raises the alarm.
    [Theory]
    [InlineData(false, -0.9f, true)]
    [InlineData(true, -0.9f, false)]
    [InlineData(true, 1.5f, true)]
    public void A_blast_confined_to_a_box_spares_those_outside_it(bool useLimit, float metres, bool kills)
    {
        using var game = CombatPlay.InCover(CombatPlay.CalmMission);
        var (alarm, headshots) = (game.Assets.Shared.alarm, game.Assets.Shared.currentHeadshotCount);
        int headshotsBefore = headshots.Value;
        var barrel = game.Level.Object.AddChild(ExplosiveProps.Barrel(1));
        barrel.Position = Aloft;
        // The search includes inactive objects, so that the trigger is found even while it is
        // switched off before the blast.
        var blast = barrel.GetBelow<ExplosionTrigger>(includeInactive: true);
        (blast.useLimit, blast.limitCenter, blast.limitSize) = (useLimit, Vector3.Right, new(2, 4, 2));
        // His health equals the blast's damage, so one full hit just kills him. The box spans 0 to
        // 2 m to the right: -0.9 lies outside it and 1.5 inside, while without the limit -0.9 is
        // within reach.
        var soldier = Soldier(game, blast.Object.Position + Vector3.Right * metres, health: blast.damage);
        game.Step();
        // The alarm must be silent beforehand, or its state after the blast would prove nothing.
        Assert.False(alarm.Value);

        barrel.GetBelow<DamageReceiver>().BulletHit(1000, barrel.Position, Vector3.Up, false, Vector3.Forward);
        game.Run(1.2f);

        Assert.Equal((kills, headshotsBefore, true), (soldier.health.Value <= 0, headshots.Value, alarm.Value));
    }

    // The slow motion lasts the level's closing delay, in real time, and the time then runs at its normal pace again.
    [Theory]
    [InlineData(true, 1, 0.2f)]
    [InlineData(false, 1, 1)]
    [InlineData(true, 0, 1)]
    public void A_blast_slows_time_for_the_closing_delay_unless_it_is_told_not_to(
        bool useSlowMo,
        float delay,
        float pace
    )
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        game.Assets.Shared.levelCompleteDelay.Value = delay;
        var barrel = game.Level.Object.AddChild(ExplosiveProps.Barrel(1));
        barrel.Position = Aloft;
        barrel.GetBelow<ExplosionTrigger>(includeInactive: true).useSlowMo = useSlowMo;
        game.Step();

        // Just its health: a barrel with none left blows.
        var drum = barrel.GetBelow<DamageReceiver>();
        drum.BulletHit(drum.health.Value, barrel.Position, Vector3.Up, false, Vector3.Forward);
        // With a delay of 1 s the pace is read at 0.8 s, just before the slow motion ends, and
        // again at 1.2 s, just after.
        game.Run(delay - 0.2f);
        Assert.Equal(pace, Time.Scale);
        game.Run(0.4f);
        Assert.Equal(1, Time.Scale);
    }

    // Shot down to its share of health it burns; with none left it blows once, and is scenery from then on.
    [Fact]
    public void An_explosive_object_burns_at_its_share_of_health_and_blows_once_when_it_has_none_left()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var tank = game.Level.Object.AddChild(ExplosiveProps.FuelTank(10));
        tank.Position = Aloft;
        var (wreck, hits) = (tank.Get<ExplosiveEnvironmentController>(), tank.Get<DamageReceiver>());
        var soldier = Soldier(game, Aloft + Vector3.Right * 3);
        game.Step();
        // Explosions are compared with this count, so any earlier in the fight do not matter.
        int explosions = game.Explosions;

        // Of 10 health, the first hit leaves 8 and no fire, the second leaves 7 and the tank
        // burns, and the third leaves none and it blows. The last hit strikes the wreck and must
        // do nothing.
        Hit(2);
        Assert.False(wreck.fireParticle.IsPlaying);
        Hit(1);
        Assert.True(wreck.fireParticle.IsPlaying);
        Hit(7);
        Assert.Equal(1, game.Explosions - explosions);
        Hit(5);

        // A second blast would show both in the count and in a doubled loss.
        Assert.Equal((1, wreck.explosionTrigger.damage), (game.Explosions - explosions, Lost(soldier)));
        Assert.All(tank.AllBelow<Collider>(), part => Assert.Equal(SceneObject.Untagged, part.Object.Tag));

        void Hit(int damage) => hits.BulletHit(damage, tank.Position, Vector3.Up, false, Vector3.Forward);
    }

    // High above the level, where nothing else can go off.
    private static readonly Vector3 Aloft = new(0, 500, 0);

    /// <summary>
    /// Holds only for soldiers made with the default health of 1000. The box test sets its own
    /// figure and therefore reads the health directly.
    /// </summary>
    private static int Lost(DamageReceiver soldier) => 1000 - soldier.health.Value;

    /// <summary>
    /// Builds the least that gas and blasts need: a receiver on the root and a tagged collider on a
    /// child in the enemy layer. Without breathes he has no ToxicGasDamageReceiver, and the gas
    /// passes him by.
    /// </summary>
    private static DamageReceiver Soldier(
        GameHarness game,
        Vector3 at,
        bool breathes = true,
        string tag = Tags.Target,
        int health = 1000
    )
    {
        var soldier = new SceneObject("Soldier");
        var receiver = soldier.Add(new DamageReceiver { health = new(health) });
        if (breathes)
            soldier.Add(new ToxicGasDamageReceiver());
        var body = soldier.AddChild("Body");
        (body.Tag, body.Layer) = (tag, GameLayers.Enemy);
        body.Add(new SphereCollider { Radius = 0.3f });
        game.Level.Object.AddChild(soldier);
        // Set once he is in the level, so that the given place is in world space.
        soldier.Position = at;
        return receiver;
    }
}
