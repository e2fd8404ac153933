namespace Parapet.Game.Arsenal.Tutorials;

/// <summary>Lets the menu's tutorials run for as long as the menu scene is open.</summary>
public sealed class MenuManager : Component
{
    public required TutorialSystem tutorialSystem;

    protected override void OnStart() => tutorialSystem.Register(this);

    protected override void OnDestroy() => tutorialSystem.Unregister();
}
