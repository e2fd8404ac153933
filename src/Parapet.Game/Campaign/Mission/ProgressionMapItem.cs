namespace Parapet.Game.Campaign.Mission;

/// <summary>One chapter's tile. A front veil covers what is still to be won, over a fill that marks the way there.</summary>
public sealed class ProgressionMapItem : Component
{
    public required FillItem frontFillItem;
    public required FillItem progressionFillItem;
    public required SceneObject pivotPoint;

    /// <param name="value">The share of the chapter that is still to be won.</param>
    public void Fill(float value)
    {
        frontFillItem.Fill(value, 0, 0);
        progressionFillItem.Fill(1 - value, 0, 0);
    }

    /// <summary>Lifts the veil from the mission just won, and then marks the next.</summary>
    public void Fill(float pastValue, float currentValue, float nextValue, float duration, float delay)
    {
        frontFillItem.Fill(pastValue, 0, 0);
        frontFillItem.Fill(currentValue, duration, delay);
        progressionFillItem.Fill(1 - currentValue, 0, 0);
        progressionFillItem.Fill(1 - nextValue, duration, duration + delay);
    }
}
