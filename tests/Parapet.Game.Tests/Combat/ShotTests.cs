/*
 * Checks what a shot does from trigger to wound: damage, piercing, recoil, reloads, alarms,
 * cameras and slow motion, with the player's own weapon and with the gun of a post. A test
 * launches a game, usually through InCover, and then either lets the bot fight until a wanted
 * state comes or builds targets with Dummy and Chest at Range, high over the level. FireForward
 * sends a shot of fixed damage through the weapon's HitSource, while tests that need the magazine,
 * the kick, the crosshair or the alarm call WeaponController.Fire instead. Targets set up for a
 * shot are added to the scene first and the game runs on at least a frame before the shot is
 * fired.
 */
using static Parapet.Game.Tests.Combat.CombatPlay;

namespace Parapet.Game.Tests.Combat;

public sealed class ShotTests
{
    /// <summary>
    /// What FireForward hands to HitSource.Fire. The losses expected in the tables are worked from
    /// it, such as 40 for a chest and 80 for a doubled headshot, so a change here means new numbers
    /// in those rows.
    /// </summary>
    private const int Damage = 40;
    /// <summary>
    /// The health that Dummy gives by default. It outlasts the one or two wounds of 40 or 80 that
    /// most tests deal, so a loss can be read as FullHealth minus what is left without a death
    /// getting in the way.
    /// </summary>
    private const int FullHealth = 1000;

    // The range is high above the level, where nothing else is in the way.
    private static readonly Vector3 Range = new(0, 500, 0);

    /// <summary>
    /// In "a..b" the bodies stand at 10 and 13 metres and both lose 40; in "a....b" the second
    /// stands at 15 and loses nothing, so the reach of a piercing shot beyond its first victim ends
    /// somewhere between 3 and 5 metres. The first part met decides the wound: "Aa" is a headshot
    /// of 80, while "abaB" costs b just 40, because his chest comes before his head.
    /// </summary>
    [Theory]
    [InlineData("a", "", 40, 0)]
    [InlineData("A", "HEADSHOT", 80, 0)]
    [InlineData("Aa", "HEADSHOT", 80, 0)]
    [InlineData("a..b", "DOUBLE", 40, 40)]
    [InlineData("abaB", "DOUBLE", 40, 40)]
    [InlineData("a....b", "", 40, 0)]
    [InlineData("a#b", "", 40, 0)]
    public void A_piercing_shot_hurts_each_soldier_in_a_close_line_once(
        string line,
        string words,
        int first,
        int second
    )
    {
        using var game = InCover(SniperMission);
        // A critical hit left to chance would add its boost and its word to the numbers that the
        // rows expect.
        game.Assets.Combat.criticalHitSystem.criticalChance.Value = 0;
        var (a, b) = (Dummy(), Dummy());

        // A metre to a character: a letter is a body, a capital its head, and # a wall.
        foreach (var (metres, mark) in line.Index().Where(place => place.Item != '.'))
        {
            // A wall mark is not a b, so it hangs on a's object like one of his parts. What makes
            // it a wall is its tag alone: it is Untagged where the parts of a body are Target.
            var owner = char.ToLowerInvariant(mark) == 'b' ? b : a;
            var part = owner.Object.AddChild(char.IsUpper(mark) ? "Head" : "Chest", new(0, 0, 10 + metres));
            part.Tag = mark == '#' ? Tags.Untagged : Tags.Target;
            part.Add(new SphereCollider { Radius = 0.2f });
        }
        game.Step();
        FireForward(game, Range);

        Assert.Equal((first, second), (FullHealth - a.health.Value, FullHealth - b.health.Value));
        // The pieces of text over the first body, in the order in which they hang below it, are
        // joined into one line: "a..b" has to read "40 DOUBLE". What is shown over b is not looked
        // at.
        string[] shown = [.. a.Object.AllBelow<HitInfoItem>().Select(item => item.infoText.Text)];
        Assert.Equal($"{first} {words}".Trim(), string.Join(' ', shown));
    }

    // A headshot doubles and then adds its boost; a critical hit adds its boost to whatever the bullet deals.
    [Theory]
    [InlineData("Chest", 0, 40, "")]
    [InlineData("Chest", 100, 60, "CRITICAL")]
    [InlineData("Head", 0, 100, "HEADSHOT")]
    [InlineData("Head", 100, 150, "CRITICAL HEADSHOT")]
    public void A_headshot_and_a_critical_hit_each_add_their_boost(string part, int chance, int dealt, string words)
    {
        using var game = InCover(SniperMission);
        // The rows bear the boosts out as percentages, applied one after the other: a headshot
        // deals 40 * 2 = 80 and a quarter more, 100; a critical hit adds half, making 60 of a
        // chest's 40 and 150 of the head's 100.
        var combat = game.Assets.Combat;
        (combat.headshotMultiplier.Value, combat.headshotDamageBoost.Value) = (2, 25);
        (combat.criticalHitSystem.criticalChance.Value, combat.criticalHitSystem.criticalDamageBoost.Value) = (
            chance,
            50
        );
        const int Shots = 100;
        // The dearest row takes 150 a shot, 15000 in a hundred shots, so the one point on top
        // keeps the dummy alive to the end and no loss is cut short by his death.
        var dummy = Dummy(health: Shots * 150 + 1);
        var limb = dummy.Object.AddChild(part, new(0, 0, 10));
        limb.Tag = Tags.Target;
        limb.Add(new SphereCollider { Radius = 0.2f });
        game.Step();

        // Every roll of the dice: a chance of 0 is never a critical hit, and 100 always is.
        for (int shot = 1; shot <= Shots; shot++)
        {
            FireForward(game, Range);
            // The whole loss so far is compared, not that of the last shot: at 60 a shot the third
            // must bring it to 180. A single roll that goes the other way fails at the very shot
            // where it happens.
            Assert.Equal(dealt * shot, Shots * 150 + 1 - dummy.health.Value);
            // The text is read after the first shot, because quick hits add up in the number over
            // a body and later ones would no longer show the damage of one shot.
            if (shot == 1)
            {
                string[] shown = [.. dummy.Object.AllBelow<HitInfoItem>().Select(item => item.infoText.Text)];
                Assert.Equal($"{dealt} {words}".Trim(), string.Join(' ', shown));
            }
        }
    }

