/*
 * Collects gains and the occasions that justify them from the game's events, and pairs them off by
 * number in Reconcile, regardless of amount or currency. A gain may come shortly before its
 * occasion, so it is judged only once it has stayed unpaired for longer than the match time.
 */
namespace Parapet.Playtest.Mischief;

/// <summary>Finds rewards that are paid twice: every gain needs an occasion of its own at about the same time.</summary>
internal sealed class Ledger
{
    private const float MatchSeconds = 1.5f;

    private readonly GameHarness _game;
    private readonly List<double> _occasions = [];
    private readonly List<(double Time, int Amount)> _gains = [];
    private readonly HashSet<string> _payingPagesShown = [];

    public Ledger(GameHarness game)
    {
        _game = game;
        var shared = game.Assets.Shared;
        shared.money.ChangedFrom.Add(OnBalanceChanged);
        shared.goldCurrency.ChangedFrom.Add(OnBalanceChanged);
        shared.currentMissionIndex.Changed.Add(index =>
            Allow(index % ChapterCatalogue.MissionsPerChapter == 0 ? 1 : 0)
        );
        PublisherKit.Current.Ads.Rewarded.Add(() => Allow(1));
        // An offer pays money, gold and a crate.
        PublisherKit.Current.Store.PurchaseSucceeded.Add(product => Allow(product.IsOwnedForGood ? 3 : 1));
    }

    public void Reconcile()
    {
        AllowOnceWhenShown(nameof(ResultPanel));
        AllowOnceWhenShown(nameof(ChestPage));
        // Old occasions go first, so that they cannot excuse a later, unrelated gain.
        _occasions.RemoveAll(time => Time.RealNow - time > MatchSeconds);
        int matched = Math.Min(_occasions.Count, _gains.Count);
        _occasions.RemoveRange(0, matched);
        _gains.RemoveRange(0, matched);
        // Gains are kept oldest first, so looking at the first is enough.
        if (_gains is [var gain, ..] && Time.RealNow - gain.Time > MatchSeconds)
            throw new PlaytestException($"{gain.Amount} was paid for no new reason. {_game.DescribeScreen()}");
    }

    private void Allow(int payments) => _occasions.AddRange(Enumerable.Repeat(Time.RealNow, payments));

    /// <summary>
    /// Hiding the page forgets it, so each new showing allows one payment, however many calls see
    /// it open.
    /// </summary>
    private void AllowOnceWhenShown(string page)
    {
        if (!_game.IsShown(page))
            _payingPagesShown.Remove(page);
        else if (_payingPagesShown.Add(page))
            Allow(1);
    }

    private void OnBalanceChanged(int balance, int old)
    {
        // Spending lowers the balance and needs no occasion.
        if (balance > old)
            _gains.Add((Time.RealNow, balance - old));
    }
}
