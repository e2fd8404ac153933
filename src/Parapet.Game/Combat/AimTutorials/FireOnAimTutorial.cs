/*
 * Runs a guide as one routine: it waits for cover, teaches aiming, waits until the crosshair is on
 * an enemy, teaches firing, and fades out once the player aims. MakeMoves has to run before the
 * routine, because the steps only restart the tweens and read the conditions that it stores in
 * fields. The steps share one finger, label and shade, so each must stop or replace what the last
 * one left moving. On a mission other than StartIndex the object switches itself off and builds
 * nothing.
 */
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

    // The guide's moves are made with the level and played when their turn comes, since it teaches in the fight.
    private readonly List<Tween> _made = [];
    private Tween _shadeIn = null!;
    private Tween _shadeOut = null!;
    private Tween[] _aimFocus = null!;
    private Tween[] _fireFocus = null!;
    private Tween _sweep = null!;
    private Tween _press = null!;
    private Tween _pressing = null!;
    private Tween _labelRise = null!;
    /// <summary>
    /// The conditions that Guide waits on, set at the end of MakeMoves.
    /// </summary>
    private Func<bool> _isInCover = null!;
    private Func<bool> _isOnEnemy = null!;
    private Func<bool> _isAiming = null!;

    protected override void OnStart()
    {
        if (currentMissionIndex.Value != StartIndex)
        {
            Object.Active = false;
            return;
        }
        tutorialLabel.Active = finger.Active = circle.Active = focusArea.Active = false;
        MakeMoves();
        Run(Guide());
    }

    private void MakeMoves()
    {
        // Made here because it depends on an instance field, unlike AimLesson. With
        // aimButtonOffset at its default of (0, -830), the shade goes to (0, -850) and the label
        // to (0, -430).
        var fireLesson = new Lesson(
            aimButtonOffset - new Vector2(0, 20),
            FireFocusSize,
            aimButtonOffset + FireLabelRise
        );
        _shadeIn = Made(focusArea.TintTo(focusArea.Colour.WithAlpha(ShadeAlpha), MoveSeconds));
        _aimFocus = Focus(AimLesson);
        // One round takes 2 seconds, a second each way. TeachAiming puts the finger at SweepLeft
        // before playing it, so the first leg crosses from left to right.
        _sweep = Made(
            new Sequence(finger)
                .Then(finger.SlideTo(SweepRight, SweepSeconds).Eased(Ease.InSine))
                .Then(finger.SlideTo(SweepLeft, SweepSeconds).Eased(Ease.InSine))
                .Loop()
        );
        // One round takes 1.25 seconds: a quarter second to shrink to scale 1, then a second's
        // rest. It is started by the last step of _press, which leaves the finger at scale 2.
        _pressing = Made(
            new Sequence(finger).Then(finger.ScaleTo(1, PressSeconds).Eased(Ease.OutSine)).Pause(PressPause).Loop()
        );
        // The finger takes 0.2 seconds to reach the button and 0.2 to grow, so the pressing loop
        // starts 0.4 seconds after this does.
        _press = Made(
            new Sequence(finger)
                .Then(finger.SlideTo(fingerOnButton, MoveSeconds).Eased(Ease.InSine))
                .Then(finger.ScaleTo(LiftedScale, MoveSeconds))
                .Call(() => _pressing.TryRestart())
        );
        _fireFocus = Focus(fireLesson);
        _labelRise = Made(tutorialLabel.SlideTo(fireLesson.LabelOffset, MoveSeconds));
        // The shade lies in the overlay too, so the overlay goes only once it has faded.
        _shadeOut = Made(
            focusArea.TintTo(focusArea.Colour.WithAlpha(0), MoveSeconds).OnComplete(() => Object.Active = false)
        );
        // Stops all that was just made, so that no move plays before its step calls TryRestart on
        // it.
        foreach (var move in _made)
            move.Kill();
        // The label shows both texts in turn, so it gets room for the longer translation. For the
        // untranslated texts that is 24 characters against 13.
        tutorialLabel.Reserve(
            Math.Max(Terms.Translate(AimInstruction).Length, Terms.Translate(FireInstruction).Length)
        );
        (_isInCover, _isOnEnemy, _isAiming) = (
            () => playerState.Value == PlayerState.Cover,
            () => isAimOnEnemy.Value,
            () => playerState.Value == PlayerState.Aim
        );
    }

    /// <summary>
    /// Each condition is waited for once and not looked at again, so leaving cover or losing the
    /// enemy later does not take the guide back a step.
    /// </summary>
    private Routine Guide()
    {
        yield return Wait.Until(_isInCover);
        TeachAiming();
        yield return Wait.Until(_isOnEnemy);
        TeachFiring();
        yield return Wait.Until(_isAiming);
        // The finger's loops have no end of their own. This also stops a _press still under way,
        // which would otherwise start _pressing when it finished.
        finger.KillTweens();
        tutorialLabel.Active = finger.Active = false;
        _shadeOut.TryRestart();
    }

    private void TeachAiming()
    {
        tutorialLabel.Active = finger.Active = circle.Active = focusArea.Active = true;
        _shadeIn.TryRestart();
        Play(_aimFocus);
        // TeachFiring lifts this forced state again, so the two calls must stay a pair. There may
        // be no such view, in which case both do nothing.
        PanelManager.Get<AimButtonView>()?.SetForceHideState(true);
        finger.Offset = SweepLeft;
        _sweep.TryRestart();
        tutorialLabel.Offset = AimLesson.LabelOffset;
        tutorialLabel.Text = Terms.Translate(AimInstruction);
    }

    private void TeachFiring()
    {
        // The sweep loops on and drives the same offset as _press, so it has to end before the
        // finger can go to the button.
        finger.KillTweens();
        _press.TryRestart();
        Play(_fireFocus);
        PanelManager.Get<AimButtonView>()?.SetForceHideState(false);
        circle.Active = false;
        _labelRise.TryRestart();
        tutorialLabel.Text = Terms.Translate(FireInstruction);
    }

    /// <summary>
    /// The two moves slide and resize the shade over the same 0.2 seconds, and are meant to be
    /// started together through Play.
    /// </summary>
    private Tween[] Focus(Lesson lesson) =>
        [
            Made(focusArea.SlideTo(lesson.FocusOffset, MoveSeconds)),
            Made(
                Tween.Vector(
                    focusArea,
                    () => focusArea.Size,
                    size => focusArea.Size = size,
                    lesson.FocusSize,
                    MoveSeconds
                )
            ),
        ];

    private static void Play(Tween[] moves)
    {
        foreach (var move in moves)
            move.TryRestart();
    }

    /// <summary>
    /// Adds the move to the list that MakeMoves stops at its end. A move built without this call
    /// would be missed there.
    /// </summary>
    private Tween Made(Tween move)
    {
        _made.Add(move);
        return move;
    }

    private sealed record Lesson(Vector2 FocusOffset, Vector2 FocusSize, Vector2 LabelOffset);
}
