namespace Parapet.Game.Combat.Train;

/// <summary>For scenery that measures from the player's start, and is loaded before the level that has it.</summary>
internal static class LevelArrival
{
    public static void WhenLevelExists(this Component scenery, Action<Vector3> useSpawnPoint) =>
        scenery.Run(Await(useSpawnPoint));

    private static Routine Await(Action<Vector3> useSpawnPoint)
    {
        while (ChapterManager.Live is not { HasLevel: true })
            yield return Wait.Frame;
        useSpawnPoint(ChapterManager.Instance.CurrentLevelController.playerSpawnPoint.Position);
    }
}
