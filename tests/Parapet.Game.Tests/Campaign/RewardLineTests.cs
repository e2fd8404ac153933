/*
 * Checks the sums behind the mission rewards: main lines paid by percent or by unit, bonuses paid
 * by occurrence, their total, and the slot that the multiplier bar picks. Lines and bonuses are
 * built by hand from plain values and need no game, while the bar is built from a launched game's
 * assets. Each Line case carries its inputs together with the pay and text expected of them.
 */
using static Parapet.Game.Campaign.RewardCalculation.MainRewardItem;

namespace Parapet.Game.Tests.Campaign;

public sealed class RewardLineTests
{
    /// <param name="Rate">The whole of a fixed line's pay, or a unit line's pay for each unit.</param>
    public sealed record Line(CalculationType Calculation, ViewType View, int Reached, int Possible, int Rate)
    {
        public required int Pays { get; init; }
        /// <summary>
        /// The completion text right after Init, which starts from zero whatever was reached: "0 /
        /// 2" for one of two.
        /// </summary>
        public required string StartsAs { get; init; }
    }

    public static TheoryData<Line> Lines =>
        [
            // Nothing to reach is no percent of it.
            new(CalculationType.FixedReward, ViewType.Percentage, Reached: 3, Possible: 0, Rate: 100)
            {
                Pays = 0,
                StartsAs = "% 0",
            },
            // Half of 45 is 22.5, and a tie goes to the even amount: 22 here, 8 in the next.
            new(CalculationType.FixedReward, ViewType.NumberWithMax, Reached: 1, Possible: 2, Rate: 45)
            {
                Pays = 22,
                StartsAs = "0 / 2",
            },
            new(CalculationType.FixedReward, ViewType.NumberWithMax, Reached: 3, Possible: 4, Rate: 10)
            {
                Pays = 8,
                StartsAs = "0 / 4",
            },
            // Seven of nine is 77 whole percents.
            new(CalculationType.FixedReward, ViewType.NumberWithMax, Reached: 7, Possible: 9, Rate: 100)
            {
                Pays = 77,
                StartsAs = "0 / 9",
            },
            new(CalculationType.PerUnit, ViewType.OnlyNumber, Reached: 13, Possible: 0, Rate: 20)
            {
                Pays = 260,
                StartsAs = "0",
            },
            // A line shown in percents counts its percents as its units.
            new(CalculationType.PerUnit, ViewType.Percentage, Reached: 7, Possible: 9, Rate: 5)
            {
                Pays = 385,
                StartsAs = "% 0",
            },
        ];

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_pays_by_whole_percents_or_by_the_unit(Line expected)
    {
        // The rate goes into both maximumReward and rewardPerUnit, so the calculation type alone
        // decides how it is used.
        var line = new MainRewardItem
        {
            calculationType = expected.Calculation,
            viewType = expected.View,
            current = new(expected.Reached),
            maximum = new(expected.Possible),
            maximumReward = new(expected.Rate),
            rewardPerUnit = new(expected.Rate),
            completionText = new("Count"),
            rewardText = new("Pay"),
        };

        // Init writes the starting text compared below. GetReward already gives the pay for the
        // full count, though the text still stands at zero.
        line.Init();

        Assert.Equal((expected.Pays, expected.StartsAs), (line.GetReward(), line.completionText.Text));
    }

    /// <summary>
    /// Three occurrences at 25 pay 75. The reset then brings the amount to 0, or leaves it at 3
    /// where alwaysInclude is set.
    /// </summary>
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

        // Pay and text both come from the amount, so they are read before the reset. The template
        // holds its placeholder twice, and both must be filled.
        Assert.Equal((pay, $"{amount} of {amount}"), (bonus.GetReward(), bonus.GetRewardText()));
        bonus.ResetValue();
        Assert.Equal(amountAfterReset, bonus.amount.Value);
    }

    [Fact]
    public void The_bonus_total_adds_up_every_kind_that_was_earned()
    {
        // The view factory throws, so the test fails if adding up the total ever makes a view.
        var bonuses = new BonusRewardCalculator
        {
            bonusRewardItem = new(() => throw new InvalidOperationException("No view is made for a total.")),
            rewards = [Bonus(amount: 3, each: 25), Bonus(amount: 0, each: 40), Bonus(amount: 2, each: 10)],
        };

        // 3 × 25 + 0 × 40 + 2 × 10 = 95.
        Assert.Equal(95, bonuses.GetTotalReward());

        static RewardItemInfo Bonus(int amount, int each) =>
            new()
            {
                amount = new(amount),
                baseReward = new(each),
                rewardText = "",
            };
    }

    [Fact]
    public void The_multiplier_bar_takes_the_nearest_slot()
    {
        using var game = GameHarness.Launch();
        var bar = new MultiplierBar(game.Assets).Build();

        // 0.25 lies in the gap but nearer to the first range, and 0.35 nearer to the second. 0.6
        // belongs to both the second and the third, and the later one takes it.
        bar.targetRange = [new(0, 0.2f), new(0.4f, 0.6f), new(0.6f, 1)];
        Assert.Equal([0, 1, 2, 2], SlotsAt(0.25f, 0.35f, 0.6f, 1));

        bar.useCustomRange = false;
        // Without custom ranges the expected slot is the value times four, with ties going to the
        // even number: 0.5 gives 0, 1.5 and 2.5 give 2, and 3.5 gives 4.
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
