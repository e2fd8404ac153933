namespace Parapet.Game.Tests.Campaign;

/// <summary>
/// A window builds each mesh once and keeps it for later runs, so a mission laid out after others loads in fewer
/// frames than the same mission played first. Replays and the bench's comparisons need it to play the same.
/// </summary>
public sealed class ReplayTests
{
    [Fact]
    public void The_first_mission_plays_the_same_after_other_missions_were_laid_out()
    {
        var played = PlayFirstMission(new Workshop());

        var workshop = new Workshop();
        foreach (int mission in (int[])[1, 12])
            LayOut(mission, workshop);

        Assert.Equal(played, PlayFirstMission(workshop));
    }

    private static void LayOut(int mission, Workshop workshop)
    {
        using var game = GameHarness.Launch(mission, world: new() { HasCaughtUp = workshop.HasCaughtUp });
        game.Pages.ToFight();
    }

    /// <summary>The fight's length in frames, and what stands at its end: the clock, the score and every body.</summary>
    private static (int Frames, double Seconds, int Kills, int Health, int Bodies) PlayFirstMission(Workshop workshop)
    {
        using var game = GameHarness.Launch(new Surroundings { HasCaughtUp = workshop.HasCaughtUp });
        game.RunUntil(() => game.IsPlaying);
        int frames = 0;
        game.World.AfterFrame = () => frames++;
        game.Bot.WinMission();

        var bodies = new HashCode();
        foreach (var body in game.All<RigidBody>())
            bodies.Add(body.Object.Position);
        var shared = game.Assets.Shared;
        return (frames, Time.Now, shared.currentKillCount.Value, shared.playerHealth.Value, bodies.ToHashCode());
    }

    /// <summary>
    /// Stands in for the window: builds a few meshes a frame, each only the first time it is seen, so that a soldier
    /// or a crate built for one mission is ready for the next.
    /// </summary>
    private sealed class Workshop
    {
        private const int MeshesPerFrame = 3;

        private readonly HashSet<Mesh> _built = [];

        public bool HasCaughtUp()
        {
            int built = 0;
            foreach (var scene in SceneLoader.OpenScenes)
            {
                foreach (
                    var model in scene.Roots.SelectMany(root => root.AllBelow<ModelRenderer>(includeInactive: true))
                )
                {
                    if (built < MeshesPerFrame && _built.Add(model.Mesh))
                        built++;
                    else if (!_built.Contains(model.Mesh))
                        return false;
                }
            }
            return true;
        }
    }
}
