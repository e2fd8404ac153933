namespace Parapet.Game.Tests.Campaign;

public sealed class ChapterConfigTests
{
    private const int Size = 10;

    private static readonly ChapterConfig Config = new() { uniqueChapters = Chapters(2), loopChapters = Chapters(3) };

    /// <param name="Raises">Winning it raises the difficulty.</param>
    public sealed record Stop(int Mission, LevelInfo Place, bool Raises = false);

    // Two unique chapters of ten missions, and then a loop of three.
    public static TheoryData<Stop> Stops =>
        [
            new(Mission: 0, Place: new(chapterIndex: 0, levelIndex: 0, isUniq: true)),
            new(Mission: 9, Place: new(chapterIndex: 0, levelIndex: 9, isUniq: true)),
            new(Mission: 19, Place: new(chapterIndex: 1, levelIndex: 9, isUniq: true), Raises: true),
            new(Mission: 14, Place: new(chapterIndex: 1, levelIndex: 4, isUniq: true)),
            new(Mission: 20, Place: new(chapterIndex: 0, levelIndex: 0, isUniq: false)),
            new(Mission: 25, Place: new(chapterIndex: 0, levelIndex: 5, isUniq: false)),
            new(Mission: 39, Place: new(chapterIndex: 1, levelIndex: 9, isUniq: false)),
            // The end of a round of the loop leaves the difficulty where it was.
            new(Mission: 49, Place: new(chapterIndex: 2, levelIndex: 9, isUniq: false)),
            new(Mission: 50, Place: new(chapterIndex: 0, levelIndex: 0, isUniq: false)),
            new(Mission: 67, Place: new(chapterIndex: 1, levelIndex: 7, isUniq: false)),
            new(Mission: 79, Place: new(chapterIndex: 2, levelIndex: 9, isUniq: false)),
        ];

    [Theory]
    [MemberData(nameof(Stops))]
    public void Missions_run_through_the_unique_chapters_and_then_round_the_loop(Stop expected)
    {
        var place = Config.Locate(expected.Mission, Size);

        Assert.Equal(expected.Place, place);
        Assert.Equal(expected.Raises, Config.RaisesDifficulty(place));
    }

    /// <summary>Only a loop chapter of more than eleven levels could raise it again, in its last chapter.</summary>
    [Theory]
    [InlineData(2, ChapterConfig.LoopLevelThatRaises, true)]
    [InlineData(1, ChapterConfig.LoopLevelThatRaises, false)]
    [InlineData(2, ChapterConfig.LoopLevelThatRaises - 1, false)]
    public void The_loop_raises_the_difficulty_only_at_its_last_chapter_s_twelfth_level(
        int chapter,
        int level,
        bool raises
    ) => Assert.Equal(raises, Config.RaisesDifficulty(new(chapter, level, isUniq: false)));

    /// <summary>Missions are found by counting whole chapters, so one chapter longer or shorter would shift the rest.</summary>
    [Fact]
    public void Every_chapter_of_the_campaign_holds_as_many_levels_as_missions_are_counted_to_a_chapter()
    {
        using var game = GameHarness.Launch();
        var campaign = game.Assets.Campaign;
        var chapters = campaign.chapterConfig.uniqueChapters.Concat(campaign.chapterConfig.loopChapters);

        Assert.All(chapters, chapter => Assert.Equal(campaign.chapterLevelCount.Value, chapter.levels.Count));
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
