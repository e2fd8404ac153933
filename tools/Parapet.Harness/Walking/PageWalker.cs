namespace Parapet.Harness.Walking;

/// <summary>The part of the bot that deals with whatever page is up, by pointer and at a person's pace.</summary>
public sealed class PageWalker(GameHarness game)
{
    private const float GlanceSeconds = 0.3f;
    private const float LongestWalkSeconds = 180;

    /// <summary>Long enough for a tutorial to have turned to its page.</summary>
    private const float SettleSeconds = 1;

    /// <summary>Whether it takes new weapons and special bullets, watching an ad where one is asked for.</summary>
    public bool TakesGear { get; set; } = true;

    /// <summary>Whether it watches the ads that multiply a mission's pay and double a crate's reward.</summary>
    public bool MultipliesRewards { get; set; }

    private static bool IsMenuAtRest =>
        PanelManager.Get<NavigationBarView>() is { View.Visible: true } && Canvases.FindPressable("Play") is not null;

    /// <summary>Goes on until the Missions tab is open with nothing over it.</summary>
    public void ToMenu()
    {
        do
        {
            WalkUntil(() => game.IsInMenu && IsMenuAtRest, "the menu");
        } while (game.TryRunUntil(() => !IsMenuAtRest, SettleSeconds));
    }

    /// <summary>Goes on until a mission is being played, pressing Play if need be.</summary>
    public void ToFight() => WalkUntil(() => game.IsPlaying, "a fight", "Play");

    /// <summary>Goes on until a control of that name can be pressed, and leaves it unpressed.</summary>
    public void To(string name) => WalkUntil(() => game.CanTap(name), $"\"{name}\"");

    /// <summary>Waits for an ad to open, and sits through it.</summary>
    public void WatchAd()
    {
        game.WaitFor("CloseAd");
        game.RunUntil(() => !game.CanTap("CloseAd"));
    }

    /// <summary>After a death: watches the revive ad, and waits until the fight goes on.</summary>
    public void Revive()
    {
        var offer = PanelManager.Require<RevivePanel>().reviveRewardedButton;
        game.RunUntil(() => offer.adReadyParent.Active);
        TapWhenReady(offer.Button);
        game.RunUntil(() => game.IsPlaying);
    }

    /// <summary>After a death: turns the revive down, and starts the mission again.</summary>
    public void Retry()
    {
        TapWhenReady(PanelManager.Require<RevivePanel>().skipButton);
        TapWhenReady(PanelManager.Require<MissionFailPanel>().restartButton);
        ToFight();
    }

    /// <summary>Presses whatever leads on from the page that is up, or else the control named as the last resort.</summary>
    public void PressNext(string? lastResort)
    {
        if (NextButton(lastResort) is { } button)
            game.Tap(button.ScreenCentre);
    }

    private void TapWhenReady(Button button)
    {
        game.RunUntil(() => Canvases.CanBePressed(button), what: button.Name);
        game.Tap(button.ScreenCentre);
    }

    private void WalkUntil(Func<bool> hasArrived, string goal, string? lastResort = null)
    {
        // It looks often for its goal, so that a fight does not begin without it, but acts only now and then.
        for (float walked = 0; !game.TryRunUntil(hasArrived, GlanceSeconds); walked += GlanceSeconds)
        {
            if (walked > LongestWalkSeconds)
                throw new PlaytestException($"Found no way to {goal}. {game.DescribeScreen()}");
            PressNext(lastResort);
        }
    }

    // An ad has no button on the list: it is watched until it closes by itself.
    private Control? NextButton(string? lastResort)
    {
        var pressable = Canvases.Pressable().ToList();
        return pressable.Find(TurnsDownPopup)
            ?? Choices()
                .Append(lastResort)
                .Select(name => pressable.Find(control => control.Name == name))
                .FirstOrDefault(control => control is not null);
    }

    private static bool TurnsDownPopup(Control control) =>
        control == control.FindAbove<OfferPage>()?.missedButton
        || control == control.FindAbove<RatingPage>()?.laterButton;

    private IEnumerable<string?> Choices() =>
        [
            .. MultipliesRewards
                ? ["ClaimMultiplier", "DoubleResult", "DoubleCrateReward", "DoubleLoot"]
                : Array.Empty<string>(),
            .. TakesGear ? ["EquipUnlocked", "UnlockByAd", "TakeBullet", "TakeBulletByAd"] : Array.Empty<string>(),
            "ResultContinue",
            "UnlockContinue",
            "SkipUnlock",
            "SkipBullet",
            "CloseCrate",
            "CollectLoot",
            "EquipLoot",
            "Retry",
            Canvases.FindPressable("Play") is null ? "MissionTab" : null,
        ];
}
