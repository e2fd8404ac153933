/*
 * Leads the player from the reveal of a bullet to taking or skipping it. Show hides the buttons
 * and starts the animation, whose clip event calls OnAnimationEnd to bring in the collect or the
 * ad button and, after a delay, the skip button. Collecting and a watched ad both end in
 * CollectSpecialBullet, which sets the bullet, clears the tutorial flag and closes the page.
 * Skipping leaves the flag as it is, so a free bullet that was skipped is still free next time.
 */
namespace Parapet.Game.Arsenal.BulletUpsell;

/// <summary>Reveals a special bullet before a mission. The first ever is free; later ones cost an ad.</summary>
public sealed class SpecialBulletUpsellPage : PanelPage
{
    public const string PlayKey = "Play";

    private const string Placement = "special_bullet";
    private const float ButtonPop = 1.2f;

    public required AdsSystem adsSystem;
    public required Variable<bool> specialBulletEnabled;
    public required RewardedButton rewardedButton;
    public required Button collectButton;
    public required Button skipButton;

    /// <summary>Plays the reveal on <see cref="PlayKey"/>, and raises a clip event at its end.</summary>
    public required Animator panelAnimator;
    public required Image bulletImage;
    public required Label bulletNameLabel;
    public required Label bulletDescriptionLabel;
    public required BulletConfig bulletConfig;
    public required Variable<bool> hasSpecialBulletTutorial;
    public required Variable<float> skipButtonDelay;

    private BulletContainer.BulletType _bulletToShow;
    private Delay? _skipDelay;

    /// <summary>Does nothing while special bullets are switched off remotely.</summary>
    public void Show(BulletContainer.BulletType bulletToShow)
    {
        // A type without a container in the configuration also leaves the page closed.
        if (!specialBulletEnabled.Value || bulletConfig.GetContainer(bulletToShow) is not { } bullet)
            return;
        _bulletToShow = bulletToShow;
        bulletNameLabel.Text = bullet.bulletName;
        bulletDescriptionLabel.Text = bullet.bulletDescription;
        bulletImage.Sprite = bullet.bulletIcon;
        bulletDescriptionLabel.Active = false;
        // Clears what an earlier showing left behind, including a skip delay that is still
        // running.
        HideButtons();
        View.Show();
        panelAnimator.Trigger(PlayKey);
        SoundManager.PlaySoundEffect(SoundKeys.BulletReveal);
    }

    public void Hide() => View.Hide();

    public void OnAnimationEnd()
    {
        SoundManager.PlaySoundEffect(SoundKeys.LevelNext);
        SoundManager.PlaySoundEffect(SoundKeys.Offer);
        bulletDescriptionLabel.Active = true;
        // True until the first bullet has been collected, so this one needs no ad.
        if (hasSpecialBulletTutorial.Value)
        {
            collectButton.PopIn(ButtonPop);
        }
        else
        {
            rewardedButton.Object.PopIn(ButtonPop);
            rewardedButton.StartCheck();
        }
        // Real time keeps the wait independent of the game clock. The delay is kept so that
        // HideButtons can cancel it; otherwise it could bring the skip button back after the
        // reward was taken.
        _skipDelay = Delay.InRealTime(this, skipButtonDelay.Value, () => skipButton.Active = true);
    }

    public void OnClickSkip()
    {
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        Hide();
    }

    public void OnClickRewarded()
    {
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        // When the ad was not watched nothing changes: the page stays open, and the player can try
        // again or skip.
        adsSystem.ShowSpecialBulletReward(wasWatched =>
        {
            if (wasWatched)
                CollectSpecialBullet();
        });
    }

    public void OnClickCollect()
    {
        SoundManager.PlaySoundEffect(SoundKeys.UiClick);
        CollectSpecialBullet();
    }

    public void CollectSpecialBullet()
    {
        SoundManager.PlaySoundEffect(SoundKeys.BulletReward);
        var player = PlayerController.Instance.weaponController;
        if (player.viewController.PrimaryWeaponModel is { } weapon)
        {
            BulletManager.Instance.SetCurrentBullet(weapon.type, _bulletToShow);
            // The kind's flash is made now, or the fight's first shot would build it.
            player.HitSource.GunConfig.ValidateMuzzleEffect(BulletManager.Instance.CurrentMuzzleTemplate);
        }
        // The free bullet is written as taken at once: a process that dies later must not give it again.
        using (SaveLoadManager.Transaction())
            hasSpecialBulletTutorial.Value = false;
        // The buttons go before the short wait, so that a second tap cannot collect again while
        // the page is closing.
        HideButtons();
        Delay.InGameTime(this, 0.25f, Hide);
    }

    protected override void OnWake()
    {
        Listen(skipButton.Clicked, OnClickSkip);
        Listen(collectButton.Clicked, OnClickCollect);
        // Any clip event counts as the end of the reveal, whatever it carries, so the animation
        // should raise just one.
        Listen(panelAnimator.ClipEvent, _ => OnAnimationEnd());
        rewardedButton.Init(OnClickRewarded, Placement);
    }

    /// <summary>
    /// The delay is cancelled along with the hiding, and the ad button's check, started in
    /// OnAnimationEnd, is stopped.
    /// </summary>
    private void HideButtons()
    {
        _skipDelay?.Cancel();
        rewardedButton.StopCheck();
        rewardedButton.Object.Active = collectButton.Active = skipButton.Active = false;
    }
}
