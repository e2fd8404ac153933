using Parapet.Game.Tests.Arsenal;

namespace Parapet.Game.Tests.Frame;

public sealed class CurrencyFlowTests
{
    /// <summary>
    /// The result page shows its way on only once its coins have landed, so a flight that ended by the looks' draws
    /// would let a change of looks change when the player can go on, and what the multiplier then stops on.
    /// </summary>
    [Fact]
    public void Coins_land_after_as_many_frames_whatever_the_looks_drew_before()
    {
        int[] frames = [.. Enumerable.Range(0, 4).Select(FramesToLand)];

        Assert.All(frames, count => Assert.Equal(frames[0], count));
    }

    /// <summary>
    /// A flight started over a running one clears its coins away and ends it first; each ends once, also when its
    /// counter has moved meanwhile, and stopping a flight that has landed ends nothing more.
    /// </summary>
    [Fact]
    public void A_flight_over_a_running_one_ends_that_one_first_and_each_ends_once()
    {
        using var game = FramePlay.LaunchToMenu();
        game.Tap("StoreTab");
        game.Run(2);
        var flow = game.Find<StorePage>()!.coinFlow;
        flow.Target = PanelManager.Require<CurrencyView>().moneyView.flowTarget;
        List<string> ended = [];
        flow.Flow(() => ended.Add("first"));
        game.Run(0.2f);

        flow.Flow(() => ended.Add("second"));
        Assert.Equal(["first"], ended);
        Assert.Equal(flow.ProjectileAmount, Flying());
        // The first coins are on their way by now, the last still wait their turn.
        game.Run(0.35f);
        flow.Target.Position += new Vector3(40, 40, 0);
        game.Run(5);
        Assert.Equal(["first", "second"], ended);
        Assert.Equal(0, Flying());
        Assert.All(
            flow.Object.Children,
            icon => Assert.True(Vector3.Distance(icon.Position, flow.Target.Position) < 0.01f)
        );

        flow.Stop();
        Assert.Equal(2, ended.Count);

        int Flying() => flow.Object.Children.Count(icon => icon.Active);
    }

    /// <summary>A price that the balance just meets is paid, and the money counter, not the gold one, counts it down.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_price_is_paid_when_the_balance_meets_it_and_refused_when_it_falls_one_short(int spare, bool isBought)
    {
        using var game = ArsenalPlay.Menu(atMission: 10);
        int price = game.Weapons.weaponModels[(int)WeaponId.Wasp].price;
        var counters = PanelManager.Require<CurrencyView>();
        game.Assets.Shared.money.Value = price + spare;
        counters.moneyView.Init();
        game.Visit("WeaponTab", "Wasp", "Buy weapon");
        game.Run(0.6f);

        int left = isBought ? 0 : price + spare;
        Assert.Equal((isBought, left), (game.Weapons.IsOwned((int)WeaponId.Wasp), game.Money));
        Assert.Equal($"{left:n0}", counters.moneyView.currencyValueText.Text);
        Assert.Equal(!isBought, game.Shows("Not enough cash!"));
    }

    [Fact]
    public void A_crate_bought_with_gold_counts_the_gold_counter_down()
    {
        var crate = ChestCatalogue.ForSale()[0];
        using var game = ArsenalPlay.Menu(gold: crate.chestPrice);
        var counters = PanelManager.Require<CurrencyView>();
        game.Visit("StoreTab", crate.chestName);
        game.Run(0.6f);

        Assert.Equal((0, $"{0:n0}"), (game.Gold, counters.goldView.currencyValueText.Text));
    }

    /// <summary>A reward counts up slowly, and a payment made meanwhile must leave the counter on what is left.</summary>
    [Fact]
    public void A_count_cut_short_by_another_ends_on_the_later_value()
    {
        using var game = FramePlay.LaunchToMenu(money: 1000);
        var counter = PanelManager.Require<CurrencyView>().moneyView;
        game.Assets.Shared.money.Value = 5000;
        counter.Fill(false, 1, 0.5f);
        game.Run(0.2f);
        game.Assets.Shared.money.Value = 3000;
        counter.Fill(false, 0.5f, 0);
        game.Run(2);

        Assert.Equal($"{3000:n0}", counter.currencyValueText.Text);
    }

    /// <summary>A count ticks at most every tenth of a second of real time, and never in the first tenth after it was asked.</summary>
    [Fact]
    public void A_count_ticks_at_most_ten_times_a_second_and_not_in_its_first_tenth()
    {
        using var game = FramePlay.LaunchToMenu(new Surroundings { FrameRate = 144 });
        var counter = PanelManager.Require<CurrencyView>().moneyView;
        string key = counter.fillSound!.Name;
        game.Assets.Shared.money.Value = 1_000_000;
        Dictionary<SoundSource, int> played = [];
        List<double> ticks = [];
        Heard();

        double asked = Time.RealNow;
        counter.Fill(false, 1, 0);
        for (int frame = 0; frame < 144 * 2; frame++)
        {
            game.Step();
            for (int tick = Heard(); tick > 0; tick--)
                ticks.Add(Time.RealNow);
        }

        Assert.InRange(ticks.Count, 7, 10);
        Assert.All(
            ticks.Prepend(asked).Zip(ticks),
            pair => Assert.True(pair.Second - pair.First > 0.1, $"a tick {pair.Second - pair.First} s after the last")
        );

        int Heard()
        {
            int count = 0;
            foreach (var voice in game.All<SoundController>().Where(voice => voice.key == key))
            {
                count += voice.source.PlayCount - played.GetValueOrDefault(voice.source);
                played[voice.source] = voice.source.PlayCount;
            }
            return count;
        }
    }

    private static int FramesToLand(int looksDrawn)
    {
        using var game = FramePlay.LaunchToMenu();
        game.Tap("StoreTab");
        game.Run(2);
        var flow = game.Find<StorePage>()!.coinFlow;
        for (int draw = 0; draw < looksDrawn; draw++)
            Chance.Looks.Range(0, 1f);

        bool hasLanded = false;
        flow.Flow(() => hasLanded = true);
        int frames = 0;
        for (; !hasLanded && frames < 600; frames++)
            game.Step();
        return frames;
    }
}
