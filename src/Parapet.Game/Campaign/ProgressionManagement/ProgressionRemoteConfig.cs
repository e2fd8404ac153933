namespace Parapet.Game.Campaign.ProgressionManagement;

/// <summary>The table of what happens before and after given missions.</summary>
public sealed class ProgressionRemoteConfig
{
    public required List<ProgressionData> ProgressionEvents { get; init; }
    public required List<LoopProgressionData> LoopProgressionEvents { get; init; }

    /// <summary>The steps due before a mission. Loop events count down to their start index, and stop short of it.</summary>
    public IEnumerable<string> StepsBefore(int mission) =>
        (FixedEvent(mission)?.LevelStart ?? []).Concat(
            LoopProgressionEvents
                .Where(loop => mission < loop.StartLevelIndex && loop.Repeats(mission))
                .SelectMany(loop => loop.LevelStart ?? [])
        );

    /// <summary>The steps due after a mission is won. Loop events count up from their start index.</summary>
    public IEnumerable<string> StepsAfter(int mission) =>
        (FixedEvent(mission)?.LevelEnd ?? []).Concat(
            LoopProgressionEvents
                .Where(loop => mission >= loop.StartLevelIndex && loop.Repeats(mission))
                .SelectMany(loop => loop.LevelEnd ?? [])
        );

    private ProgressionData? FixedEvent(int mission) => ProgressionEvents.Find(entry => entry.LevelIndex == mission);

    /// <summary>The steps of one mission.</summary>
    public sealed record ProgressionData(int LevelIndex, List<string>? LevelStart, List<string>? LevelEnd);

    /// <summary>Steps that come back every few missions. A period of 0 is the start index alone; -1 is every mission.</summary>
    public sealed record LoopProgressionData(
        int StartLevelIndex,
        int RepeatLevelCount,
        List<string>? LevelStart,
        List<string>? LevelEnd
    )
    {
        public bool Repeats(int mission) =>
            RepeatLevelCount == 0 ? mission == StartLevelIndex : (mission - StartLevelIndex) % RepeatLevelCount == 0;
    }
}
