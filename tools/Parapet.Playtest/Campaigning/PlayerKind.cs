namespace Parapet.Playtest.Campaigning;

/// <summary>The ways in which the campaign can be played.</summary>
public enum PlayerKind
{
    /// <summary>Buys and upgrades with what play earns, and takes free crates and revives.</summary>
    Steady,

    /// <summary>Keeps the starting gear, and takes no revive.</summary>
    NoUpgrades,

    /// <summary>A newcomer: keeps the starting gear, often stays up past the meter's warning, and takes no revive.</summary>
    Careless,

    /// <summary>Stays up and hits nothing.</summary>
    Idle,
}
