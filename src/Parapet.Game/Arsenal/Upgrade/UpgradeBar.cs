namespace Parapet.Game.Arsenal.Upgrade;

/// <summary>A row of pips for the levels reached. The next level's pip blinks.</summary>
public sealed class UpgradeBar : Component
{
    private readonly List<UpgradeBarItem> _barItems = [];
    private int _maxLevel;

    public required Widget contentParent;
    public required Template<UpgradeBarItem> barItem;

    /// <summary>With more levels than pips, the row starts again after each full one.</summary>
    public int visualStepCount = 5;

    public void Init(int maxLevel)
    {
        _maxLevel = maxLevel;
        for (int i = 0; i < visualStepCount; i++)
        {
            _barItems.Add(barItem.Spawn(contentParent));
            _barItems[^1].Init();
        }
    }

    public void UpdateView(int level)
    {
        int reached = level >= _maxLevel ? visualStepCount : level % visualStepCount;
        foreach (var (position, pip) in _barItems.Index())
            pip.SetState(
                position < reached ? UpgradeBarItem.State.Active
                : position == reached ? UpgradeBarItem.State.Blink
                : UpgradeBarItem.State.Disable
            );
    }
}