    /// <summary>
    /// A row's pace multiplies the pause between shots and its last number is added to the rifle's
    /// damage. Rapid fire thus shortens the pause to 0.66 of the rifle's and leaves the damage
    /// alone, while the explosive bullet adds 4000 and keeps the pace.
    /// </summary>
    [Theory]
    [InlineData(1, BulletContainer.BulletType.Default, 1, 0)]
    [InlineData(3, BulletContainer.BulletType.Default, 1, 0)]
    [InlineData(1, BulletContainer.BulletType.RapidFire, 0.66f, 0)]
    [InlineData(1, BulletContainer.BulletType.Explosive, 1, 4000)]
    public void The_rifle_and_the_soldier_fight_with_their_upgrades_and_special_bullets_add_their_pace_or_damage(
        int level,
        BulletContainer.BulletType bullet,
        float pace,
        float added
    )
    {
        using var game = GameHarness.Launch(RifleMission, world: Arsenal.ArsenalPlay.Veteran(level));
        game.Pages.TakesGear = false;
        game.Pages.ToFight();
        BulletManager.Instance.SetCurrentBullet(WeaponModel.WeaponType.Rifle, bullet);
        game.Assets.Combat.criticalHitSystem.criticalChance.Value = 0;
        var arsenal = game.Assets.Arsenal;
        // Levels count from 1 and the table of upgrades from 0, so level 3 reads entry 2, for the
        // rifle as for the soldier.
        var rifle = arsenal.weaponSystem.weaponModels[0].upgradeStats[level - 1];
        var soldier = arsenal.soldierSystem.agentModels[0].upgradeStats[level - 1];
        List<(double Time, float Damage)> shots = [];
        // Time and damage are taken down inside the event, so that each entry holds what was in
        // force at its own shot, whatever the shared damage value becomes later in the fight.
        game.Assets.Combat.fireEvent.Add(() => shots.Add((Time.Now, game.Assets.Combat.damage.Value)));

        game.RunUntil(() => game.State == PlayerState.Cover);
        Assert.Equal((rifle.magazineSize, soldier.health), (game.Bullets, game.Health));
        // An explosive bullet kills at once, and the fight may be over before half the magazine is gone.
        game.Bot.FightUntil(() => shots.Count > rifle.magazineSize / 2 || game.Enemies.Count == 0);

        Assert.All(shots, shot => Assert.Equal(rifle.damage + added, shot.Damage));
        // The rate counts shots in a hundred seconds: one of 1000 would give a pause of 0.1 s, and
        // 0.066 s with rapid fire.
        double pause = 100.0 / rifle.fireRate * pace;
        // The shortest pause is the one that tells the rifle's pace, since the bot may also let go
        // or take cover between two shots. It may run over by a frame, because shots fall on
        // frames. Min throws on an empty list, so the fight has to yield at least two shots.
        var pauses = shots.Zip(shots.Skip(1), (first, next) => next.Time - first.Time).ToList();
        Assert.InRange(pauses.Min(), pause - 0.001, pause + game.FrameSeconds + 0.001);
    }

    // The rifle takes the short reload and the sniper the long one; an empty magazine fires nothing until it is full.
    [Theory]
    [InlineData(RifleMission, 1)]
    [InlineData(SniperMission, 3)]
    public void An_empty_magazine_fires_nothing_and_refills_after_the_reload_of_its_weapon(int mission, float reload)
    {
        using var game = InCover(mission);
        var combat = game.Assets.Combat;
        (combat.smgReloadDuration.Value, combat.sniperReloadDuration.Value) = (1, 3);
        var weapon = game.Player.weaponController;
        // Read before the first shot, while the magazine is as the mission gave it; the same count
        // is expected back after the reload.
        int magazine = game.Bullets;
        int shots = 0;
        combat.fireEvent.Add(() => shots++);

        // At the sky, where no bullet can end the fight.
        for (int shot = 0; shot <= magazine; shot++)
        {
            // The loop goes round once more than the magazine has bullets, so its last call to
            // Fire meets an empty one and must raise no fireEvent. No frame passes between the
            // calls, so here nothing but the magazine limits the shots. The aim is set again for
            // each, in case the shot before has moved it.
            game.Player.aimCamera.Object.Forward = Vector3.Up;
            weapon.Fire();
        }
        Assert.Equal((magazine, 0), (shots, game.Bullets));
        // A quarter of a second short of the end, nothing is refilled yet: the rifle is at about
        // 0.75 of its 1 s and the sniper at 2.75 of its 3 s, or 0.92, both within the range asked
        // for below. The magazine comes back whole at the end, not bullet by bullet.
        game.Run(reload - 0.25f);
        Assert.Equal(0, game.Bullets);
        Assert.InRange(combat.reloadPercentage.Value, 0.6f, 1);

        // This carries the clock to a quarter of a second past the reload, when the progress must
        // also have gone back to 0.
        game.Run(0.5f);
        Assert.Equal((magazine, 0f), (game.Bullets, combat.reloadPercentage.Value));
    }

    [Theory]
    [InlineData(RifleMission, SoundKeys.PlayerReloadSmg)]
    [InlineData(SniperMission, SoundKeys.PlayerReloadSniper)]
    public void The_last_bullet_sends_him_back_to_cover_where_he_reloads_with_the_sound_of_his_weapon(
        int mission,
        string sound
    )
    {
        using var game = InCover(mission);
        // With one bullet left, the bot's next shot empties the magazine, and the test need not
        // wait for a whole one to be spent.
        game.Assets.Combat.bulletCount.Value = 1;
        double fired = 0;
        game.Assets.Combat.fireEvent.Add(() => fired = Time.Now);
        // Keeps the first time that he goes back to cover after a shot. A return before any shot
        // yields null, since fired is still 0, and leaves the place open for a later one; once it
        // is filled, ??= changes it no more.
        double? ducked = null;
        game.Assets.Combat.playerState.Changed.Add(state =>
            ducked ??= state == PlayerState.BackCover && fired > 0 ? Time.Now : null
        );

        game.Bot.FightUntil(() => game.Bullets == 0);
        // Lets go of the bot's aim, so that he may come to rest in cover by himself.
        game.Release();
        game.RunUntil(() => game.State == PlayerState.Cover, limit: 2);
        game.Step();

        // He stays up for 0.3 s after his last shot before he turns back, give or take the frame
        // on which the change falls.
        Assert.InRange(ducked!.Value - fired, 0.3 - game.FrameSeconds, 0.3 + game.FrameSeconds);
        // The sound of the other weapon must be absent too, or a reload that played both would
        // pass.
        string other = sound == SoundKeys.PlayerReloadSmg ? SoundKeys.PlayerReloadSniper : SoundKeys.PlayerReloadSmg;
        Assert.Equal(
            (true, false),
            (SoundManager.GetSound(sound) is not null, SoundManager.GetSound(other) is not null)
        );
    }

