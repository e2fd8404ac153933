namespace Parapet.Game.Combat.AimTutorials;

/// <summary>A hint on the HUD that mimes aiming, until one mission has been won with it.</summary>
public sealed class AimTutorial : Component
{
    public const string StepKey = "step";

    /// <summary>The hint is still due. It is not saved.</summary>
    public required Variable<bool> hasAimTutorial;
    public required Variable<bool> aimOnTarget;
    public required PlayerStateVariable playerState;
    public required Signal<int> levelCreateEvent;
    public required Signal levelCompleteEvent;
    public required Animator animator;
    public required SceneObject aimInfo;

    /// <summary>Aiming hints are switched on at all.</summary>
    public required Variable<bool> tutorialHand;

    protected override void OnStart()
    {
        Object.Active = false;
        if (!tutorialHand.Value || !hasAimTutorial.Value)
            return;
        Listen(levelCreateEvent, OnLevelCreated);
        Listen(levelCompleteEvent, OnLevelCompleted);
    }

    protected override void OnUpdate()
    {
        bool isInCover = playerState.Value == PlayerState.Cover;
        bool isSearching = playerState.Value == PlayerState.Aim && !aimOnTarget.Value;
        aimInfo.Active = isInCover;
        animator.Object.Active = isInCover || isSearching;
        animator.SetFloat(StepKey, isSearching ? 1 : 0);
    }

    private void OnLevelCreated(int missionIndex)
    {
        Object.Active = true;
        levelCreateEvent.Remove(OnLevelCreated);
    }

    private void OnLevelCompleted()
    {
        StopListening();
        Object.Active = false;
        hasAimTutorial.Value = false;
    }
}
