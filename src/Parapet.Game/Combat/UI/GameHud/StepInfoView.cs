namespace Parapet.Game.Combat.UI.GameHud;

/// <summary>The row of points that fills as the level's steps, or its waves, go by.</summary>
public sealed class StepInfoView : Component
{
    private static readonly RunLocal<StepInfoView> Slot = new();

    public required SceneObject contentParent;
    public required Template<FillItem> pointTemplate;
    public required float itemFillDuration;

    private List<FillItem> _progressionPoints = [];

    // Each point's fill, made with the row, since a step's point fills in the middle of a fight.
    private List<Tween> _fills = [];

    public static StepInfoView Instance => Slot.Value;

    public void InitializePoints(int stepCount)
    {
        _progressionPoints = [.. Enumerable.Range(0, stepCount).Select(_ => pointTemplate.Spawn(contentParent))];
        _fills = [.. _progressionPoints.Select(point => point.PrepareFill(1, itemFillDuration))];
        UpdateView(0);
    }

    public void UpdateView(int stepIndex)
    {
        if (stepIndex < _progressionPoints.Count && !_fills[stepIndex].TryRestart())
            _progressionPoints[stepIndex].Fill(1, itemFillDuration, 0);
    }

    protected override void OnWake()
    {
        if (Slot.Live is null)
            Slot.Value = this;
        else
            Object.Destroy();
    }
}
