/*
 * Builds one animation graph for each kind of gun from the same states and transitions, differing
 * in style and reload layer. Before the alarm a soldier swaps between calm and patrolling. After
 * it, movement, run and aim choose between running, ducking, aiming and hiding. Inside the last
 * two, blends on stand, cover height and cover direction pick the pose, so those need no states of
 * their own.
 */
namespace Parapet.Content.Characters.Moves;

/// <summary>The animation graphs of enemies and allies: calm until the alarm, then from cover to cover.</summary>
public static class TrooperMoves
{
    /// <summary>
    /// The speed must exceed this to count as moving: exactly 0.15 is still a halt.
    /// </summary>
    private const float Creeping = 0.15f;
    private const string Calm = "calm";
    private const string Patrolling = "patrolling";
    private const string LookingDown = "looking down";
    private const string Running = "running";
    private const string Ducking = "ducking";
    private const string Hiding = "hiding";
    private const string Aiming = "aiming";

    /// <summary>
    /// While the alarm is set, exactly one of the last four conditions holds: run splits the moving
    /// cases and aim the halted ones. Keep them exclusive when adding a state, or two would
    /// compete. LookingDown has no exit but these four, so it lasts until the alarm.
    /// </summary>
    private static readonly AnimatorTransition[] Transitions =
    [
        new(LookingDown, 0.4f) { Trigger = SoldierCues.LookDown },
        new(Patrolling, 0.25f) { From = [Calm], When = a => IsMoving(a) && !IsAlarmed(a) },
        new(Calm, 0.35f) { From = [Patrolling], When = a => !IsMoving(a) && !IsAlarmed(a) },
        new(Running, 0.22f) { When = a => IsAlarmed(a) && IsMoving(a) && a.GetBool(SoldierCues.Run) },
        new(Ducking, 0.22f) { When = a => IsAlarmed(a) && IsMoving(a) && !a.GetBool(SoldierCues.Run) },
        new(Aiming, 0.42f) { When = a => IsAlarmed(a) && !IsMoving(a) && a.GetBool(SoldierCues.Aim) },
        new(Hiding, 0.42f) { When = a => IsAlarmed(a) && !IsMoving(a) && !a.GetBool(SoldierCues.Aim) },
    ];

    /// <summary>
    /// The three graphs are built once, when the class is initialised, and must stay below
    /// Transitions, which With reads.
    /// </summary>
    public static AnimationGraph Rifle { get; } = With(GunStyle.Rifle, Reflexes.RifleReload);
    public static AnimationGraph Heavy { get; } = With(GunStyle.Heavy, Reflexes.RifleReload);
    public static AnimationGraph Pistols { get; } = With(GunStyle.Pistols, Reflexes.PistolReload);

    private static AnimationGraph With(GunStyle style, AnimatorLayer reload)
    {
        // The open-ground ends of the stand blends below: at 0 the soldier keeps to his cover's
        // shape, at 1 he ignores it.
        var inTheOpen = Postures.Breathing(Stances.Alert(style), 4.4f, 14);
        var aimingInTheOpen = Postures.HoldingAim(Stances.Aiming(style));
        AnimatorState[] states =
        [
            new(Calm, Postures.Breathing(Stances.AtEase(style), 7, 30)),
            Postures.Striding(Patrolling, Stances.AtEase(style), style.Slack),
            new(LookingDown, Postures.LookingDown(style)),
            Postures.Striding(Running, Stances.Alert(style), style.Carry),
            Postures.Crouching(Ducking, style),
            new(Hiding, new MotionBlend(SoldierCues.Stand, (0, Postures.Hiding(style)), (1, inTheOpen))),
            new(Aiming, new MotionBlend(SoldierCues.Stand, (0, Postures.Aiming(style)), (1, aimingInTheOpen))),
        ];
        // Stand is eased along with the cover cues, so that he rises from cover gradually when it
        // jumps from 0 to 1.
        return new(Stance.ChannelCount, new(states, Transitions), reload, Reflexes.Recoil, Reflexes.Flinch)
        {
            Easing =
            [
                (SoldierCues.GroundSpeed, 0.12f),
                (SoldierCues.CoverHeight, 0.4f),
                (SoldierCues.CoverDirection, 0.4f),
                (SoldierCues.Stand, 0.4f),
            ],
        };
    }

    private static bool IsAlarmed(Animator animator) => animator.GetBool(SoldierCues.Alarm);

    private static bool IsMoving(Animator animator) => animator.GetFloat(SoldierCues.Speed) > Creeping;
}
