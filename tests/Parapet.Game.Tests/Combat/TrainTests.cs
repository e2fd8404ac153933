namespace Parapet.Game.Tests.Combat;

public sealed class TrainTests
{
    private const int FirstTrainMission = (int)ChapterId.Train * ChapterCatalogue.MissionsPerChapter;
    private const float Frame = 1 / 60f;

    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 2)]
    [InlineData(9, 0)]
    public void The_land_slides_past_without_a_gap_and_only_the_near_end_of_the_train_shows(int mission, int wagons)
    {
        using var game = GameHarness.LaunchVeteran(FirstTrainMission + mission);
        game.Pages.ToFight();
        var belt = Assert.Single(game.All<FloatingAreaController>());
        var last = belt.parts.MinBy(part => part.Position.Z);

        game.Run(belt.swapDistance / belt.speed + 0.1f);

        float start = ChapterManager.Instance.CurrentLevelController.playerSpawnPoint.Position.Z;
        float[] places = [.. belt.parts.Select(part => part.Position.Z).Order()];
        Assert.NotSame(last, belt.parts.MinBy(part => part.Position.Z));
        Assert.InRange(places[0] - start, -50, -50 + belt.swapDistance);
        Assert.All(
            places.Zip(places.Skip(1)),
            pair => Assert.Equal(belt.swapDistance, pair.Second - pair.First, 0.01f)
        );
        Assert.Equal(wagons, Assert.Single(game.All<DistanceChecker>()).wagons.Count(wagon => wagon.wagon.Active));
    }

    /// <summary>
    /// The swap point lies 50 m behind the player's start. A segment that has come as far as it, or past it, jumps
    /// ahead by the whole belt, and one short of it stays; a wagon as far from the start as its limit stays shown, and
    /// one beyond it goes. A belt without its carrier stands still.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-0.5f, true)]
    [InlineData(0.01f, false)]
    [InlineData(0, true, false)]
    public void The_belt_recycles_a_segment_that_reaches_the_swap_point_and_a_wagon_at_its_limit_still_shows(
        float metresShort,
        bool reaches,
        bool hasCarrier = true
    )
    {
        using var game = GameHarness.LaunchVeteran(FirstTrainMission);
        game.Pages.ToFight();
        var belt = Assert.Single(game.All<FloatingAreaController>());
        var start = ChapterManager.Instance.CurrentLevelController.playerSpawnPoint.Position;
        Assert.Equal(start.Z - 50, belt.swapPosition.Position.Z);
        var segment = belt.parts[0];
        float at = segment.Position.Z;
        belt.swapPosition.Position = belt.swapPosition.Position with { Z = at - metresShort };
        if (!hasCarrier)
            belt.parent = null;
        else
            belt.speed = 0;

        game.Step();

        float jump = reaches && hasCarrier ? belt.swapDistance * belt.parts.Length : 0;
        Assert.Equal(at + jump, segment.Position.Z, 0.001f);

        var checker = Assert.Single(game.All<DistanceChecker>());
        var wagon = checker.wagons[0];
        checker.SelectWagons(wagon.wagon.Position - Vector3.Forward * (wagon.distanceThreshold + metresShort));
        Assert.Equal(metresShort <= 0, wagon.wagon.Active);
    }

    /// <summary>
    /// The line's steelwork slides past with the land, and must keep clear of the health bar: a gantry or a girder over
    /// the line would sweep up across it. A whole turn of the land goes by, watched from a first cover on a roof and
    /// from one at a high cover on a deck.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Nothing_that_slides_past_crosses_the_health_bar(int mission)
    {
        using var game = CombatPlay.InCover(FirstTrainMission + mission);
        var shared = game.Assets.Shared;
        game.World.AfterFrame = () => shared.playerHealth.Value = Math.Max(shared.playerHealth.Value, 1000);
        var plate = Assert.Single(game.All<PlayerHealthView>()).backgroundImage;
        var (low, high) = (plate.ToWorld(new(plate.Bounds.Min, 0)).XY, plate.ToWorld(new(plate.Bounds.Max, 0)).XY);
        var bar = new Rect(Vector2.Min(low, high), Vector2.Max(low, high));
        var spans = game.All<MeshRenderer>().Where(renderer => renderer.Object.Name == "Span").ToArray();
        var shapes = spans.ToDictionary(span => span, span => span.Mesh.Build());
        var belt = Assert.Single(game.All<FloatingAreaController>());

        for (float time = 0; time < belt.parts.Length * belt.swapDistance / belt.speed; time += Frame)
        {
            game.Run(Frame);
            foreach (var span in spans)
                Assert.False(
                    Crosses(shapes[span], span.Object.WorldMatrix, bar),
                    $"a span crosses the health bar after {time:0.0} s"
                );
        }
    }

    [Fact]
    public void What_falls_off_the_train_is_left_behind()
    {
        using var game = GameHarness.LaunchVeteran(FirstTrainMission);
        game.Pages.ToFight();
        var overboard = ChapterManager.Instance.CurrentLevelController.playerSpawnPoint.Position + Vector3.Right * 5;
        var body = SceneLoader.Active.Add(
            new SceneObject("Body")
            {
                LocalPosition = overboard,
                Components = [new SphereCollider { Radius = 0.3f }, new RigidBody { IsKinematic = false }],
            }
        );

        game.Run(3);

        Assert.True(body.Position.Z < overboard.Z - 20);
    }

    /// <summary>Whether any triangle wholly before the camera overlaps the rectangle on the screen.</summary>
    private static bool Crosses(Geometry shape, Matrix4x4 pose, Rect rect)
    {
        Vector2[] box = [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];
        for (int i = 0; i + 2 < shape.Indices.Length; i += 3)
        {
            var seen = Enumerable
                .Range(i, 3)
                .Select(corner => Vector3.Transform(shape.Vertices[shape.Indices[corner]].Position, pose))
                .Select(Camera.Main.ToScreen)
                .ToArray();
            if (seen.All(corner => corner.Z > 0) && Overlap([.. seen.Select(corner => corner.XY)], box))
                return true;
        }
        return false;
    }

    /// <summary>Whether two convex outlines overlap: no edge of either has the other wholly on its outer side.</summary>
    private static bool Overlap(Vector2[] first, Vector2[] second) => !Parts(first, second) && !Parts(second, first);

    private static bool Parts(Vector2[] outline, Vector2[] other)
    {
        float turn = Cross(outline[1] - outline[0], outline[2] - outline[0]);
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (other.All(point => Cross(to - from, point - from) * turn < 0))
                return true;
        }
        return false;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
