/*
 * Fill writes the text at once, then brings both bars to their new lengths, the front one first.
 * The bars share one sequence, so the difference behind is revealed only after the front bar has
 * settled.
 */
namespace Parapet.Game.Arsenal.Upgrade;

/// <summary>Compares two values of a statistic. The lower is the front bar; the difference shows behind it in colour.</summary>
public sealed class StatBar : Component
{
    private const float VisibleChange = 0.01f;
    private const float PauseBetweenBars = 0.2f;

    public required StatPanelConfiguration statPanelConfiguration;
    public required Image frontBar;
    public required Image backBar;
    public required Label statValue;

    public void Fill(int currentStatValue, int nextStatValue, int minValue, int maxValue, bool isAnimated)
    {
        ShowValues(currentStatValue, nextStatValue);
        // On a range of 0 to 200, going from 50 to 80 gives 0.25 in front and 0.4 behind. Going
        // from 80 to 50 gives the same lengths, and only the colour tells them apart.
        float front = Blend.InverseLerp(minValue, maxValue, Math.Min(currentStatValue, nextStatValue));
        float back = Blend.InverseLerp(minValue, maxValue, Math.Max(currentStatValue, nextStatValue));

        this.KillTweens();
        var sequence = new Sequence(this);
        // A change of 0.01 or less is set directly, which also spares the back bar the wait.
        if (isAnimated && MathF.Abs(frontBar.Fill - front) > VisibleChange)
            sequence.Then(frontBar.FillTo(front, statPanelConfiguration.fillDuration)).Pause(PauseBetweenBars);
        else
            frontBar.Fill = front;
        if (isAnimated && MathF.Abs(backBar.Fill - back) > VisibleChange)
            sequence.Then(backBar.FillTo(back, statPanelConfiguration.fillDuration));
        else
            backBar.Fill = back;
    }

    private void ShowValues(int current, int next)
    {
        if (next == current)
        {
            statValue.Text = $"{current}";
            return;
        }
        var colour = next > current ? statPanelConfiguration.betterColor : statPanelConfiguration.worseColor;
        backBar.Colour = colour;
        statValue.Text =
            $"{current} > <color=#{Byte(colour.R):X2}{Byte(colour.G):X2}{Byte(colour.B):X2}>{next}</color>";
    }

    /// <summary>
    /// Expects a channel from 0 to 1, which fits two hex digits: 0.5 becomes 128, written as 80.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(channel * byte.MaxValue);
}
