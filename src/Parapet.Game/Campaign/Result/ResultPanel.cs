/*
 * Credits a won mission's reward in Show, then leaves the presentation to the ShowProgress
 * routine, so the pay does not hang on the animation reaching its end. That routine plays the
 * chapter step, the reward lines, the total and the coins in turn, then lets OfferAd bring out the
 * button or the wheel that cashMultiplierType selects. Both offers raise the pay through
 * RaiseTotal. They share _totalReward, which holds what this result has paid so far.
 * ButtonContinue ends the page through Hide, which clears the bonus values.
 */
namespace Parapet.Game.Campaign.Result;

/// <summary>The screen after a won mission. It pays at once, then counts the pay up and offers more for an ad.</summary>
public sealed class ResultPanel : PanelPage
{
    public const int DoubleCashRewardMultiplier = 2;
    public const int DoubleButtonOffer = 0;
    public const int MultiplierBarOffer = 1;
    public const string Placement = "cash_multiplier";

    private const int MoneyPerCoin = 10;
    private const float LineSeconds = 0.3f;
    private const float ButtonPop = 1.1f;

    public required ChapterConfig chapterConfig;
    public required ChapterProgressPanel chapterPanel;
    public required AdsSystem adsSystem;
    public required IReadOnlyList<MainRewardItem> mainRewardItems;
    public required BonusRewardCalculator bonusRewardCalculator;
    public required ObjectFlow moneyFlow;
    public required Label totalRewardText;
    public required SceneObject continueSection;
    public required Button continueButton;
    public required RewardedButton doubleCashRewardedButton;
    public required SceneObject rewardMultipleWheelParent;
    public required RewardMultipleWheel rewardMultipleWheel;
    public required Variable<int> money;
    public required Variable<float> skipButtonDelay;

    /// <summary><see cref="DoubleButtonOffer"/>, <see cref="MultiplierBarOffer"/>, or anything else for no offer.</summary>
    public required Variable<int> cashMultiplierType;

    /// <summary>
    /// Set by Show and raised by RaiseTotal, in both cases together with a payout, so it matches
    /// the money already credited for this result.
    /// </summary>
    private int _totalReward;
    /// <summary>
    /// True from the launch of a coin flow until its end callback. ShowProgress waits on it before
    /// it brings out the offer and the continue button.
    /// </summary>
    private bool _areCoinsFlying;

    public void Show(LevelInfo levelInfo, EventId levelCompleteEventId)
    {
        ShowTotal(0);
        PanelManager.Require<CurrencyView>().Show();
        continueSection.Active = true;
        continueButton.Active = false;
        chapterPanel.Init(levelInfo, chapterConfig.GetChapter(levelInfo));
        bonusRewardCalculator.WriteNote();
        View.Show();

        foreach (var line in mainRewardItems)
            line.Init();
        // The bonus has to be read before Hide runs, because Hide resets the calculator's values.
        _totalReward = mainRewardItems.Sum(line => line.GetReward()) + bonusRewardCalculator.GetTotalReward();
        Payout.ForProgress(money, _totalReward, "level_complete", levelCompleteEventId);
        Run(ShowProgress());
    }

    public void ButtonContinue()
    {
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        if (cashMultiplierType.Value == MultiplierBarOffer)
            rewardMultipleWheel.Hide();
        Hide();
    }

    public void Hide()
    {
        View.Hide();
        // A click can land while the button is still popping in. The tween is killed first, or it
        // would go on writing its own scale over the reset.
        continueButton.KillTweens();
        continueButton.LocalScale = Vector3.One;
        bonusRewardCalculator.DestroyActiveRewards();
        bonusRewardCalculator.ResetValues();
        doubleCashRewardedButton.StopCheck();
    }

    public void OnDoubleCashRewarded()
    {
        // Input is blocked while the ad is up, so a second tap cannot start another one. The
        // callback restores it whether or not the ad was watched, and only a watched ad pays.
        View.Interactable = false;
        adsSystem.ShowDoubleCashRewarded(wasWatched =>
        {
            View.Interactable = true;
            if (!wasWatched)
                return;
            doubleCashRewardedButton.StopCheck();
            doubleCashRewardedButton.Object.Active = false;
            RaiseTotal(_totalReward * DoubleCashRewardMultiplier);
            FlyCoins(_totalReward);
        });
    }

    /// <param name="reward">The multiplied total, of which the plain total is already paid.</param>
    public void AddWheelReward(int reward)
    {
        // The gain is taken before RaiseTotal overwrites _totalReward. With 120 already paid and a
        // reward of 360, it is 240, which flies as 24 coins; afterwards the difference would be 0.
        int gain = reward - _totalReward;
        RaiseTotal(reward);
        FlyCoins(gain);
    }

