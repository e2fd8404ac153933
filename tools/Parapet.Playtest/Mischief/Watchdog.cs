namespace Parapet.Playtest.Mischief;

/// <summary>Watches every frame for what must never happen, and throws when it does. It only reads.</summary>
internal sealed class Watchdog(GameHarness game)
{
    /// <summary>A count that has risen at this many menu visits running is a leak.</summary>
    private const int RisesOfALeak = 4;

    private readonly Dictionary<string, (int Count, int Rises)> _stock = [];
    private Runtime? _watched;
    private Ledger? _ledger;
    private bool _wasInMenu;

    public void Check()
    {
        // The run's first frame has loaded the save, so all that is paid from here on is new.
        if (_watched != game.Runtime)
        {
            (_watched, _ledger, _wasInMenu) = (game.Runtime, new(game), false);
            _stock.Clear();
        }
        _ledger?.Reconcile();
        if (game.Money < 0 || game.Gold < 0)
            throw Fault($"A currency is below zero: {game.Money} money, {game.Gold} gold.");

        bool isInMenu = game.IsInMenu;
        if (isInMenu && Time.Scale != 1)
            throw Fault($"Time runs at {Time.Scale} in the menu.");
        if (isInMenu && !_wasInMenu)
            TakeStock();
        _wasInMenu = isInMenu;
    }

    /// <summary>Checks that no win, purchase or upgrade is lost across a relaunch.</summary>
    public void Survive(Action relaunch)
    {
        var before = Achievements.Of(game);
        relaunch();
        game.Step();
        if (before.FindLoss(Achievements.Of(game)) is { } loss)
            throw Fault(loss);
    }

    private void TakeStock()
    {
        var (shared, combat) = (game.Assets.Shared, game.Assets.Combat);
        var lasting = SceneLoader.OpenScenes[0].Roots.SelectMany(root => root.Tree(includeInactive: true));
        Note("scenes", SceneLoader.OpenScenes.Count);
        Note("objects of the first scene", lasting.Count());
        Note("tweens", Tween.RunningCount);
        Note(
            "handlers of a mission's events",
            shared.levelCreateEvent.Count
                + shared.levelCompletedEvent.Count
                + shared.backToMenuEvent.Count
                + shared.restartEvent.Count
                + combat.fireEvent.Count
                + combat.explosionEvent.Count
        );
        Note(
            "handlers of a mission's variables",
            shared.alarm.Changed.Count
                + shared.isPlaying.Changed.Count
                + shared.isBulletTime.Changed.Count
                + shared.playerHealth.Changed.Count
                + combat.playerState.Changed.Count
                + combat.bulletCount.Changed.Count
        );
        Note(
            "handlers of the menu",
            shared.money.Changed.Count
                + shared.currentNavbarIndex.Changed.Count
                + game.Assets.Arsenal.availableOffers.Removed.Count
                + Terms.Language.Changed.Count
        );
    }

    private void Note(string what, int count)
    {
        int rises = _stock.TryGetValue(what, out var last) && count > last.Count ? last.Rises + 1 : 0;
        _stock[what] = (count, rises);
        if (rises >= RisesOfALeak)
            throw Fault($"The {what} keep growing, now to {count}.");
    }

    private PlaytestException Fault(string what) => new($"{what} {game.DescribeScreen()}");
}
