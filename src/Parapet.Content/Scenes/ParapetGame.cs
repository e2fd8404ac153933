namespace Parapet.Content.Scenes;

/// <summary>One run of the game, put together. A host launches it, and then only steps its runtime.</summary>
public sealed record ParapetGame(Runtime Runtime, RunAssets Assets)
{
    /// <param name="conditions">The state of the publisher's services; by default they all work.</param>
    /// <param name="withDeveloperTools">Whether the developer page and the frame rate are there, as a player's game has neither.</param>
    public static ParapetGame Launch(Host host, ServiceConditions? conditions = null, bool withDeveloperTools = false)
    {
        var runtime = new Runtime(host);
        Translations.Register();
        PublisherKit.Current = LocalPublisher.Create(
            ProductCatalogue.All,
            PublisherSheets.Templates,
            conditions ?? new()
        );
        var assets = new RunAssets();
        RegisterResources(assets);
        AdSpot.ChooseAhead();
        SceneLoader.Open(LoginScene.Template(assets, withDeveloperTools));
        return new(runtime, assets);
    }

    /// <summary>All that the rules load by resource path.</summary>
    private static void RegisterResources(RunAssets assets)
    {
        SoundSets.Register();
        EffectTemplates.Register();
        CampaignScenes.RegisterResources(assets);
        CharacterResources.Register(assets);
        WeaponTemplates.Register(assets);
        TargetOverlays.Register();
    }
}
