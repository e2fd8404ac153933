namespace Parapet.Game.Tests.Combat;

public sealed class AllyTests
{
    /// <summary>An assault that goes on after a fight with allies.</summary>
    private static readonly int AllyMission = Array.FindIndex(
        [.. ChapterCatalogue.Chapters.SelectMany(chapter => chapter.Missions)],
        mission =>
            mission.Fights is [var first, { SharesStep: false }, ..] && first.Pieces.Any(piece => piece.AllyCount > 0)
    );

    [Theory]
    [InlineData("he dies before his time")]
    [InlineData("he dies as a target")]
    [InlineData("his step ends")]
    public void An_ally_draws_fire_only_until(string end)
    {
        using var game = CombatPlay.InCover(AllyMission);
        var targets = game.Assets.Combat.enemyTargetSystem;
        var step = game.Level.StepController.CurrentStep;
        if (end != "he dies before his time")
            game.RunUntil(() => !IsPlayerTheTarget());

        if (end == "his step ends")
            game.GasEnemies();
        else
            step.Object.AllBelow<SupportSoldier>()
                .ForEach(ally => ally.Object.Get<DamageReceiver>().ToxicHit(ally.health.Value));
        game.Run(end == "his step ends" ? 2 : 15);

        Assert.True(IsPlayerTheTarget());

        bool IsPlayerTheTarget() => targets.GetTargetInfo().SpotController == game.Player.spotController;
    }
}
