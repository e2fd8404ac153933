namespace Parapet.Game.Combat.Agent;

/// <summary>
/// The parameters of the soldiers' animators: the player's, the enemies', the allies' and those on the map. The rules
/// and the motions both name them from here, and the content tests check that some motion reads each one.
/// </summary>
public static class SoldierCues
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

    // Set by the soldiers' templates rather than the rules.
    public const string GroundSpeed = "ground_speed";
    public const string Fire = "fire";
    public const string Manning = "manning";

    /// <summary>Clip events of the gaits, one at each footfall.</summary>
    public static class Footfalls
    {
        public const string RunStep = "run_step";
        public const string CrouchStep = "crouch_step";
    }
}
