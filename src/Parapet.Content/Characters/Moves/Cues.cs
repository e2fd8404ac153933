/*
 * Gives one spelling to the strings that pass between the code that sets an animator's parameters
 * and the graphs that read them. A parameter is found by its text, so both sides must use the same
 * constant.
 */
namespace Parapet.Content.Characters.Moves;

/// <summary>The parameters and clip events of the soldiers' animators.</summary>
public static class Cues
{
    public const string Idle = "idle";
    public const string Speed = "speed";
    public const string CoverHeight = "cover_height";
    public const string CoverDirection = "cover_direction";
    public const string RunHeight = "run_height";
    public const string Aim = "aim";
    public const string Reload = "reload";
    public const string ShowRoom = "show_room";

    public const string Alarm = "alarm";
    public const string Stand = "stand";
    public const string Run = "run";
    public const string Cover = "cover";
    public const string LookDown = "look_down";
    public const string GetHit = "get_hit";
    public const string GetHitAngle = "GetHitAngle";
    public const string WeaponType = "weapon_type";

    // The rules know nothing of these three; the templates set them.
    public const string GroundSpeed = "ground_speed";
    public const string Fire = "fire";
    public const string Manning = "manning";

    /// <summary>
    /// These two are events that a clip gives out at set moments, so they are listened for, where
    /// the parameters above are set.
    /// </summary>
    public const string RunStep = "run_step";
    public const string CrouchStep = "crouch_step";
}
