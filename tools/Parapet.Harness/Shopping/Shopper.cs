namespace Parapet.Harness.Shopping;

/// <summary>
/// The part of the bot that spends what play has earned. It reads the inventories to choose, and acts by pointer alone.
/// It never pays real money, and never upgrades by ad.
/// </summary>
public sealed class Shopper(GameHarness game)
{
    private const float GlanceSeconds = 0.3f;

    /// <summary>A tutorial begins within this time of the navigation bar's showing, and its hand takes no longer to move.</summary>
    private const float HandSeconds = 1;

    private ArsenalAssets Arsenal => game.Assets.Arsenal;

    /// <summary>Takes the free items and buys all that is worth it. Ends on the Missions tab with nothing over it.</summary>
    public void Shop()
    {
        FollowTutorials();
        TakeFreeCrate();
        TakeFreeCash();
        while (ShoppingList.Next(Arsenal) is { } errand)
            Do(errand);
        game.Pages.ToMenu();
    }

    /// <summary>Turns down the popups, and presses whatever the hand points at, short of Play.</summary>
    public void FollowTutorials()
    {
        game.Pages.ToMenu();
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
        game.Pages.ToMenu();
    }

    public void TakeFreeCrate()
    {
        if (Arsenal.storeSystem.freeChestRewardTimes.Exists(time => time > Time.WallClock))
            return;
        Press("WeaponTab");
        Press("Armory crate");
        game.Pages.WatchAd();
        game.Tap("CloseCrate");
        FollowTutorials();
    }

    public void TakeFreeCash()
    {
        if (Arsenal.storeSystem.moneyRewardTime > Time.WallClock)
            return;
        Press("StoreTab");
        Press("Free cash");
        game.Pages.WatchAd();
        Press("CollectLoot");
    }

    /// <summary>Scrolls a control into view if it is in a list, and taps it.</summary>
    public void Press(string name)
    {
        game.RunUntil(() => Shown(name) is not null, what: $"\"{name}\" to show");
        game.Tap(Shown(name)!);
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
        // Only a weapon in use can be upgraded. The next errand takes up the best one again.
        if (errand is { Verb: "Upgrade", WeaponType: not null } && game.CanTap("Equip weapon"))
            Press("Equip weapon");
        Press($"{errand.Verb} {(errand.WeaponType is null ? "soldier" : "weapon")}");
        if (ShoppingList.Next(Arsenal) == errand)
            throw new PlaytestException($"Nothing came of {errand}. {game.DescribeScreen()}");
    }

    private static Control? Shown(string name) =>
        Canvases.Widgets.OfType<Control>().LastOrDefault(control => control.Name == name && control.AlphaInScene > 0);
}
