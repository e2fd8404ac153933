namespace Parapet.Game.Campaign.Presentation;

/// <summary>Presents what has already been credited. A page that the open scenes lack is passed over.</summary>
public static class RewardShow
{
    /// <summary>Opens the chest page, and ends when the player has closed it.</summary>
    public static Routine Chest(ChestReward reward)
    {
        if (reward.IsEmpty || PanelManager.Get<ChestPage>() is not { } page)
            yield break;
        page.Show(reward);
        yield return page.View.Closed;
    }

    /// <summary>Shows one loot, and ends when the player has collected it.</summary>
    public static Routine Loot(string title, LootData.Type type, int value)
    {
        if (PanelManager.Get<LootPage>() is { } page)
            yield return Wait.For(page.ShowLoots(title, new LootData { LootType = type, Value = value }));
    }

    /// <summary>Shows money or gold as loot, and then flies it from <paramref name="source"/> to its counter.</summary>
    public static Routine Currency(string title, LootData.Type type, int amount, ObjectFlow flow, SceneObject source)
    {
        yield return Wait.For(Loot(title, type, amount));
        if (PanelManager.Get<CurrencyView>() is not { } counters)
            yield break;
        var counter = type == LootData.Type.Gold ? counters.goldView : counters.moneyView;
        flow.Object.Position = source.Position;
        flow.Target = counter.flowTarget;
        flow.Flow();
        counter.CountUp();
    }

    public static void CountBothCurrencies()
    {
        var counters = PanelManager.Get<CurrencyView>();
        counters?.moneyView.CountUp();
        counters?.goldView.CountUp();
    }

    /// <summary>Brings back the navigation bar, which the chest page hides.</summary>
    public static void ReturnTo(NavigationBarView.Tab tab) => PanelManager.Get<NavigationBarView>()?.Show(tab);
}