    protected override void OnStart()
    {
        // Every attempt has a result page of its own, so this drops what a failed attempt had counted.
        bonusRewardCalculator.ResetValues();
        Listen(continueButton.Clicked, ButtonContinue);
        continueSection.Active = true;
        doubleCashRewardedButton.Object.Active = false;
        rewardMultipleWheelParent.Active = cashMultiplierType.Value != DoubleButtonOffer;
        rewardMultipleWheel.Object.Active = false;
    }

    private Routine ShowProgress()
    {
        SoundManager.PlaySoundEffect(SoundKeys.MissionComplete);
        yield return Wait.Seconds(0.25f);
        yield return Wait.For(chapterPanel.Progress());
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(CountLines());
        yield return Wait.Seconds(0.25f);
        // CountLines covers only the main rewards, and the bonus joins here. Lines of 100 and 50
        // with a bonus of 30 count up to 150, and then the total shows 180.
        ShowTotal(_totalReward);
        PopTotal();
        yield return Wait.Seconds(0.2f);
        if (_totalReward > 0)
        {
            FlyCoins(_totalReward);
            yield return Wait.Until(() => !_areCoinsFlying);
        }
        SoundManager.PlaySoundEffect(SoundKeys.LevelNext);
        // A reward of zero skips the offer, since there is nothing to multiply. The delay applies
        // only when an offer is really shown; otherwise the continue button appears at once.
        if (_totalReward > 0 && OfferAd())
            yield return Wait.Seconds(skipButtonDelay.Value);
        continueButton.PopIn(ButtonPop).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Counts the total up line by line, each line starting where the last one ended: 100 and then
    /// 50 run 0 to 100 and 100 to 150. The number's tween is not awaited, but it lasts as long as
    /// the line's own view update.
    /// </summary>
    private Routine CountLines()
    {
        int shown = 0;
        foreach (var line in mainRewardItems)
        {
            SoundManager.PlaySoundEffect(SoundKeys.MainReward);
            int before = shown;
            shown += line.GetReward();
            Tween.Int(this, before, shown, LineSeconds, ShowTotal);
            line.Object.PunchScale(0.05f, LineSeconds, swings: 1);
            yield return Wait.For(line.UpdateView(LineSeconds));
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>
    /// Returns whether an offer was brought out, which decides if the continue button is held back.
    /// </summary>
    private bool OfferAd()
    {
        switch (cashMultiplierType.Value)
        {
            case DoubleButtonOffer:
                doubleCashRewardedButton.Object.PopIn(ButtonPop).Eased(Ease.OutBack);
                doubleCashRewardedButton.Init(OnDoubleCashRewarded, Placement);
                doubleCashRewardedButton.StartCheck();
                return true;
            case MultiplierBarOffer:
                rewardMultipleWheel.Object.Active = true;
                rewardMultipleWheel.Show(_totalReward, AddWheelReward);
                SoundManager.PlaySoundEffect(SoundKeys.RewardMultiplier);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Takes the new total, not the increase, and pays only the difference: from 150 to 300 it
    /// credits 150. The payout and the tween both need the old total, so the field is overwritten
    /// after them.
    /// </summary>
    private void RaiseTotal(int total)
    {
        Payout.ForAd(money, total - _totalReward, Placement);
        SoundManager.PlaySoundEffect(SoundKeys.LevelBonus);
        Tween.Int(this, _totalReward, total, 1, ShowTotal);
        _totalReward = total;
        PopTotal();
    }

    private void FlyCoins(int worth)
    {
        var currency = PanelManager.Require<CurrencyView>();
        moneyFlow.Target = currency.moneyView.flowTarget;
        // Integer division drops the remainder: 95 flies 9 coins, and anything under 10 flies
        // none. In that case the flag stays as it was, and only the counter moves.
        moneyFlow.ProjectileAmount = worth / MoneyPerCoin;
        // A flow of no coins would never report its end.
        if (moneyFlow.ProjectileAmount > 0)
        {
            moneyFlow.Flow(() => _areCoinsFlying = false);
            _areCoinsFlying = true;
        }
        currency.moneyView.CountUp();
    }

    private void PopTotal()
    {
        SoundManager.PlaySoundEffect(SoundKeys.RewardPop);
        totalRewardText.PopIn(1.3f);
    }

    private void ShowTotal(int value) => totalRewardText.Text = $"{value:n0}";
}
