namespace Parapet.Playtest.Shopping;

/// <summary>
/// The part of the bot that spends what play has earned. It reads the inventories to choose, and acts by pointer alone.
/// It never pays real money, and never upgrades by ad.
/// </summary>
public sealed class Shopper(GameHarness game)
{
    private const float GlanceSeconds = 0.3f;

    /// <summary>A tutorial begins within this time of the navigation bar's showing, and its hand takes no longer to move.</summary>
    private const float HandSeconds = 1;

    private readonly PageWalker _pages = new(game);

    private ArsenalAssets Arsenal => game.Assets.Arsenal;

    /// <summary>Takes the free items and buys all that is worth it. Ends on the Missions tab with nothing over it.</summary>
    public void Shop()
    {
        FollowTutorials();
        TakeFreeCrate();
        TakeFreeCash();
        while (ShoppingList.Next(Arsenal) is { } errand)
            Do(errand);
        _pages.ToMenu();
    }

    /// <summary>Turns down the popups, and presses whatever the hand points at, short of Play.</summary>
    public void FollowTutorials()
    {
        _pages.ToMenu();
        game.Run(HandSeconds);
        var hand = PanelManager.Require<PointerView>();
        for (int presses = 0; hand.View.Visible; presses++)
        {
            game.Run(HandSeconds);
            var target = Canvases.WidgetAt(hand.Object.Position.XY);
            if (target?.Name == "Play")
                break;
            if (presses > 10)
                throw new PlaytestException($"The hand keeps pointing at {target}. {game.DescribeScreen()}");
            game.Tap(hand.Object.Position.XY);
            game.Run(GlanceSeconds);
        }
        _pages.ToMenu();
    }

    public void TakeFreeCrate()
    {
        if (Arsenal.storeSystem.freeChestRewardTimes.Exists(time => time > Time.WallClock))
            return;
        Press("WeaponTab");
        Press("Armory crate");
        _pages.WatchAd();
        game.Tap("CloseCrate");
        FollowTutorials();
    }

    public void TakeFreeCash()
    {
        if (Arsenal.storeSystem.moneyRewardTime > Time.WallClock)
            return;
        Press("StoreTab");
        Press("Free cash");
        _pages.WatchAd();
        Press("CollectLoot");
    }

    /// <summary>Scrolls a control into view if it is in a list, and taps it.</summary>
    public void Press(string name)
    {
        for (float waited = 0; !game.CanTap(name) && waited < GameHarness.Patience; waited += GlanceSeconds)
        {
            var control = Canvases
                .Widgets.OfType<Control>()
                .LastOrDefault(control => control.Name == name && control.AlphaInScene > 0);
            if (control is not null && ListAround(control) is { IsInteractableInScene: true } list)
                DragTowards(list, control);
            game.Run(GlanceSeconds);
        }
        game.Tap(name, limit: 0);
        game.Run(GlanceSeconds);
    }

    private void Do(Errand errand)
    {
        if (errand.WeaponType is { } type)
        {
            Press("WeaponTab");
            Press(
                type switch
                {
                    WeaponModel.WeaponType.Rifle => "Rifles",
                    WeaponModel.WeaponType.Sniper => "Snipers",
                    _ => "Machine guns",
                }
            );
        }
        else
        {
            Press("SoldierTab");
        }
        Press(errand.Item);
        Press($"{errand.Verb} {(errand.WeaponType is null ? "soldier" : "weapon")}");
        if (ShoppingList.Next(Arsenal) == errand)
            throw new PlaytestException($"Nothing came of {errand}. {game.DescribeScreen()}");
    }

    // The finger rests before it lifts, so that the list does not glide on.
    private void DragTowards(ScrollView list, Widget item)
    {
        var reach = list.Extent * 0.4f * (list.IsVertical ? Vector2.Up : Vector2.Right);
        var pull = Vector2.Clamp(list.ScreenCentre - item.ScreenCentre, -reach, reach);
        game.Press(list.ScreenCentre - pull);
        for (int step = 0; step < 10; step++)
        {
            game.Step();
            game.MoveBy(pull / 10);
        }
        game.Run(GlanceSeconds);
        game.Release();
    }

    private static ScrollView? ListAround(Widget widget) =>
        widget.Above is { } above ? above as ScrollView ?? ListAround(above) : null;
}
