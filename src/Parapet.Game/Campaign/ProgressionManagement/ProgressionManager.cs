namespace Parapet.Game.Campaign.ProgressionManagement;

/// <summary>Plays the bullet offers and free crates that the progression table ties to missions.</summary>
public sealed class ProgressionManager : Component
{
    private const float SecondsBeforeCrate = 1;

    private static readonly RunLocal<ProgressionManager> Slot = new();

    public required ProgressionConfig progressionConfig;
    public required string defaultRemoteData;
    public required ChestSystem chestSystem;
    public required Variable<int> currentMissionIndex;

    public static ProgressionManager Instance => Slot.Value;

    public Routine BeforeLevelProgression() =>
        ShowSteps(progressionConfig.remoteConfig.StepsBefore(currentMissionIndex.Value));

    /// <summary>Runs in the menu, when the mission index has already moved on.</summary>
    public Routine AfterLevelProgression() =>
        ShowSteps(progressionConfig.remoteConfig.StepsAfter(currentMissionIndex.Value - 1));

    public Routine ShowSteps(IEnumerable<string> stepList)
    {
        foreach (string step in stepList)
        {
            if (step.Contains("Bullets"))
                yield return Wait.For(ShowBulletUpsell(step));
            else if (step.Contains("Crate"))
                yield return Wait.For(ShowCrate(step));
        }
    }

    /// <summary>Outside a mission there is no page and no gun to load, so the offer is skipped.</summary>
    public static Routine ShowBulletUpsell(string key)
    {
        if (PanelManager.Get<SpecialBulletUpsellPage>() is not { } page)
            yield break;
        page.Show(BulletNamedIn(key));
        yield return page.View.Closed;
    }

    protected override void OnWake()
    {
        if (Slot.Live is not null)
        {
            Object.Destroy();
            return;
        }
        Slot.Value = this;
        progressionConfig.Init(defaultRemoteData);
    }

    private static BulletContainer.BulletType BulletNamedIn(string key) =>
        key.Contains("RapidFire") ? BulletContainer.BulletType.RapidFire
        : key.Contains("Explosive") ? BulletContainer.BulletType.Explosive
        : BulletContainer.BulletType.Default;

    /// <summary>The crate is credited even in a scene that has no page to open it on.</summary>
    private Routine ShowCrate(string chestKey)
    {
        yield return Wait.Seconds(SecondsBeforeCrate);
        yield return Wait.For(RewardShow.Chest(chestSystem.GetChestReward(chestKey)));
    }
}
