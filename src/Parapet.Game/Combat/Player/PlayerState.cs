namespace Parapet.Game.Combat.Player;

/// <summary>What the player's soldier is doing.</summary>
public enum PlayerState
{
    Idle,
    Running,

    /// <summary>Ducking after an aim; he cannot rise again yet.</summary>
    BackCover,
    Cover,
    Aim,
    Dead,
    MachineGunIdle,
    MachineGunFire,
}
