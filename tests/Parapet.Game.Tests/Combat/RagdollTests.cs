namespace Parapet.Game.Tests.Combat;

/// <summary>How the soldiers whom the player shoots come to lie.</summary>
public sealed class RagdollTests
{
    private const float SettleSeconds = 1.5f;

    /// <summary>Further from his side than this, an arm reads as flung out, as in a star.</summary>
    private const float FlungDegrees = 85;

    [Fact]
    public void Soldiers_shot_dead_lie_with_their_arms_down_rather_than_flung_out_above_their_shoulders()
    {
        var (arms, flung) = (0, 0);
        for (int mission = 0; mission < 5; mission++)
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
                    var bodies = enemy.Object.AllBelow<RigidBody>();
                    var chest = bodies.Find(body => body.Object.Name == "chest")!;
                    // One who lay in the player's way has already sunk from sight.
                    if (chest.IsKinematic)
                        continue;
                    foreach (
                        var arm in bodies.FindAll(body =>
                            body.Object.Name.EndsWith("upperarm", StringComparison.Ordinal)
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
    }

    private static float DegreesBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1)));
}
