/*
 * Checks where the player's soldier stands on screen while the view is dragged about, and how
 * enemies of a later step grow into view. Both tests play a real fight and read positions or body
 * scales straight from the scene.
 */
using static Parapet.Game.Tests.Combat.CombatPlay;

namespace Parapet.Game.Tests.Combat;

/// <summary>What the player sees of his own soldier, and of those who join the fight.</summary>
public sealed class FramingTests
{
    private const float Margin = 60;
    private const float CrosshairRadius = 150;

    [Theory]
    [InlineData(PlayerCover.Kinds.Low)]
    [InlineData(PlayerCover.Kinds.High)]
    public void In_cover_the_soldier_stays_in_the_picture_and_off_the_crosshair_however_the_view_turns(
        PlayerCover.Kinds kind
    )
    {
        // Takes the first mission, from the rifle mission on, whose opening fight has this kind of
        // cover.
        using var game = InCover(
            Array.FindIndex(DesertMissions.All, RifleMission, mission => mission.Fights[0].Cover.Kind == kind)
        );
        game.Run(1);
        // Three drags one way, then six the other: three to come back and three beyond. Each spans
        // 800 pixels, from 400 on one side of the centre to 400 on the other.
        foreach (int side in (int[])[1, 1, 1, -1, -1, -1, -1, -1, -1])
        {
            var reach = new Vector2(400 * side, 0);
            game.Drag(Screen.Centre - reach, Screen.Centre + reach);
            game.Step();
            var head = Camera.Main.ToScreen(game.Player.agentController.CurrentAgent.headPivot.Position).XY;
            Assert.InRange(head.X, Margin, Screen.Width - Margin);
            Assert.True(Vector2.Distance(head, Screen.Centre) > CrosshairRadius);
        }
    }

    [Fact]
    public void A_later_step_s_enemies_spring_up_and_one_killed_meanwhile_falls_at_full_size()
    {
        using var game = InCover(RifleMission);
        game.GasEnemies();
        game.RunUntil(() => game.Enemies.Count > 0);
        // The bodies are collected before the kill, since the list of enemies may shrink after it.
        var bodies = game.Enemies.ConvertAll(enemy => enemy.Object.GetBelow<TrooperArrival>().Object);
        Assert.All(bodies, body => Assert.True(body.LocalScale.Y < 0.5f));

        game.Enemies[0].Object.Get<DamageReceiver>().ToxicHit(game.Enemies[0].health.Value);
        // No frame has run since the hit, so the growth must be cut short at once.
        Assert.Equal(Vector3.One, bodies[0].LocalScale);
        game.Run(0.5f);
        Assert.All(bodies, body => Assert.Equal(1, body.LocalScale.Y, 0.001));
    }
}
