/*
 * Builds the player's animation graph from one shared set of mission states and transitions, to
 * which For adds the show room pose of the given soldier. Triggers lead to the idle and show room
 * states; the others are chosen by flags for movement, height, manning and aim. Reload, recoil and
 * flinch are layers laid over the body.
 */
namespace Parapet.Content.Characters.Moves;

/// <summary>The animation graph of the player's soldier, in a mission and in the show room.</summary>
public static class PlayerMoves
{
    private const string Idle = "idle";
    private const string Running = "running";
    private const string Sneaking = "sneaking";
    private const string Hiding = "hiding";
    private const string Aiming = "aiming";
    private const string Manning = "manning";
    private const string ShowRoom = "show room";

    /// <summary>
    /// Must stay above MissionStates: static fields are initialised in the order of the text, and
    /// the states read this while they are built.
    /// </summary>
    private static readonly GunStyle Style = GunStyle.Rifle;

    private static readonly AnimatorState[] MissionStates =
    [
        new(Idle, Postures.Breathing(Stances.Alert(Style), 5, 16)),
        Postures.Striding(Running, Stances.Alert(Style), Style.Carry),
        Postures.Crouching(Sneaking, Style),
        new(Hiding, Postures.Sheltering(Style)),
        new(Aiming, Postures.Aiming(Style)),
        new(Manning, Postures.HoldingAim(Stances.Manning(Style))),
    ];

    /// <summary>
    /// A soldier who halts goes to Hiding, not Idle, which only its trigger enters. Hiding lists
    /// where it may come from because its condition also holds in Idle and would pull him out at
    /// once. Aiming starts from Hiding or Idle, so a runner who stops with aim set passes through
    /// Hiding first.
    /// </summary>
    private static readonly AnimatorTransition[] Transitions =
    [
        new(ShowRoom, 0.3f) { Trigger = SoldierCues.ShowRoom },
        new(Idle, 0.25f) { Trigger = SoldierCues.Idle },
        new(Running, 0.22f) { When = a => IsMoving(a) && a.GetBool(SoldierCues.RunHeight) },
        new(Sneaking, 0.25f) { When = a => IsMoving(a) && !a.GetBool(SoldierCues.RunHeight) },
        new(Manning, 0.3f) { When = a => !IsMoving(a) && a.GetBool(SoldierCues.Manning) },
        new(Hiding, 0.3f)
        {
            From = [Running, Sneaking, Manning],
            When = a => !IsMoving(a) && !a.GetBool(SoldierCues.Manning),
        },
        new(Aiming, 0.26f) { From = [Hiding, Idle], When = a => a.GetBool(SoldierCues.Aim) },
        new(Hiding, 0.38f) { From = [Aiming], When = a => !a.GetBool(SoldierCues.Aim) },
    ];

    public static AnimationGraph For(SoldierId soldier)
    {
        var showRoom = new AnimatorState(ShowRoom, Postures.Breathing(ShowRoomPoses.Of(soldier), 7, 12));
        var body = new AnimatorLayer([.. MissionStates, showRoom], Transitions);
        return new(Stance.ChannelCount, body, Reflexes.RifleReload, Reflexes.Recoil, Reflexes.Flinch)
        {
            Easing =
            [
                (SoldierCues.GroundSpeed, 0.12f),
                (SoldierCues.CoverHeight, 0.4f),
                (SoldierCues.CoverDirection, 0.4f),
            ],
        };
    }

    /// <summary>
    /// Speed is a flag here, while TrooperMoves reads it as a number, so whoever sets it must suit
    /// the graph.
    /// </summary>
    private static bool IsMoving(Animator animator) => animator.GetBool(SoldierCues.Speed);
}
