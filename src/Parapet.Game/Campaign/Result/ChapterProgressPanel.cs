namespace Parapet.Game.Campaign.Result;

/// <summary>A chapter's title over a row of markers, one for each of its missions.</summary>
public sealed class ChapterProgressPanel : Component
{
    private const float CurrentScale = 1.3f;
    private const float StepSeconds = 0.3f;

    public required Label chapterNameText;
    public required Template<PathItem> pathItem;
    public required Widget pathParent;

    private readonly List<PathItem> _pathImages = [];
    private int _current;

    public void Init(LevelInfo levelInfo, ChapterItem chapterData)
    {
        Object.Active = true;
        _current = levelInfo.levelIndex;
        ClearMarkers();
        for (int i = 0; i < chapterData.levels.Count; i++)
        {
            var marker = pathItem.Spawn(pathParent);
            marker.SetPivot(new(0.5f));
            marker.SetState(i < _current);
            _pathImages.Add(marker);
        }
        chapterNameText.Text = chapterData.key;
        _pathImages[_current].Object.LocalScale = new(CurrentScale);
        _pathImages[_current].SetCurrent();
        pathParent.RebuildLayout();
    }

    /// <summary>Marks the current mission as won, and moves on to the next if the chapter has one.</summary>
    public Routine Progress()
    {
        if (!Object.Active)
            yield break;
        yield return Wait.Seconds(1);
        SoundManager.PlaySoundEffect(SoundKeys.ChestProgress);
        _pathImages[_current].SetState(true);
        if (_current == _pathImages.Count - 1)
            yield break;
        Resize(_pathImages[_current], 1);
        Resize(_pathImages[_current + 1], CurrentScale);
        _pathImages[_current + 1].SetCurrent();
        yield return Wait.Seconds(StepSeconds);
    }

    private void ClearMarkers()
    {
        foreach (var marker in _pathImages)
        {
            // Destruction waits for the frame's end, and until then the row would make room for old and new alike.
            marker.Object.Active = false;
            marker.Object.Destroy();
        }
        _pathImages.Clear();
    }

    private void Resize(PathItem marker, float scale) =>
        Tween.Float(
            Object,
            marker.Object.LocalScale.X,
            scale,
            StepSeconds,
            value =>
            {
                marker.Object.LocalScale = new(value);
                pathParent.RebuildLayout();
            }
        );
}
