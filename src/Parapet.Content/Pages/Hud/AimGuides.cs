/*
 * Builds three overlays that teach aiming: one with a shade that leaves a focus area open, one for
 * firing on release and a short hint to hold. Each method lays out its parts through Overlay and
 * gives them to a tutorial component with the combat and mission state it follows. The last two
 * share Mime, which animates a hand by a step number that the tutorial keeps in the animator.
 * Positions derive from TriggerControls, so the guides move along with the aim button.
 */
namespace Parapet.Content.Pages.Hud;

/// <summary>The overlays that teach aiming. None of them takes input.</summary>
public static class AimGuides
{
    private const float MimeSeconds = 1.4f;

    /// <summary>The first guide places the finger by its wrist; the fingertip is this far above.</summary>
    private const float FingerLength = 160;

    /// <summary>The share of the guide's shade that shows: enough to lead the eye, and the fight stays sunlit.</summary>
    private const float ShadeStrength = 0.55f;

    /// <summary>
    /// Twelve dashes of 18 degrees with gaps of 12, turned by 30 degrees for each unit of the
    /// clock. That is exactly one dash and gap, so the pattern repeats without a visible jump.
    /// </summary>
    private static readonly Drawing Ring = Drawing.OnSheet(
        100,
        100,
        paint =>
        {
            for (int angle = 0; angle < 360; angle += 30)
                paint.Arc(
                    default,
                    46,
                    2.6f,
                    Rgba.Hex(0xFFE24A),
                    angle + paint.Clock * 30,
                    angle + 18 + paint.Clock * 30
                );
        }
    );

    /// <summary>How far above the aim button's centre an instruction about it stands, clear of its ring.</summary>
    private const float InstructionRise = 270;

    /// <summary>Where an instruction about the aim button stands.</summary>
    private static Vector2 AboveButton => TriggerControls.ButtonOffset + new Vector2(0, InstructionRise);

    /// <summary>
    /// Scale of the hand over one round: it shrinks from 1.3 to 1 in the first quarter, stays
    /// pressed until 0.8 and grows back. Start and end match, so the loop has no jump.
    /// </summary>
    private static readonly Curve Press = new((0, 1.3f), (0.25f, 1), (0.8f, 1), (1, 1.3f)) { IsSmooth = true };
    /// <summary>
    /// Stays at 1 for the first 0.3 of the round, grows to 1.45 by the half and holds. The ends
    /// differ, so the hand snaps back to the button when the loop restarts.
    /// </summary>
    private static readonly Curve Lift = new((0, 1), (0.3f, 1), (0.5f, 1.45f), (1, 1.45f)) { IsSmooth = true };

    /// <summary>
    /// Has no Mime: the tutorial gets the finger itself and the point where it rests on the button.
    /// </summary>
    public static Widget FireOnAim(RunAssets assets)
    {
        // Sized to the whole screen so that the shade covers everything outside the cutout.
        var focus = new CutoutMaskImage("Focus") { Colour = Palette.Shade(0), Alpha = ShadeStrength }.Sized(
            Screen.Width,
            Screen.Height
        );
        // The hand is raised by FingerLength inside this widget, and fingerOnButton below is
        // lowered by the same amount. The two cancel out, so the hand lands on PressPoint; change
        // one and the other must follow.
        var finger = new Widget("Finger").Holding(Kit.Hand(200).At(0, FingerLength));
        var (label, circle) = (Instruction(), Circle());
        return Overlay(nameof(FireOnAimTutorial), focus, circle, label, finger)
            .With(
                new FireOnAimTutorial
                {
                    finger = finger,
                    tutorialLabel = label,
                    circle = circle,
                    focusArea = focus,
                    playerState = assets.Combat.playerState,
                    isAimOnEnemy = assets.Combat.aimOnTarget,
                    currentMissionIndex = assets.Shared.currentMissionIndex,
                    aimButtonOffset = TriggerControls.ButtonOffset,
                    fingerOnButton = TriggerControls.PressPoint - new Vector2(0, FingerLength),
                }
            );
    }

