/*
 * Lights the head pointer and the outlines below this object while the player still needs help.
 * Nothing is listened to until the sub-step above begins; from then on taking cover or aiming
 * turns the highlight on, and health at zero or a first kill turns it off.
 */
namespace Parapet.Game.Combat.AimTutorials;

/// <summary>Outlines and points at an enemy of the first mission, until the player's first kill.</summary>
public sealed class TutorialController : Component
{
    public required Variable<int> currentKillCount;
    public required Variable<int> currentMissionIndex;
    public required PlayerStateVariable playerState;
    public required Variable<int> health;
    public required SceneObject headPointer;

    private List<Outline> _outlines = [];

    private bool HasLearnt => currentMissionIndex.Value > 0 || currentKillCount.Value > 0;

    protected override void OnStart()
    {
        headPointer.Active = false;
        if (Object.FindAbove<SubStep>() is { } subStep)
            Listen(subStep.OnBegin, OnSubStepBegin);
    }

    private void OnSubStepBegin()
    {
        if (HasLearnt)
        {
            Remove();
            return;
        }
        // Highlight touches only the outlines gathered here, so one added later would not be
        // switched.
        _outlines = Object.AllBelow<Outline>();
        Listen(health.Changed, OnHealthChanged);
        Listen(playerState.Changed, OnStateChanged);
    }

    private void OnStateChanged(PlayerState state)
    {
        // Keeps a later change of state from lighting up a target whose highlight OnHealthChanged
        // has already put out.
        if (health.Value <= 0)
            return;
        if (HasLearnt)
        {
            // Comes before Remove, since nothing here would put the highlight out once the
            // component is gone.
            Highlight(false);
            Remove();
        }
        else if (state is PlayerState.Cover or PlayerState.Aim)
        {
            Highlight(true);
        }
    }

    private void OnHealthChanged(int value)
    {
        if (value <= 0)
            Highlight(false);
    }

    private void Highlight(bool isOn)
    {
        headPointer.Active = isOn;
        foreach (var outline in _outlines)
            outline.Enabled = isOn;
    }
}
