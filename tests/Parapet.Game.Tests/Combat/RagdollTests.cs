namespace Parapet.Game.Tests.Combat;

/// <summary>How the soldiers whom the player shoots come to lie.</summary>
public sealed class RagdollTests
{
    private const float SettleSeconds = 1.5f;

    /// <summary>Further from his side than this, an arm reads as flung out, as in a star.</summary>
    private const float FlungDegrees = 85;

    /// <summary>Further apart than this, seen from in front of his hips, his legs read as spread out, as in a star.</summary>
    private const float SpreadDegrees = 60;

    /// <summary>
    /// How a body lands turns on the order in which the solver meets its contacts, so a handful of missions' worth of
    /// falls swings a good deal with any change to that order: this many hold the share steady.
    /// </summary>
    private const int Missions = 15;

    [Fact]
    public void Soldiers_shot_dead_lie_with_their_arms_down_and_their_legs_near_together_rather_than_in_a_star()
    {
        var (arms, flung, bodies, spread) = (0, 0, 0, 0);
        for (int mission = 0; mission < Missions; mission++)
        {
            using var game = GameHarness.Launch(mission);
            game.Pages.TakesGear = false;
            var fallen = new Dictionary<EnemyController, double>();
            game.World.AfterFrame += () =>
            {
                foreach (var enemy in game.All<EnemyController>())
                {
                    if (enemy.health.Value <= 0)
                        fallen.TryAdd(enemy, Time.Now + SettleSeconds);
                }
                foreach (var (enemy, due) in fallen.ToArray())
                {
                    if (Time.Now < due || due < 0)
                        continue;
                    fallen[enemy] = -1;
                    var parts = enemy.Object.AllBelow<RigidBody>();
                    var chest = parts.Find(part => part.Object.Name == "chest")!;
                    // One who lay in the player's way has already sunk from sight.
                    if (chest.IsKinematic)
                        continue;
                    bodies++;
                    var right = parts.Find(part => part.Object.Name == "hips")!.Object.Rotation * Vector3.Right;
                    float apart = parts
                        .FindAll(part => part.Object.Name.EndsWith("thigh", StringComparison.Ordinal))
                        .Sum(thigh => Outwards(thigh, right));
                    spread += apart > SpreadDegrees ? 1 : 0;
                    foreach (
                        var arm in parts.FindAll(part =>
                            part.Object.Name.EndsWith("upperarm", StringComparison.Ordinal)
                        )
                    )
                    {
                        arms++;
                        flung +=
                            DegreesBetween(arm.Object.Rotation * Vector3.Up, chest.Object.Rotation * -Vector3.Up)
                            > FlungDegrees
                                ? 1
                                : 0;
                    }
                }
            };
            game.Bot.WinMission();
        }

        Assert.True(arms > 50, $"Only {arms} arms were seen.");
        Assert.True(flung * 10 < arms, $"{flung} of {arms} arms were flung out.");
        Assert.True(spread * 8 < bodies, $"{spread} of {bodies} bodies lay with their legs spread.");
    }

    /// <summary>
    /// A tenth of a second after he dies his gun leaves his hands to fall by itself, and from his death on the player's
    /// bullets pass through his body to whatever lies beyond.
    /// </summary>
    [Fact]
    public void A_soldier_shot_dead_lets_his_gun_fall_a_moment_later_and_bullets_pass_through_his_body()
    {
        using var game = CombatPlay.InCover(CombatPlay.RifleMission);
        var enemy = game.Enemies[0];
        var gun = enemy.Object.GetBelow<GunRigidbodyController>().Object;
        var chest = enemy.Object.AllBelow<RigidBody>().Find(part => part.Object.Name == "chest")!.Object;
        var towards = game.Player.aimCamera.Object.Position.DirectionTo(chest.Position);
        List<CastHit> hits = [];
        bool IsHit()
        {
            Ballistics.CastAll(chest.Position - towards, towards, GameLayers.PlayerShots, hits);
            return hits.Exists(hit => hit.Object.FindAbove<EnemyController>() == enemy);
        }
        Assert.True(IsHit());

        enemy.Object.Get<DamageReceiver>().BulletHit(enemy.health.Value, chest.Position, -towards, false, towards);
        game.Run(0.05f);
        Assert.NotNull(gun.Parent);
        Assert.False(IsHit());

        game.Run(0.1f);
        Assert.Equal((null, false), (gun.Parent, gun.Get<RigidBody>().IsKinematic));
    }

    /// <summary>How far a thigh lies out from the middle of the hips, to his own side.</summary>
    private static float Outwards(RigidBody thigh, Vector3 right)
    {
        float side = thigh.Object.Name.StartsWith("left", StringComparison.Ordinal) ? -1 : 1;
        float along = Vector3.Dot(thigh.Object.Rotation * Vector3.Up, right) * side;
        return float.RadiansToDegrees(MathF.Asin(Math.Clamp(along, -1, 1)));
    }

    private static float DegreesBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1)));
}
