namespace Parapet.Game.Campaign.MissionMap;

/// <summary>Puts the right chapter's board behind the mission page, and takes it away while the page is hidden.</summary>
public sealed class MissionMapHost : Component
{
    /// <summary>A board's template is registered under this and its chapter's key.</summary>
    public const string Folder = "MissionMaps/";

    private const float VictorySeconds = 5;
    private const float CurtainSeconds = 0.4f;

    public required Variable<bool> missionComplete;
    public required Variable<int> currentMissionIndex;

    /// <summary>Cheers a won chapter while its last flag changes hands.</summary>
    public required PanelView victoryBanner;

    /// <summary>Covers the change from a won chapter's board to the next.</summary>
    public required Widget curtain;

    private MissionMapController? _wonBoard;

    public MissionMapController Board => field ??= Spawn(ChapterManager.Instance.GetChapterItem());

    public void Show()
    {
        Hide();
        if (_wonBoard is { } won && missionComplete.Value)
            Run(CelebrateChapter(won));
        else
            ShowCurrentBoard();
    }

    public void Hide()
    {
        StopAllRoutines();
        curtain.KillTweens();
        curtain.Alpha = 0;
        victoryBanner.Hide();
        Board.Object.Active = false;
        _wonBoard?.Object.Active = false;
    }

    // Both boards wake with the menu, so that their scenery is built behind the loading panel.
    protected override void OnWake()
    {
        var chapters = ChapterManager.Instance;
        Board.Object.Active = true;
        if (!missionComplete.Value || chapters.GetLevelInfo().levelIndex != 0)
            return;
        _wonBoard = Spawn(chapters.GetChapterItem(customLevelIndex: true, currentMissionIndex.Value - 1));
    }

    private MissionMapController Spawn(ChapterItem chapter) =>
        AssetLibrary.Load<Template<MissionMapController>>(Folder + chapter.key).Spawn(Object);

    private void ShowCurrentBoard()
    {
        Board.Object.Active = true;
        Board.Init(ChapterManager.Instance.GetLevelInfo().levelIndex, chapterCompleted: false);
    }

    private Routine CelebrateChapter(MissionMapController won)
    {
        won.Object.Active = true;
        won.Init(won.missionViews.Count - 1, chapterCompleted: true);
        victoryBanner.Show(1);
        yield return Wait.Seconds(VictorySeconds);
        victoryBanner.Hide();
        yield return Wait.For(curtain.FadeTo(1, CurtainSeconds));
        won.Object.Active = false;
        // The same win also brings the squad running onto the new board.
        missionComplete.Value = true;
        ShowCurrentBoard();
        curtain.FadeTo(0, CurtainSeconds);
    }
}
