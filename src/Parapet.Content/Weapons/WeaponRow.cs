namespace Parapet.Content.Weapons;

/// <summary>
/// All that makes one weapon but its levels, which the statistics table beside the rows keeps under the weapon's name.
/// </summary>
/// <param name="Design">Its looks, from which its template, its icon and its previews are made.</param>
public sealed record WeaponRow(WeaponModel.WeaponType Type, GunDesign Design)
{
    /// <summary>In money, in the armory.</summary>
    public required int Price { get; init; }

    public required WeaponHandling Handling { get; init; }

    /// <summary>The sound of its shot.</summary>
    public required GunVoice Shot { get; init; }

    /// <summary>The view through its scope, which every sniper rifle has and no other weapon.</summary>
    public Drawing? Scope { get; init; }

    /// <summary>The crosshair set that the mission shows while it is the equipped rifle.</summary>
    public int Crosshair { get; init; }

    /// <summary>Never the aim of the unlock bar: an offer brings it.</summary>
    public bool Premium { get; init; }
}
