namespace Parapet.Game.Campaign.Mission;

/// <summary>The menu's home: the chapter's progress over the mission map, queued popups, and Play.</summary>
public sealed class MissionPage : PanelPage
{
    private const int ChapterRewardCoins = 100;

    public required Button playButton;
    public required Widget chapterCompleteInfo;
    public required ObjectFlow moneyFlow;
    public required Button settingsButton;
    public required Label chapterTitle;
    public required ChapterProgressPanel progressPanel;
    public required ProgressionMapView mapView;
    public required MissionMapHost missionMap;
    public required Variable<int> currentMissionIndex;
    public required OfferSystem offerSystem;

    /// <summary>Where the menu tutorial's hand points at Play.</summary>
    public required SceneObject playButtonPointTarget;

    private RoutineHandle? _upsell;

    public void Show()
    {
        var chapter = ChapterManager.Instance.GetChapterItem();
        chapterTitle.Text = chapter.key;
        mapView.UpdateView();
        progressPanel.Init(ChapterManager.Instance.GetLevelInfo(), chapter);

        View.Show();
        PanelManager.Require<CurrencyView>().Show();
        // A purchase on an offer page ends by showing this page again, and two runs would open two popups.
        _upsell?.Stop();
        _upsell = Run(ShowUpsell());
    }

    public void Hide() => View.Hide();

    public void ButtonPlay()
    {
        Hide();
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        PanelManager.Require<LoadingPanel>().Show();
        PanelManager.Require<NavigationBarView>().Hide();
        ChapterManager.Instance.PlayProgressionLevel();
    }

    public static void ClickSettingsPageButton() => PanelManager.Require<PausePage>().Show();

    /// <summary>Shows the queued offers one by one, and then the rating prompt if it is due.</summary>
    public Routine ShowUpsell()
    {
        while (offerSystem.PopupOfferList is [var offer, ..])
        {
            var page = PanelManager.Require<OfferPage>(
                OfferPage.KeyFor(offerSystem.config.Get(offer.offerKey).offerType)
            );
            page.Show(offer.offerKey, withCloseButton: false);
            offerSystem.PopupOfferList.Remove(offer);
            yield return Wait.Until(() => !page.IsBusy);
        }
        // Only now, or the flag would change hands unseen behind an offer.
        if (View.Visible)
            missionMap.Show();
        var rating = PanelManager.Require<RatingPage>();
        rating.Show();
        yield return rating.View.Closed;
    }

    /// <summary>Presents the reward of the chapter just won, which was paid when its last mission was booked.</summary>
    public Routine ChapterSwitchProgression()
    {
        var chapter = ChapterManager.Instance.GetChapterItem(customLevelIndex: true, currentMissionIndex.Value - 1);
        var navigation = PanelManager.Require<NavigationBarView>();
        navigation.Hide();
        playButton.Active = false;
        yield return Wait.Seconds(3);
        chapterCompleteInfo.LocalScale = new(1.2f);
        chapterCompleteInfo.FadeTo(1, 0.2f);
        chapterCompleteInfo.ScaleTo(1, 0.3f).Eased(Ease.InQuint);
        yield return Wait.Seconds(2);

        var reward = new LootData { Value = chapter.moneyReward, CanMultiply = true };
        yield return Wait.For(PanelManager.Require<LootPage>().ShowLoots("CHAPTER REWARD", reward));
        var currency = PanelManager.Require<CurrencyView>();
        moneyFlow.Target = currency.moneyView.flowTarget;
        moneyFlow.ProjectileAmount = ChapterRewardCoins;
        moneyFlow.Flow();
        currency.moneyView.CountUp();
        chapterCompleteInfo.Alpha = 0;
        navigation.Show(NavigationBarView.Tab.Mission);
        playButton.Active = true;
    }

    protected override void OnStart()
    {
        Listen(settingsButton.Clicked, ClickSettingsPageButton);
        Listen(playButton.Clicked, ButtonPlay);
        Listen(View.onHide, missionMap.Hide);
    }
}
