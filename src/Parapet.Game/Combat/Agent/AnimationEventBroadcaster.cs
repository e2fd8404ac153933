/*
 * Turns the animator's named clip events into two signals, so that a listener such as
 * WalkEffectHandler needs no event names. A name that matches neither constant is dropped.
 */
namespace Parapet.Game.Combat.Agent;

/// <summary>Passes on the footfalls in the clips of the animator beside it.</summary>
public sealed class AnimationEventBroadcaster : Component
{
    public const string RunStepEvent = SoldierCues.Footfalls.RunStep;
    public const string CrouchStepEvent = SoldierCues.Footfalls.CrouchStep;

    public Signal onRunStep { get; } = new();
    public Signal onCrouchStep { get; } = new();

    public void InvokeRunStep() => onRunStep.Raise();

    public void InvokeCrouchStep() => onCrouchStep.Raise();

    /// <summary>
    /// The animator is looked up on this same object, so the two must sit together.
    /// </summary>
    protected override void OnWake() => Listen(Object.Get<Animator>().ClipEvent, OnClipEvent);

    private void OnClipEvent(string name)
    {
        if (name == RunStepEvent)
            InvokeRunStep();
        else if (name == CrouchStepEvent)
            InvokeCrouchStep();
    }
}
