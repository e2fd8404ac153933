/*
 * Checks each enemy kind's balance data: its config must name the kind's own template, and its
 * difficulty steps must reach the hardest step and hold only positive health, damage, fire count
 * and fire interval.
 */
namespace Parapet.Content.Tests.Balance;

public sealed class EnemyBalanceTests
{
    /// <summary>What the build cannot hold of a kind's row: that its numbers last to the campaign's hardest step.</summary>
    [Fact]
    public void Every_kind_of_enemy_is_made_from_his_own_template_and_can_fight_at_every_difficulty()
    {
        // Serves below as a zero-based index into the steps, so a kind needs at least this number
        // plus one of them.
        int hardest = DifficultyCurve.Difficulty(1000);

        Assert.All(
            Enum.GetValues<EnemyKind>(),
            kind =>
            {
                var config = EnemyConfigs.For(kind);
                Assert.Equal(kind.TemplatePath, config.resourcesPath);
                Assert.InRange(hardest, 0, config.difficultyStep.Count - 1);
                Assert.All(
                    config.difficultyStep,
                    step =>
                        Assert.True(
                            step is { baseHealth: > 0, damage: > 0, fireCount: > 0, fireInterval: > 0 },
                            $"{kind}"
                        )
                );
            }
        );
    }
}
