/*
 * Turns the mission index into a chapter tile and a count of wins in it, then fills the tiles and
 * slides the strip. UpdateView is the entry point, and its first call animates the current tile.
 */
namespace Parapet.Game.Campaign.Mission;

/// <summary>The strip of chapter tiles, which fills with the campaign and glides to the current chapter.</summary>
public sealed class ProgressionMapView : Component
{
    private const float FirstFillSeconds = 0.3f;
    private const float FirstFillDelay = 1.5f;

    public required SceneObject focusPosition;
    public required IReadOnlyList<ProgressionMapItem> mapItems;
    public required Variable<int> currentMissionIndex;
    public required Variable<int> chapterLevelCount;

    private int _targetIndex;
    private bool _isFirst = true;

    public void UpdateView()
    {
        // With 10 levels a chapter and 5 tiles, index 73 gives chapter 7 with 3 won, shown on tile
        // 2.
        var (chapter, won) = Math.DivRem(currentMissionIndex.Value, chapterLevelCount.Value);
        int current = chapter % mapItems.Count;
        foreach (var (index, tile) in mapItems.Index())
        {
            // With nothing won there is no past mission to animate from, so the tile is simply
            // veiled.
            if (index == current && won > 0)
                FillCurrent(tile, won);
            else
                tile.Fill(index < current ? 0 : 1);
        }
        Object.KillTweens();
        GlideTo(mapItems[current], 1);
        _isFirst = false;
    }

    public void FocusNext() => GlideTo(mapItems[_targetIndex++], 2);

    private void FillCurrent(ProgressionMapItem tile, int won)
    {
        var (seconds, delay) = _isFirst ? (FirstFillSeconds, FirstFillDelay) : (0, 0);
        tile.Fill(ShareLeft(won - 1), ShareLeft(won), ShareLeft(won + 1), seconds, delay);
    }

    private float ShareLeft(int won) => 1 - (float)won / chapterLevelCount.Value;

    /// <summary>
    /// Shifts the strip by the gap between pivot and focus: strip 0, focus 5, pivot 8 gives -3.
    /// </summary>
    private void GlideTo(ProgressionMapItem tile, float seconds) =>
        Object.MoveTo(Object.Position + focusPosition.Position - tile.pivotPoint.Position, seconds).Eased(Ease.InQuad);
}
