using static Parapet.Game.Campaign.RewardCalculation.MainRewardItem;

namespace Parapet.Game.Tests.Campaign;

public sealed class RewardLineTests
{
    [Theory]
    [InlineData(CalculationType.FixedReward, ViewType.Percentage, 3, 0, 100, 0, "% 0")]
    [InlineData(CalculationType.FixedReward, ViewType.NumberWithMax, 1, 2, 45, 22, "0 / 2")]
    [InlineData(CalculationType.FixedReward, ViewType.NumberWithMax, 3, 4, 10, 8, "0 / 4")]
    [InlineData(CalculationType.FixedReward, ViewType.NumberWithMax, 7, 9, 100, 77, "0 / 9")]
    [InlineData(CalculationType.PerUnit, ViewType.OnlyNumber, 13, 0, 20, 260, "0")]
    [InlineData(CalculationType.PerUnit, ViewType.Percentage, 7, 9, 5, 385, "% 0")]
    public void A_line_pays_by_whole_percents_or_by_the_unit(
        CalculationType calculation,
        ViewType view,
        int reached,
        int possible,
        int rate,
        int pay,
        string startsAs
    )
    {
        var line = new MainRewardItem
        {
            calculationType = calculation,
            viewType = view,
            current = new(reached),
            maximum = new(possible),
            maximumReward = new(rate),
            rewardPerUnit = new(rate),
            completionText = new("Count"),
            rewardText = new("Pay"),
        };

        line.Init();

        Assert.Equal((pay, startsAs), (line.GetReward(), line.completionText.Text));
    }

    [Theory]
    [InlineData(0, false, 0, 0)]
    [InlineData(3, false, 75, 0)]
    [InlineData(3, true, 75, 3)]
    public void A_bonus_pays_for_each_occurrence_and_is_counted_anew_unless_it_is_kept(
        int amount,
        bool isKept,
        int pay,
        int amountAfterReset
    )
    {
        var bonus = new RewardItemInfo
        {
            amount = new(amount),
            baseReward = new(25),
            alwaysInclude = isKept,
            rewardText = "{x} of {x}",
        };

        Assert.Equal((pay, $"{amount} of {amount}"), (bonus.GetReward(), bonus.GetRewardText()));
        bonus.ResetValue();
        Assert.Equal(amountAfterReset, bonus.amount.Value);
    }

    [Fact]
    public void The_multiplier_bar_takes_the_nearest_slot()
    {
        using var game = GameHarness.Launch();
        var bar = new MultiplierBar(game.Assets).Build();

        bar.targetRange = [new(0, 0.2f), new(0.4f, 0.6f), new(0.6f, 1)];
        Assert.Equal([0, 1, 2, 2], SlotsAt(0.25f, 0.35f, 0.6f, 1));

        bar.useCustomRange = false;
        Assert.Equal([0, 2, 2, 4], SlotsAt(0.125f, 0.375f, 0.625f, 0.875f));

        int[] SlotsAt(params float[] values) =>
            Array.ConvertAll(
                values,
                value =>
                {
                    bar.slider.Value = value;
                    return bar.GetTargetIndex();
                }
            );
    }
}
