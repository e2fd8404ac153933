namespace Parapet.Game.Campaign.RewardCalculation;

/// <summary>One line of the result screen: turns a count reached and a count possible into money.</summary>
public sealed class MainRewardItem : Component
{
    public required ViewType viewType;
    public required CalculationType calculationType;
    public Variable<int> maximumReward = new(0);
    public Variable<int> maximum = new(0);
    public Variable<int> rewardPerUnit = new(0);
    public required Variable<int> current;
    public required Label completionText;
    public required Label rewardText;

    private int _reward;

    /// <summary>How a line shows its progress.</summary>
    public enum ViewType
    {
        Percentage,
        NumberWithMax,
        OnlyNumber,
    }

    /// <summary>Whether a line pays a share of a fixed sum, or so much for each unit of its progress.</summary>
    public enum CalculationType
    {
        FixedReward,
        PerUnit,
    }

    private int Progress =>
        viewType switch
        {
            ViewType.Percentage => CalculatePercentage(),
            ViewType.NumberWithMax or ViewType.OnlyNumber => current.Value,
            _ => throw UnknownView,
        };

    private ArgumentOutOfRangeException UnknownView => new(nameof(viewType), viewType, "There is no such view.");

    public void Init()
    {
        ShowProgress(0);
        rewardText.Text = "0";
    }

    public int GetReward() =>
        _reward = calculationType switch
        {
            CalculationType.FixedReward => CalculateFixedReward(),
            CalculationType.PerUnit => CalculateUnitReward(),
            _ => _reward,
        };

    public int CalculatePercentage() => maximum.Value == 0 ? 0 : current.Value * 100 / maximum.Value;

    /// <summary>Follows whole percents, and rounds a tie to the even amount.</summary>
    public int CalculateFixedReward() => (int)MathF.Round(CalculatePercentage() / 100f * maximumReward.Value);

    public int CalculateUnitReward() => Progress * rewardPerUnit.Value;

    /// <summary>Counts both labels up from zero.</summary>
    public Routine UpdateView(float duration)
    {
        Tween.Int(this, 0, Progress, duration, ShowProgress).InRealTime();
        Tween.Int(this, 0, _reward, duration, value => rewardText.Text = $"{value}").InRealTime();
        yield return Wait.RealSeconds(duration);
    }

    private void ShowProgress(int value) =>
        completionText.Text = viewType switch
        {
            ViewType.Percentage => $"% {value}",
            ViewType.NumberWithMax => $"{value} / {maximum.Value}",
            ViewType.OnlyNumber => $"{value}",
            _ => throw UnknownView,
        };
}
