namespace Parapet.Game.Combat.AimTutorials;

/// <summary>The first mission's guide: drag the crosshair onto an enemy, then hold the button.</summary>
public sealed class FireOnAimTutorial : Component
{
    public const int StartIndex = 0;

    private const string AimInstruction = "Drag to aim at the enemy";
    private const string FireInstruction = "Hold to fire!";
    private const float MoveSeconds = 0.2f;
    private const float SweepSeconds = 1;
    private const float PressSeconds = 0.25f;
    private const float PressPause = 1;
    private const float LiftedScale = 2;
    private const float ShadeAlpha = 0.5f;

    private static readonly Vector2 SweepLeft = new(-350, -560);
    private static readonly Vector2 SweepRight = new(350, -560);
    private static readonly Lesson AimLesson = new(new(0, 50), new(1080, 1650), new(0, 481));

    /// <summary>The fire lesson's shade frames the aim button, and its instruction stands above it.</summary>
    private static readonly Vector2 FireFocusSize = new(1080, 555);
    private static readonly Vector2 FireLabelRise = new(0, 400);

    public required Widget finger;
    public required Label tutorialLabel;
    public required SceneObject circle;
    public required Image focusArea;
    public required PlayerStateVariable playerState;
    public required Variable<bool> isAimOnEnemy;
    public required Variable<int> currentMissionIndex;

    /// <summary>The aim button's centre, and where the finger rests to press it, in the overlay's units.</summary>
    public Vector2 aimButtonOffset = new(0, -830);
    public Vector2 fingerOnButton = new(0, -1000);

    private Lesson FireLesson =>
        new(aimButtonOffset - new Vector2(0, 20), FireFocusSize, aimButtonOffset + FireLabelRise);

    protected override void OnStart()
    {
        if (currentMissionIndex.Value != StartIndex)
        {
            Object.Active = false;
            return;
        }
        tutorialLabel.Active = finger.Active = circle.Active = focusArea.Active = false;
        Run(Guide());
    }

    private Routine Guide()
    {
        yield return Wait.Until(() => playerState.Value == PlayerState.Cover);
        TeachAiming();
        yield return Wait.Until(() => isAimOnEnemy.Value);
        TeachFiring();
        yield return Wait.Until(() => playerState.Value == PlayerState.Aim);
        finger.KillTweens();
        tutorialLabel.Active = finger.Active = false;
        // The shade lies in the overlay too, so the overlay goes only once it has faded.
        focusArea.TintTo(focusArea.Colour.WithAlpha(0), MoveSeconds).OnComplete(() => Object.Active = false);
    }

    private void TeachAiming()
    {
        tutorialLabel.Active = finger.Active = circle.Active = focusArea.Active = true;
        focusArea.TintTo(focusArea.Colour.WithAlpha(ShadeAlpha), MoveSeconds);
        Focus(AimLesson);
        PanelManager.Get<AimButtonView>()?.SetForceHideState(true);
        finger.Offset = SweepLeft;
        new Sequence(finger)
            .Then(finger.SlideTo(SweepRight, SweepSeconds).Eased(Ease.InSine))
            .Then(finger.SlideTo(SweepLeft, SweepSeconds).Eased(Ease.InSine))
            .Loop();
        tutorialLabel.Offset = AimLesson.LabelOffset;
        tutorialLabel.Text = Terms.Translate(AimInstruction);
    }

    private void TeachFiring()
    {
        finger.KillTweens();
        new Sequence(finger)
            .Then(finger.SlideTo(fingerOnButton, MoveSeconds).Eased(Ease.InSine))
            .Then(finger.ScaleTo(LiftedScale, MoveSeconds))
            .Call(() =>
                new Sequence(finger).Then(finger.ScaleTo(1, PressSeconds).Eased(Ease.OutSine)).Pause(PressPause).Loop()
            );
        Focus(FireLesson);
        PanelManager.Get<AimButtonView>()?.SetForceHideState(false);
        circle.Active = false;
        tutorialLabel.SlideTo(FireLesson.LabelOffset, MoveSeconds);
        tutorialLabel.Text = Terms.Translate(FireInstruction);
    }

    private void Focus(Lesson lesson)
    {
        focusArea.SlideTo(lesson.FocusOffset, MoveSeconds);
        Tween.Vector(focusArea, () => focusArea.Size, size => focusArea.Size = size, lesson.FocusSize, MoveSeconds);
    }

    private sealed record Lesson(Vector2 FocusOffset, Vector2 FocusSize, Vector2 LabelOffset);
}
