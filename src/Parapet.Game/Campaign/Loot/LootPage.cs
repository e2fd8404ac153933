/*
 * Steps through a list of loots, holding each on screen until its button is pressed. ShowLoots
 * waits on one routine per loot; that routine sets up the picture and button, then waits for a
 * shared flag that the button handlers raise. The flag, the amount and the weapon index describe
 * only the loot now showing, so two runs of ShowLoots must not overlap.
 */
namespace Parapet.Game.Campaign.Loot;

/// <summary>Presents loots one at a time. Its callers have granted them; the page itself pays only for a doubling ad.</summary>
public sealed class LootPage : PanelPage
{
    private const string Placement = "loot_page_double_currency";
    private const float LootPop = 1.5f;

    public required AdsSystem adsSystem;
    public required Label lootName;
    public required Label titleText;
    public required Image moneyImage;
    public required Image goldImage;
    public required RewardedButton multipleRewardedButton;
    public required Button collectButton;
    public required Shine collectButtonShiny;
    public required Label collectButtonText;
    public required Button equipButton;
    public required Shine equipButtonShiny;
    public required Image weaponImage;
    public required WeaponSystem weaponSystem;
    public required WeaponModelValueList weaponModels;
    public required Variable<int> money;
    public required CurrencyPacketDataValueList coinCurrencyPacketData;
    public required CurrencyPacketDataValueList goldProductData;

    private bool _isCurrentStepDone;
    /// <summary>
    /// Set for gold as well as cash, but read only by the doubling ad, whose button only a money
    /// loot can switch on.
    /// </summary>
    private int _moneyReward;
    private int _weaponIndex;

    /// <summary>Ends when the last loot has been collected. Soldiers are passed over.</summary>
    public Routine ShowLoots(string title, params LootData[] loots)
    {
        SoundManager.PlaySoundEffect(SoundKeys.LevelBonus);
        titleText.Text = title;
        foreach (var loot in loots)
        {
            // Money is the first enum value, so a loot created without a type, as MissionPage does
            // for the chapter reward, is shown as cash.
            if (loot.LootType == LootData.Type.Money)
                yield return Wait.For(ShowMoneyLoot(loot.Value, loot.CanMultiply));
            else if (loot.LootType == LootData.Type.Gold)
                yield return Wait.For(ShowGoldLoot(loot.Value));
            else if (loot.LootType == LootData.Type.Weapon)
                yield return Wait.For(ShowWeaponLoot(loot.Value));
        }
        Hide();
    }

    public void Hide()
    {
        titleText.Text = "";
        View.Hide();
    }

    /// <summary>
    /// Ends a cash or gold step, whether by the Collect button or after a watched ad. StopCheck is
    /// called even when the step started no check, as with gold.
    /// </summary>
    public void CollectCurrencyLoot()
    {
        MarkStepAsCompleted();
        multipleRewardedButton.StopCheck();
    }

    public void CollectMultipliedMoneyReward()
    {
        // Input is blocked while the ad is up, so that Collect cannot end the step under it. The
        // callback restores input first, whatever the outcome; an unwatched ad leaves the step
        // open.
        View.Interactable = false;
        adsSystem.ShowLootDoubleCashReward(wasWatched =>
        {
            View.Interactable = true;
            if (!wasWatched)
                return;
            // Pays the amount once more on top of what the caller granted: a loot of 100 comes to
            // 200 in all.
            Payout.ForAd(money, _moneyReward, Placement);
            CollectCurrencyLoot();
        });
    }

    public void EquipWeapon()
    {
        weaponSystem.EquipWeapon(_weaponIndex);
        MarkStepAsCompleted();
    }

    protected override void OnStart()
    {
        Listen(collectButton.Clicked, CollectCurrencyLoot);
        Listen(equipButton.Clicked, EquipWeapon);
        multipleRewardedButton.Init(CollectMultipliedMoneyReward, Placement);
        ClearCanvas();
    }

    /// <summary>
    /// This is no iterator, so the button is set up as soon as it is called, while the body of
    /// ShowLoot runs only once its routine is stepped.
    /// </summary>
    private Routine ShowMoneyLoot(int rewardMoney, bool canMultiple)
    {
        multipleRewardedButton.Object.Active = canMultiple;
        if (canMultiple)
            multipleRewardedButton.StartCheck();
        return ShowCurrencyLoot(moneyImage, coinCurrencyPacketData, rewardMoney, "Cash");
    }

    private Routine ShowGoldLoot(int rewardGold) => ShowCurrencyLoot(goldImage, goldProductData, rewardGold, "Gold");

    /// <summary>The picture is that of the last pack in the list that the amount could fill.</summary>
    private Routine ShowCurrencyLoot(Image image, CurrencyPacketDataValueList packs, int amount, string currency)
    {
        _moneyReward = amount;
        // Relies on the packs being listed in ascending order: with packs of 100, 500 and 1000, an
        // amount of 600 takes the icon of 500. If none fits, the image keeps the sprite it has.
        image.Sprite = packs.LastOrDefault(pack => pack.amount <= amount)?.icon ?? image.Sprite;
        collectButton.Active = true;
        collectButtonShiny.Play();
        collectButtonText.Text = "COLLECT";
        return ShowLoot(image, $"{amount:n0} {Terms.Translate(currency)}");
    }

    private Routine ShowWeaponLoot(int index)
    {
        _weaponIndex = index;
        weaponImage.Sprite = AssetLibrary.Load<Sprite>(weaponModels[index].iconPath);
        equipButton.Active = true;
        equipButtonShiny.Play();
        return ShowLoot(weaponImage, weaponModels[index].name);
    }

    private Routine ShowLoot(Image image, string caption)
    {
        SoundManager.PlaySoundEffect(SoundKeys.CoinReward);
        // Lowered before the wait, or the flag left up by the previous loot would end this step at
        // once.
        _isCurrentStepDone = false;
        lootName.Text = caption;
        image.PopIn(LootPop);
        View.Show();
        yield return Wait.Until(() => _isCurrentStepDone);
    }

    private void MarkStepAsCompleted()
    {
        _isCurrentStepDone = true;
        collectButtonShiny.Stop();
        ClearCanvas();
    }

    /// <summary>
    /// Each kind of loot switches on only its own button, so all must be off before the next one is
    /// set up.
    /// </summary>
    private void ClearCanvas()
    {
        titleText.Text = "";
        collectButton.Active = equipButton.Active = multipleRewardedButton.Object.Active = false;
        moneyImage.Active = goldImage.Active = weaponImage.Active = false;
    }
}