    [Fact]
    public void A_rifle_bullet_breaks_a_wall_and_pushes_only_the_pieces_within_a_metre_of_where_it_struck()
    {
        using var game = InCover(RifleMission);
        var yard = new SceneObject("Yard") { LocalPosition = Range + Vector3.Forward * 10 };
        // The box is a metre thick with its centre half a metre down, so its top lies level with
        // the yard's origin and the wall stands on it.
        yard.Add(new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(20, 1, 20) });
        var wall = yard.AddChild(BreakableProps.Wall(width: 2.4f, height: 1.8f));
        SceneLoader.Active.Add(yard);
        game.Step();
        // Far out to one side and near the top of a wall 2.4 wide and 1.8 high, so that many of
        // its pieces lie beyond the reach of the push and can be checked for staying where they
        // were.
        var struck = yard.Position + new Vector3(-0.9f, 1.6f, -0.13f);
        // Pieces that are not active before the wall breaks are counted too, and their places are
        // noted now, since the shot is judged by how far each has moved from them.
        var pieces = wall.AllBelow<RigidBody>(includeInactive: true)
            .Select(piece => (piece.Object, At: piece.Object.Position))
            .ToArray();

        FireForward(game, struck - Vector3.Forward * 5);
        game.Run(1);

        // Loose pieces settle a little as they come loose; only a push moves them sideways.
        float Moved((SceneObject Object, Vector3 At) piece) => (piece.Object.Position - piece.At).Flat.Length();
        // The nearest piece must move by more than half a metre, and those beyond 1.2 metres by
        // less than 0.05. The 0.2 over the metre in the test's name is a margin: pieces between
        // the two distances are not judged.
        var nearest = pieces.MinBy(piece => Vector3.Distance(piece.At, struck));
        Assert.True(Moved(nearest) > 0.5f);
        Assert.All(
            pieces.Where(piece => Vector3.Distance(piece.At, struck) > 1.2f),
            piece => Assert.True(Moved(piece) < 0.05f)
        );
    }

    // A pot on a shelf is lifted off it by the first shot, and one already off is only pushed along the shot. A sniper's
    // bullet goes on into the soldier right behind it; a rifle's stops at it.
    [Theory]
    [InlineData(RifleMission, true, false)]
    [InlineData(SniperMission, true, true)]
    [InlineData(RifleMission, false, false)]
    public void A_shot_knocks_a_loose_prop_off_its_shelf_and_only_a_sniper_bullet_goes_on_into_a_soldier_behind(
        int mission,
        bool isOnShelf,
        bool hurtsBehind
    )
    {
        using var game = InCover(mission);
        game.Assets.Combat.criticalHitSystem.criticalChance.Value = 0;
        var shelf = new SceneObject("Shelf") { LocalPosition = Range + Vector3.Forward * 10 };
        shelf.Add(new BoxCollider { Centre = new(0, -0.1f, 0), Size = new(1, 0.2f, 1) });
        var pot = shelf.AddChild(LooseProps.Pot());
        SceneLoader.Active.Add(shelf);
        // Being off the shelf means having no parent. That holds for this row before the shot as
        // well, so here it is the direction of the push, without any lift, that tells the cases
        // apart.
        if (!isOnShelf)
            pot.SetParent(null);
        var chest = Chest(new(0, 0.3f, 10.6f));
        game.Step();
        // The shot flies 0.3 above the foot of the pot, which is also the height of the chest 0.6
        // behind it, so a bullet that goes on through the pot cannot miss the soldier.
        var from = pot.Position + Vector3.Up * 0.3f;

        FireForward(game, from - Vector3.Forward * 5);
        var body = pot.Get<RigidBody>();
        // The pot need not move in the frame of the shot, so the test waits up to a second and
        // takes its first velocity, before gravity or a landing has bent it far.
        game.RunUntil(() => body.Velocity != Vector3.Zero, limit: 1);

        // A pot lifted off its shelf sets off at 45 degrees, halfway between forward and up. Both
        // vectors are normalized for the comparison, so the speed itself is not judged.
        var push = isOnShelf ? Vector3.Forward + Vector3.Up : Vector3.Forward;
        Assert.Null(pot.Parent);
        Assert.True(
            Vector3.Distance(body.Velocity.Normalized, push.Normalized) < 0.05f,
            $"The pot set off at {body.Velocity}."
        );
        Assert.Equal(hurtsBehind ? Damage : 0, FullHealth - chest.Parent!.Get<DamageReceiver>().health.Value);
    }

    [Fact]
    public void Hits_in_a_run_add_up_and_only_the_killing_headshot_counts()
    {
        using var game = InCover(SniperMission);
        var dummy = Dummy();
        int deaths = 0;
        dummy.OnDead.Add(() => deaths++);
        game.Step();

        Hit(30);
        Hit(45);
        Assert.True(game.Shows("75"));
        // Three seconds without a hit end the run: 30 and 45 were shown as 75, yet the next wound
        // shows 21 and not 96.
        game.Run(3);
        Hit(21);
        Assert.True(game.Shows("21"));
        // After 96 points of wounds he has 904 left, so a hit of 1000 kills him with some to
        // spare, and the hit of 10 after it finds him dead.
        Hit(FullHealth);
        Hit(10);

        // All five hits are to the head, so a count of 1 shows that neither the three wounds nor
        // the hit on the dead body were counted.
        Assert.Equal((1, 1), (deaths, game.Assets.Shared.currentHeadshotCount.Value));

        void Hit(int damage) => dummy.BulletHit(damage, Range, Vector3.Up, isHeadshot: true, Vector3.Forward);
    }

    // A body of 30 is hit once, and once more by a bullet to the head if that killed it.
    [Theory]
    [InlineData(false, true, 30, 1, 1)]
    [InlineData(false, false, 30, 1, 0)]
    [InlineData(false, true, 29, 0, 0)]
    [InlineData(true, false, 30, 1, 0)]
    [InlineData(true, false, 29, 0, 0)]
    public void A_body_dies_once_as_its_health_runs_out_and_only_a_head_kill_counts(
        bool isGas,
        bool isHeadshot,
        int damage,
        int deaths,
        int headshots
    )
    {
        using var game = InCover(RifleMission);
        var count = game.Assets.Shared.currentHeadshotCount;
        // The count is compared with its value before the hit, so the test does not depend on
        // where the mission starts it.
        int before = count.Value;
        var dummy = Dummy(health: 30);
        int died = 0;
        dummy.OnDead.Add(() => died++);

        if (isGas)
            dummy.ToxicHit(damage);
        else
            dummy.BulletHit(damage, Range, Vector3.Up, isHeadshot, Vector3.Forward);
        // A dead body must take no second death and no late headshot. In the row where a body shot
        // of 30 kills, this bullet to the head would otherwise raise the headshots from 0 to 1.
        if (died > 0)
            dummy.BulletHit(1, Range, Vector3.Up, isHeadshot: true, Vector3.Forward);

        Assert.Equal((deaths, headshots), (died, count.Value - before));
    }

    /// <summary>
    /// A bullet on a proof body costs nothing, raises OnDeflect once and makes BulletHit return
    /// false; on any other it costs 30, raises OnBulletHit and returns true. Gas goes through
    /// ToxicHit, which takes its 30 from both and raises neither event.
    /// </summary>
    [Theory]
    [InlineData(false, false, 30, 0, 1)]
    [InlineData(true, false, 0, 1, 0)]
    [InlineData(true, true, 30, 0, 0)]
    [InlineData(false, true, 30, 0, 0)]
    public void A_damage_proof_body_turns_bullets_aside_but_not_gas(
        bool isProof,
        bool isGas,
        int lost,
        int deflected,
        int hits
    )
    {
        using var game = InCover(RifleMission);
        var dummy = Dummy();
        dummy.damageProf = isProof;
        var (turned, struck) = (0, 0);
        dummy.OnDeflect.Add(() => turned++);
        dummy.OnBulletHit.Add(_ => struck++);

        if (isGas)
            dummy.ToxicHit(30);
        else
            Assert.Equal(!isProof, dummy.BulletHit(30, Range, Vector3.Up, false, Vector3.Forward));

        Assert.Equal((lost, deflected, hits), (FullHealth - dummy.health.Value, turned, struck));
    }

    [Fact]
    public void The_winning_sniper_shot_flies_in_slow_motion_whatever_else_sets_the_pace()
    {
        using var game = InCover(SniperMission);
        game.Bot.FightUntil(() => game.IsBulletTime);
        game.Run(0.3f);
        Assert.Equal(nameof(MissionCameras.BulletTime), game.ActiveCamera?.Object.Name);

        game.Pause();
        // Both the pause and the slow motion set the pace of time. The frames of these three
        // seconds give the effect every chance to put its own scale back, and the pause has to
        // win.
        game.Run(3);
        Assert.Equal(0, Time.Scale);
        game.Tap("Resume");
        game.Run(0.3f);
        Assert.True(game.IsBulletTime);
        // The pause must not use up the flight: the last enemy is still there, because his bullet
        // has not arrived yet.
        Assert.NotEmpty(game.Enemies);

        // Play ends once the shot has landed. By then time runs at full pace again and the view
        // has passed to the kill camera.
        game.RunUntil(() => !game.IsPlaying, limit: 4);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(nameof(MissionCameras.Kill), game.ActiveCamera?.Object.Name);
    }

    [Fact]
    public void Slow_motion_comes_once_in_a_mission_for_the_shot_that_ends_it()
    {
        using var game = InCover(SniperMission);
        List<(bool IsLastStep, int Left)> slowShots = [];
        // The flag changes when slow motion ends as well, so only its beginnings are noted, with
        // the step and the enemies left at that moment.
        game.Assets.Shared.isBulletTime.Changed.Add(isOn =>
        {
            if (isOn)
                slowShots.Add((game.Level.StepController.IsLastStep(), game.Enemies.Count));
        });

        Assert.True(game.Bot.Fight());

        var (isLastStep, left) = Assert.Single(slowShots);
        Assert.True(isLastStep);
        // The bullet is still on its way when slow motion begins, so its victims are among those
        // left: one, or two when the shot pierces both.
        Assert.InRange(left, 1, 2);
    }

    [Fact]
    public void A_blast_kill_shows_the_health_it_took_and_the_number_is_gone_soon_after_the_slow_motion_begins()
    {
        using var game = InCover(RifleMission);
        var enemy = game.Enemies[0];
        string health = enemy.health.Value.ToString(CultureInfo.CurrentCulture);
        // The barrel stands a metre from him and is made to the measure of his health, so that its
        // blast is enough to kill him and the number over him is the health he had.
        var barrel = game.Level.Object.AddChild(ExplosiveProps.Barrel(enemyHealth: enemy.health.Value));
        barrel.Position = enemy.Object.Position + Vector3.Right;
        game.Step();

        barrel.GetBelow<DamageReceiver>().BulletHit(1000, barrel.Position, Vector3.Up, false, Vector3.Forward);
        game.Run(0.3f);
        Assert.True(Time.Scale < 1);
        Assert.True(game.Shows(health));

        // By now 2.8 s have gone by since the barrel was hit, and the number must have left the
        // screen although the blast slowed time.
        game.Run(2.5f);
        Assert.False(game.Shows(health));
    }

    /// <summary>The bar over an enemy shows only while he is wounded, for a while after each hit, and goes as he dies.</summary>
    [Fact]
    public void A_target_s_bar_shows_his_wound_for_a_while_after_each_hit_and_goes_at_his_death()
    {
        using var game = InCover(RifleMission);
        var enemy = game.Enemies[0];
        // The bar does not hang below the enemy here; it is found among all bars by the health
        // that it shares with him.
        var bar = game.All<TargetHealthBarView>().Single(view => view.health == enemy.health);
        var body = enemy.Object.GetBelow<DamageReceiver>();
        int full = enemy.health.Value;
        game.Run(1);
        Assert.Equal(0, bar.View.Group.Alpha);

        // The product is taken first, as 2 / 5 alone would be 0 in whole numbers. Of 100 he loses
        // 40 and keeps 0.6; for a health that 5 does not divide, the tolerance of the check below
        // takes up the rounding.
        Hit(full * 2 / 5);
        game.Run(1);
        Assert.Equal(1, bar.View.Group.Alpha);
        Assert.Equal(0.6f, bar.frontScrollbar.Fill, 0.01f);
        // A second has passed since the hit already, so this goes well beyond the delay and leaves
        // time for the bar to fade.
        game.Run(bar.hideDelay);
        Assert.Equal(0, bar.View.Group.Alpha);

        Hit(1);
        game.Run(1);
        Assert.Equal(1, bar.View.Group.Alpha);
        // Takes exactly what he has left. The bar must then go within half a second, by his death
        // rather than by its delay.
        Hit(enemy.health.Value);
        game.Run(0.5f);
        Assert.Equal(0, bar.View.Group.Alpha);

        void Hit(int damage) => body.BulletHit(damage, body.Object.Position, Vector3.Up, false, Vector3.Forward);
    }

    [Fact]
    public void The_slow_motion_bullet_stays_in_the_picture_all_the_way_to_its_victim()
    {
        using var game = InCover(SniperMission);
        game.Bot.FightUntil(() => game.IsBulletTime);
        // The flag of slow motion can be set before there is a tracer, so the test waits for one
        // before it reads it.
        game.RunUntil(() => BulletTimeEffect.Instance.Tracer is not null);
        var tracer = BulletTimeEffect.Instance.Tracer!;
        int frames = 0;

        for (; tracer.FlyPercent < 1; frames++)
        {
            // X and Y must lie within the screen, and Z above 0 means that the point is in front
            // of the camera; a point behind it could otherwise still land inside the frame.
            var seen = Camera.Main.ToScreen(tracer.Object.Position);
            Assert.True(
                seen is { Z: > 0, X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height },
                $"The bullet is out of the picture, at {seen}, after {frames} frames."
            );
            game.Step();
        }
        // Had the bullet arrived at once, the loop would have checked nothing. More than 60 frames
        // show that a real flight was watched.
        Assert.True(frames > 60);
    }

    /// <summary>
    /// No shot is fired: the forecast alone is asked. With "a..b" from 20 metres the limbs stand at
    /// 20 and 23 and both enemies are foreseen to die. It fails without piercing, from 5 metres,
    /// across a gap of 5, or when both limbs are of one enemy. Half the health is enough for
    /// "A..B", since a head doubles it, and too little for "a..b".
    /// </summary>
    [Theory]
    [InlineData("a..b", true, 20, true, 1)]
    [InlineData("abab", true, 20, true, 1)]
    [InlineData("a..b", false, 20, false, 1)]
    [InlineData("a..b", true, 5, false, 1)]
    [InlineData("a....b", true, 20, false, 1)]
    [InlineData("aa", true, 20, false, 1)]
    [InlineData("A..B", true, 20, true, 0.5f)]
    [InlineData("a..b", true, 20, false, 0.5f)]
    public void A_shot_is_foreseen_to_kill_the_last_two_only_if_it_pierces_both_from_afar(
        string line,
        bool pierces,
        float distance,
        bool killsBoth,
        float share
    )
    {
        using var game = InCover(RifleMission);
        // Just two enemies may be left for the forecast to speak of all. The rest are copied to an
        // array first, as their deaths may change the list being walked.
        foreach (var spare in game.Enemies.Skip(2).ToArray())
            spare.Object.Get<DamageReceiver>().ToxicHit(spare.health.Value);
        game.Player.weaponController.HitSource.canHitPiercingShot = pierces;
        game.Assets.Combat.headshotMultiplier.Value = 2;
        // The share of the stronger one's health that the bullet deals: all of it is just enough, as is half of it
        // to the head.
        float damage = share * game.Enemies.Max(enemy => enemy.health.Value);

        // A metre to a character: a letter is a limb of that enemy, and a capital its head.
        foreach (var (metres, mark) in line.Index().Where(place => place.Item != '.'))
        {
            var limb = game.Enemies[char.ToLowerInvariant(mark) - 'a']
                .Object.AddChild(char.IsUpper(mark) ? "Head" : "Limb");
            // The limb is placed in the world and not relative to its enemy, who stays where he
            // is, down in the level; this limb is the part of him that lies in the line of fire.
            limb.Position = Range + Vector3.Forward * (distance + metres);
            limb.Tag = Tags.Target;
            limb.Add(new SphereCollider { Radius = 0.2f });
        }

        Assert.Equal(
            killsBoth,
            BulletTimeEffect.Instance.IsAllEnemiesDied(Range, Vector3.Forward, GameLayers.PlayerShots, damage, out _)
        );
    }

    [Fact]
    public void The_kill_camera_lets_go_when_a_target_is_left()
    {
        using var game = InCover(RifleMission);
        game.Run(0.5f);

        // The effect is started by hand without a shot, so the enemies are still alive when it
        // ends and the view has to go back to the player.
        BulletTimeEffect.Instance.KillOnBulletTime(game.Enemies[0].Object.Position);
        game.Run(1.2f);

        Assert.Same(game.Player.aimCamera, game.ActiveCamera);
    }

    [Fact]
    public void After_a_post_the_player_has_his_own_camera_magazine_and_tracer_again()
    {
        using var game = GameHarness.Launch(PostMission);
        game.Pages.TakesGear = false;
        game.Pages.ToFight();
        // Taken before the post is reached, to be compared once he has left it; the gun of the
        // post has a magazine and a tracer of its own.
        var own = (game.Bullets, BulletManager.Instance.CurrentBulletTemplate);
        int listeners = game.Assets.Combat.playerState.Changed.Count;

        game.Bot.FightUntil(() => game.State == PlayerState.MachineGunFire);
        Assert.Equal(MissionCameras.PostName, game.ActiveCamera?.Object.Name);
        game.Bot.FightUntil(() => game.State == PlayerState.Cover);
        game.Run(0.5f);

        Assert.Equal(own, (game.Bullets, BulletManager.Instance.CurrentBulletTemplate));
        Assert.Same(game.Player.aimCamera, game.ActiveCamera);
        // The post may listen to his state while he mans it, but has to let go when he leaves. The
        // count may also fall, as other listeners can leave during the fight.
        Assert.True(game.Assets.Combat.playerState.Changed.Count <= listeners);
    }

    [Fact]
    public void A_bullet_taken_for_the_mission_comes_back_with_its_bonus_after_a_post()
    {
        // The mission has to be known before the game is launched, so the test reads the table by
        // itself and takes the first of 60 missions that offers the bullet before the fight. First
        // throws if none does.
        var table = new ProgressionConfig();
        table.Init(ProgressionTable.Json);
        int mission = Enumerable
            .Range(0, 60)
            .First(index => table.remoteConfig.StepsBefore(index).Contains("RapidFireBullets"));
        using var game = GameHarness.Launch(mission);
        game.Pages.ToFight();
        var bullets = BulletManager.Instance;
        var taken = (bullets.CurrentBulletContainer?.bulletType, bullets.CurrentBulletTemplate);
        var bonus = game.Assets.Combat.fireRateBonus;
        float boosted = bonus.Value;
        Assert.Equal(BulletContainer.BulletType.RapidFire, taken.bulletType);
        Assert.True(boosted > 0);

        game.Bot.FightUntil(() => game.State == PlayerState.MachineGunFire);
        // The bonus belongs to the bullets of his own weapon and must not speed up the gun of the
        // post, so it is put aside there and given back in cover.
        Assert.Equal(0, bonus.Value);
        game.Bot.FightUntil(() => game.State == PlayerState.Cover);

        Assert.Equal(taken, (bullets.CurrentBulletContainer?.bulletType, bullets.CurrentBulletTemplate));
        Assert.Equal(boosted, bonus.Value);
    }

    [Fact]
    public void An_explosive_bullet_bursts_where_it_hits_a_soldier_and_not_where_it_hits_a_wall()
    {
        using var game = InCover(RifleMission);
        BulletManager.Instance.SetCurrentBullet(WeaponModel.WeaponType.Rifle, BulletContainer.BulletType.Explosive);
        var chest = Chest(new(0, 0, 10));
        var wall = new SceneObject("Wall") { LocalPosition = Range + new Vector3(5, 0, 10) };
        wall.Add(new BoxCollider { Size = new(1, 1, 0.2f) });
        SceneLoader.Active.Add(wall);
        game.Step();

        // The first shot meets the chest and the second, five metres to the side, the wall: two
        // hits, of which one may burst.
        foreach (var from in new[] { Range, Range + new Vector3(5, 0, 0) })
            FireForward(game, from);

        var bursts = SceneLoader
            .Active.Roots.Where(root => root.Active && root.Name.Contains(nameof(EffectTemplates.ExplosiveImpact)))
            .ToList();
        // The chest has a radius of 0.2, so a burst on its surface lies within 0.3 of its centre,
        // while the wall is five metres away.
        var burst = Assert.Single(bursts);
        Assert.True(Vector3.Distance(burst.Position, chest.Position) < 0.3f, $"The burst is at {burst.Position}.");
    }

    [Fact]
    public void A_kind_of_bullet_without_a_container_is_none_and_the_rifle_fights_on_with_its_tracer()
    {
        using var game = InCover(RifleMission);
        var bullets = BulletManager.Instance;
        var tracer = bullets.CurrentBulletTemplate;
        // With the container gone, asking for this kind must leave no container in force, and the
        // tracer must stay the one noted above through a whole fight.
        bullets.bulletConfig.bullets.RemoveAll(kind => kind.bulletType == BulletContainer.BulletType.Explosive);

        bullets.SetCurrentBullet(game.Level.WeaponToUse, BulletContainer.BulletType.Explosive);
        Assert.Null(bullets.CurrentBulletContainer);
        Assert.True(game.Bot.Fight());
        Assert.Same(tracer, bullets.CurrentBulletTemplate);
    }

    [Fact]
    public void A_shot_leaves_from_beyond_the_soldier_and_his_cover()
    {
        using var game = InCover(RifleMission);
        game.Assets.Combat.criticalHitSystem.criticalChance.Value = 0;
        var chest = Chest(new(0, 0, 10));
        // The eye is 10 metres behind Range and this board 3 metres ahead of it, with the chest 20
        // metres off. A shot cast from the eye itself would end at the board, so the wound proves
        // that it starts more than 3 metres further on. That start is chosen on the way through
        // Fire, which is why FireForward will not do here.
        var cover = new SceneObject("Cover") { LocalPosition = Range - Vector3.Forward * 7 };
        cover.Add(new BoxCollider { Size = new(2, 2, 0.3f) });
        SceneLoader.Active.Add(cover);
        game.Step();

        var eye = game.Player.aimCamera.Object;
        (eye.Position, eye.Forward) = (Range - Vector3.Forward * 10, Vector3.Forward);
        game.Player.weaponController.Fire();

        Assert.True(chest.Parent!.Get<DamageReceiver>().health.Value < FullHealth);
    }

    [Fact]
    public void The_crosshair_spreads_at_each_shot_and_closes_again_and_each_hit_flashes_its_marker_anew()
    {
        using var game = InCover(RifleMission);
        game.Assets.Combat.criticalHitSystem.criticalChance.Value = 0;
        var chest = Chest(new(0, 0, 10));
        var crosshair = game.Find<CrosshairView>()!;
        var piece = crosshair.containers.Single(set => set.Object.Active).pieces[0];
        var marker = crosshair.hitFeedback;
        game.Run(1);
        // At rest the piece lies at its end position and the marker is unseen; the checks below
        // measure the spread and the flash against this.
        Assert.Equal((piece.endPosition, 0f), (((Widget)piece.Object).Offset, marker.Alpha));

        Hit();
        game.Step();
        Assert.True(piece.lerpValue > 0.9f, $"The crosshair spreads to {piece.lerpValue} only.");
        Assert.Equal(1, marker.Alpha);
        game.Run(0.2f);
        // After 0.2 s the marker is fading but not gone, so the next hit falls in the middle of
        // its fade.
        Assert.InRange(marker.Alpha, 0.01f, 0.99f);
        Hit();
        game.Step();
        Assert.Equal(1, marker.Alpha);
        // Counted from the first hit, 0.35 s have passed and the marker would have faded. That it
        // is still full shows that the second hit began its time anew; 0.2 s later it is gone.
        game.Run(0.15f);
        Assert.Equal(1, marker.Alpha);
        game.Run(0.2f);
        Assert.Equal(0, marker.Alpha);
        game.Run(1);
        Assert.True(piece.lerpValue < 0.01f, $"The crosshair stays open at {piece.lerpValue}.");

        void Hit()
        {
            var eye = game.Player.aimCamera.Object;
            (eye.Position, eye.Forward) = (Range - Vector3.Forward * 10, Vector3.Forward);
            game.Player.weaponController.Fire();
        }
    }

    // Unless play has stopped by then, as it has when the shot was the last of a won mission.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_alerts_every_enemy_half_a_second_later(bool isPlaying)
    {
        using var game = InCover(CalmMission);
        var alarm = game.Assets.Shared.alarm;
        // The bullet goes into the sky, so the alarm comes from the shot itself and not from
        // anyone being hit.
        game.Player.aimCamera.Object.Forward = Vector3.Up;

        game.Player.weaponController.Fire();
        game.Run(0.4f);
        Assert.False(alarm.Value);
        // Play is stopped between the shot and its alarm, at 0.4 s of the 0.5. The row with false
        // thus shows that play is asked about when the alarm falls due, not when the shot is
        // fired.
        game.Assets.Shared.isPlaying.Value = isPlaying;
        game.Run(0.2f);
        Assert.Equal(isPlaying, alarm.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_shakes_the_view_for_a_fifth_of_a_second_and_kicks_the_aim_up_but_not_in_slow_motion(
        bool isBulletTime
    )
    {
        using var game = InCover(RifleMission);
        var noise = game.Player.aimCamera.Object.Get<CameraNoise>();
        var pivot = game.Player.stepCameraAimPivot;
        var rest = pivot.LocalPosition;
        game.Player.aimCamera.Object.Forward = Vector3.Up;
        // Set by hand, so that the same shot can be tried with and without slow motion and no
        // winning shot is needed.
        game.Assets.Shared.isBulletTime.Value = isBulletTime;

        game.Player.weaponController.Fire();
        float highest = 0;
        // The aim sinks back after a kick, so its highest point is gathered frame by frame; a look
        // at the end would miss it.
        game.World.AfterFrame += () => highest = MathF.Max(highest, pivot.LocalPosition.Y - rest.Y);
        game.Step();
        Assert.Equal(isBulletTime ? 0 : 1, noise.Gain);
        game.Run(0.15f);
        Assert.Equal(isBulletTime ? 0 : 1, noise.Gain);
        // A quarter of a second after the shot the shake is over, whereas at 0.15 s it was still
        // at full strength.
        game.Run(0.1f);
        Assert.Equal(0, noise.Gain);

        game.Run(1);
        if (isBulletTime)
            Assert.Equal(0, highest);
        else
            Assert.True(highest > 0.01f, $"The aim rose by {highest} only.");
    }

    [Theory]
    [InlineData(RifleMission, WeaponController.RifleFieldOfView)]
    [InlineData(SniperMission, 10)]
    public void Aiming_zooms_in_as_far_as_the_weapon_sees_and_taking_cover_zooms_out(int mission, float aimed)
    {
        using var game = InCover(mission);
        var lens = game.Player.aimCamera;
        // The fields of view are compared exactly here and below, so a zoom has to land on its
        // target within the second and not merely draw near it.
        game.RunUntil(() => lens.FieldOfView == WeaponController.WideFieldOfView, limit: 1);

        game.Rise();
        game.RunUntil(() => lens.FieldOfView == aimed, limit: 1);
        game.Release();
        game.RunUntil(() => game.State == PlayerState.Cover);
        game.RunUntil(() => lens.FieldOfView == WeaponController.WideFieldOfView, limit: 1);
    }

    [Fact]
    public void The_post_gun_spins_up_to_its_rate_stops_on_release_and_reloads_when_its_magazine_is_spent()
    {
        using var game = InCover(PostMission);
        game.Bot.FightUntil(() => game.State == PlayerState.MachineGunIdle);
        game.Release();
        game.Run(2);
        // A level can hold more than one post, and the one that the player mans is the one that is
        // enabled.
        var post = game.All<MachineGunController>().Single(gun => gun.Enabled);
        // Its bullets meet nothing, so the enemies wait at the post for as long as it takes.
        post.layerMask = default;
        var weapons = game.Assets.Arsenal.weaponSystem;
        var stats = weapons.GetStats(weapons.currentMachineGunIndex.Value, false);
        var combat = game.Assets.Combat;
        List<double> shots = [];
        combat.fireEvent.Add(() => shots.Add(Time.Now));
        Assert.Equal(stats.magazineSize, game.Bullets);

        // The first press at a post fires at once and slows to the gun's rate; any later one spins up to it.
        game.Rise();
        game.Release();
        game.Run(1);
        // The shots of the first press are dropped, since they do not spin up and would spoil the
        // pauses measured below.
        shots.Clear();
        game.Rise();
        game.Run(1.5f);
        // Bullets are left, so no reload has begun.
        Assert.Equal((40, 0f), (post.virtualCamera.FieldOfView, combat.reloadPercentage.Value));
        game.Release();
        game.Step();
        // Counted a frame after the release; half a second later the count must be the same, so
        // the gun does not run on.
        int fired = shots.Count;
        game.Run(0.5f);
        Assert.Equal(MachineGunController.WideFieldOfView, post.virtualCamera.FieldOfView);

        Assert.Equal((PlayerState.MachineGunIdle, fired), (game.State, shots.Count));
        var pauses = shots.Zip(shots.Skip(1), (first, next) => next - first).ToList();
        // As with the rifle, the rate counts shots in a hundred seconds. At 1000 the interval
        // would be 0.1 s: the first pause must then be over 0.2 s and the last within a frame of
        // 0.1 s.
        double interval = 100.0 / stats.fireRate;
        Assert.True(pauses[0] > 2 * interval, $"The gun fired at full rate at once: {string.Join(' ', pauses)}.");
        Assert.InRange(pauses[^1], interval - 0.001, interval + game.FrameSeconds + 0.001);

        // The last three bullets, and the magazine back in the gun's reload time.
        combat.bulletCount.Value = 3;
        shots.Clear();
        game.Rise();
        // The three bullets are gone by the time Rise returns, and the gun has already gone idle
        // although the trigger is still held.
        Assert.Equal((3, 0, PlayerState.MachineGunIdle), (shots.Count, game.Bullets, game.State));
        game.Release();
        // Stops 0.7 s short of the reload time, with the magazine still empty; the second that
        // follows reaches past its end.
        game.Run(combat.machineGunReloadDuration.Value - 0.7f);
        Assert.Equal(0, game.Bullets);
        Assert.True(combat.reloadPercentage.Value > 0);
        game.Run(1);
        Assert.Equal((stats.magazineSize, 0f), (game.Bullets, combat.reloadPercentage.Value));
    }

    [Fact]
    public void The_post_gun_sprays_least_as_it_first_opens_up_and_most_once_it_runs_at_its_rate()
    {
        using var game = AtPost(out var post);
        var line = post.cameraAimPivot;
        // A broad board that no shot misses, nor wears down, across the line of fire.
        var root = new SceneObject("Board") { LocalPosition = line.Position + 20 * line.Forward };
        root.Forward = line.Forward;
        var board = root.Add(new DamageReceiver { health = new(int.MaxValue) });
        var face = root.AddChild("Face");
        face.Tag = Tags.Target;
        face.Add(new BoxCollider { Size = new(20, 20, 0.2f) });
        SceneLoader.Active.Add(root);
        game.Step();
        var aimed = Vector3.Zero;
        // Recoil turns the line between shots, so the aim is noted as each one fires and the hit
        // compares its own direction with it. This relies on fireEvent being raised before the hit
        // is reported.
        game.Assets.Combat.fireEvent.Add(() => aimed = line.Forward);
        List<float> sprays = [];
        board.OnBulletHit.Add(hit => sprays.Add(hit.direction.AngleTo(aimed)));

        // A short first press opens the gun, and its first shot should spray least. Those shots
        // are then cleared, and a press of a full second brings the gun to its rate.
        game.Rise();
        game.Release();
        game.Run(1);
        float first = sprays[0];
        sprays.Clear();
        game.Rise();
        game.Run(1);
        game.Release();

        Assert.InRange(first, 0, post.minSprayAngle + 0.15f);
        Assert.True(sprays.Count > 5, $"The gun fired {sprays.Count} times.");
        // The widest shot must come to at least three quarters of the limit, so that a spray that
        // never grew would fail, and may pass it by no more than a rounding error.
        Assert.InRange(sprays.Max(), post.maxSprayAngle * 0.75f, post.maxSprayAngle + 0.01f);
    }

    [Fact]
    public void Each_shot_at_the_post_climbs_the_gun_by_its_full_recoil_and_sways_it_aside()
    {
        using var game = AtPost(out var post);
        var gun = post.HitSource;
        var before = post.weaponView.Object.LocalAngles;
        int shots = 0;
        game.Assets.Combat.fireEvent.Add(() => shots++);

        game.Rise();
        game.Run(0.3f);
        // Shots whose recoil still waits in the buffers have not turned the gun yet: with 8 fired
        // and 1 waiting, 7 are felt.
        int felt = shots - gun.FireInBuffers;
        game.Release();

        var turned = post.weaponView.Object.LocalAngles - before;
        // The gun takes a sixth of a shot's recoil on the frame that it is felt, as it does of a drag.
        const float perShot = 1 / 6f;
        Assert.True(felt > 5, $"Only {felt} shots were felt.");
        Assert.Equal(felt * gun.recoilX * perShot, turned.X, 0.05f);
        // The climb is the same for every shot and can be foretold, but the sway may go to either
        // side and cancel out in part. So just its size is bounded: some sway, and no more than if
        // all went one way.
        Assert.InRange(MathF.Abs(turned.Y), 0.01f, felt * gun.recoilY * perShot);
    }

    [Fact]
    public void A_finger_resting_at_the_edge_turns_the_post_gun_to_its_limit_and_leaves_the_soldier_view()
    {
        using var game = AtPost(out var post);
        var pivot = game.Find<LookAroundController>()!.cameraPivot;
        var view = pivot.LocalRotation;

        // The last column of pixels, at half height. The finger neither moves nor lets go, so the
        // turning has to come from its resting there, and six seconds are enough to reach the
        // limit.
        game.Press(new(Screen.Width - 1, Screen.Height / 2));
        game.Run(6);

        Assert.Equal(PlayerState.MachineGunIdle, game.State);
        var facing = post.weaponView.Object.Forward.Flat;
        // Both directions are laid flat, so the climb of the gun does not count, and the angle is
        // measured from the post's own facing.
        Assert.Equal(post.angleLimits.Value.X, post.stepDirection.Forward.Flat.SignedAngleTo(facing, Vector3.Up), 0.1f);
        // The same finger could turn the soldier's view too, and he would then look elsewhere on
        // leaving the post.
        Assert.Equal(view, pivot.LocalRotation);
    }

    /// <summary>At the post of <see cref="PostMission"/>, its gun ready in hand and its magazine full.</summary>
    private static GameHarness AtPost(out MachineGunController post)
    {
        // Not disposed here: the game goes to the caller, who owns it and has to dispose of it.
        var game = InCover(PostMission);
        game.Bot.FightUntil(() => game.State == PlayerState.MachineGunIdle);
        // The bot may still hold the trigger when the state comes, so it is let go, and a second
        // passes before the gun is handed over.
        game.Release();
        game.Run(1);
        post = game.All<MachineGunController>().Single(gun => gun.Enabled);
        return game;
    }

    [Fact]
    public void A_click_within_one_frame_does_not_jam_the_post()
    {
        using var game = InCover(PostMission);
        game.Bot.FightUntil(() => game.State == PlayerState.MachineGunIdle);

        // Press and release fall in the same frame. The post must end up idle, not stay in its
        // firing state waiting for a release that has already been.
        game.Tap(TriggerControls.AimButtonName);
        game.Step();

        Assert.Equal(PlayerState.MachineGunIdle, game.State);
    }

    /// <summary>Fires one of the player's shots straight ahead from there, as a shot of his weapon would leave.</summary>
    private static void FireForward(GameHarness game, Vector3 from) =>
        game.Player.Run(
            game.Player.weaponController.HitSource.Fire(from, Vector3.Forward, GameLayers.PlayerShots, Damage, 0)
        );

    /// <summary>A dummy's chest to aim at, this far from his feet.</summary>
    private static SceneObject Chest(Vector3 at)
    {
        // The place is relative to Range, where the dummy stands, so (0, 0, 10) lies ten metres
        // down the line of a shot fired from there. The chest itself is returned; tests reach the
        // health through its parent.
        var chest = Dummy().Object.AddChild("Chest", at);
        chest.Tag = Tags.Target;
        chest.Add(new SphereCollider { Radius = 0.2f });
        return chest;
    }

    /// <summary>
    /// A body without any collider: a test adds the parts that it wants hit, or wounds the receiver
    /// directly. The number and the words over it are given the receiver's health, so they follow
    /// its wounds as they do an enemy's. It joins the active scene here, before its caller adds any
    /// parts.
    /// </summary>
    private static DamageReceiver Dummy(int health = FullHealth)
    {
        var root = new SceneObject("Dummy") { LocalPosition = Range };
        var receiver = root.Add(new DamageReceiver { health = new(health) });
        root.Add(
            new HitInfoController
            {
                health = receiver.health,
                damageInfoPivot = root.AddChild("Sum"),
                hitInfoPivot = root.AddChild("Words"),
            }
        );
        SceneLoader.Active.Add(root);
        return receiver;
    }
}
