namespace Parapet.Game.Tests.Campaign;

public sealed class ChapterConfigTests
{
    private const int Size = 10;

    private static readonly ChapterConfig Config = new() { uniqueChapters = Chapters(2), loopChapters = Chapters(3) };

    [Theory]
    [InlineData(0, true, 0, 0, false)]
    [InlineData(9, true, 0, 9, false)]
    [InlineData(19, true, 1, 9, true)]
    [InlineData(20, false, 0, 0, false)]
    [InlineData(39, false, 1, 9, false)]
    [InlineData(49, false, 2, 9, true)]
    [InlineData(50, false, 0, 0, false)]
    [InlineData(79, false, 2, 9, true)]
    public void Missions_run_through_the_unique_chapters_and_then_round_the_loop(
        int mission,
        bool isUnique,
        int chapter,
        int level,
        bool raisesDifficulty
    )
    {
        var info = Config.Locate(mission, Size);

        Assert.Equal(new LevelInfo(chapter, level, isUnique), info);
        Assert.Equal(raisesDifficulty, Config.EndsRound(info));
    }

    private static ChapterItem[] Chapters(int count) =>
        [
            .. Enumerable.Repeat(
                new ChapterItem
                {
                    key = "chapter",
                    moneyReward = 0,
                    sceneRef = new("scene", []),
                    levels = [.. Enumerable.Repeat(new LevelConfig { levelPath = "level" }, Size)],
                },
                count
            ),
        ];
}
