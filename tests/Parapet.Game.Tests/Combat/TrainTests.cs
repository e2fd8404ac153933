namespace Parapet.Game.Tests.Combat;

public sealed class TrainTests
{
    private const int FirstTrainMission = (int)ChapterId.Train * ChapterCatalogue.MissionsPerChapter;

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
}