    /// <summary>
    /// The animator is made first because it goes to two places: onto the overlay, and into the
    /// tutorial, whose integer under StepKey picks the gesture.
    /// </summary>
    public static Widget FireOnRelease(RunAssets assets)
    {
        var (hand, label, circle) = (Kit.Hand(200), Instruction().At(AboveButton.X, AboveButton.Y), Circle());
        var animator = Mime(hand, a => a.GetInt(FireOnReleaseTutorial.StepKey));
        return Overlay(nameof(FireOnReleaseTutorial), circle, label, hand)
            .With(
                animator,
                new FireOnReleaseTutorial
                {
                    finger = hand,
                    tutorialLabel = label,
                    circle = circle,
                    animator = animator,
                    playerState = assets.Combat.playerState,
                    isAimOnEnemy = assets.Combat.aimOnTarget,
                    currentKillCount = assets.Shared.currentKillCount,
                    currentMissionIndex = assets.Shared.currentMissionIndex,
                }
            );
    }

    /// <summary>
    /// Here the step is kept as a float and cut down to an int, so 1.9 still counts as step 1. Mime
    /// compares it with the step numbers of FireOnReleaseTutorial, so AimTutorial has to use the
    /// same numbers. The animator sits on the hand itself, not on the overlay.
    /// </summary>
    public static Widget Hint(RunAssets assets)
    {
        var hand = Kit.Hand(160);
        var info = Kit.Text("Hold to aim", TextStyles.Heading, Metrics.ContentWidth).At(AboveButton.X, AboveButton.Y);
        return Overlay(nameof(AimTutorial), info, hand)
            .With(
                new AimTutorial
                {
                    animator = hand.Add(Mime(hand, a => (int)a.GetFloat(AimTutorial.StepKey))),
                    aimInfo = info,
                    tutorialHand = assets.Combat.tutorialHand,
                    hasAimTutorial = assets.Combat.hasAimTutorial,
                    aimOnTarget = assets.Combat.aimOnTarget,
                    playerState = assets.Combat.playerState,
                    levelCreateEvent = assets.Shared.levelCreateEvent,
                    levelCompleteEvent = assets.Shared.levelCompletedEvent,
                }
            );
    }

    /// <summary>
    /// Turning input off here is what lets touches through to the controls beneath, so build new
    /// guides through this method too.
    /// </summary>
    private static Widget Overlay(string name, params Widget[] parts) =>
        new Widget(name) { BlocksInput = false }
            .Filling()
            .Holding(parts);

    private static Label Instruction() =>
        Kit.Value("Instruction", TextStyles.Title.Sized(78), Metrics.ContentWidth - 40);

    private static Image Circle() => Kit.Picture(Ring, 300).With(new Pulse());

    /// <summary>A hand on the aim button that presses, circles or lets go, by the step that the guide is at.</summary>
    private static Animator Mime(Widget hand, Func<Animator, int> currentStep)
    {
        // Holding scales the hand in place. Aiming runs it once round a flat ellipse, 110 to the
        // sides and 110 * 0.4 = 44 up and down. Releasing slides it away as it grows: at a scale
        // of 1.45 the offset is (90, -90) * 0.45, or (40.5, -40.5).
        return Animator.ForProp(
            Gesture(FireOnReleaseTutorial.HoldStep, t => (Vector2.Zero, Press.Evaluate(t))),
            Gesture(FireOnReleaseTutorial.AimStep, t => (Painter.Polar(360 * t, 110) * new Vector2(1, 0.4f), 1)),
            Gesture(
                FireOnReleaseTutorial.ReleaseStep,
                t => (new Vector2(90, -90) * (Lift.Evaluate(t) - 1), Lift.Evaluate(t))
            )
        );

        // Turns one pose function into a looping clip. Poses take a share of the round, so seconds
        // are divided by MimeSeconds: 0.7 seconds gives 0.5. The clip's condition holds only while
        // the current step equals its own, so a step without a gesture matches no clip.
        PropClip Gesture(int step, Func<float, (Vector2 Offset, float Scale)> pose) =>
            new($"Step {step}", MimeSeconds, seconds => Place(pose(seconds / MimeSeconds)))
            {
                Loops = true,
                When = a => currentStep(a) == step,
            };

        // Writes the offset outright, measured from PressPoint, so any position given to the hand
        // beforehand is lost once a gesture plays.
        void Place((Vector2 Offset, float Scale) pose) =>
            (hand.Offset, hand.LocalScale) = (TriggerControls.PressPoint + pose.Offset, new(pose.Scale));
    }
}
