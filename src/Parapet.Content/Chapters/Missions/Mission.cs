namespace Parapet.Content.Chapters.Missions;

/// <summary>A mission as a designer writes it: a row of fights, or one fight held against waves.</summary>
public sealed record Mission(string Name)
{
    public required Fight[] Fights { get; init; }

    /// <summary>Turns the whole mission under the chapter's sun and skyline, in degrees.</summary>
    public float Heading { get; init; }

    /// <summary>Measured as <see cref="Land"/> is, but laid first, so that the runs find their way round it.</summary>
    public SetPiece? Groundwork { get; init; }

    /// <summary>
    /// Land of its own, such as a shore or far landmarks, measured from the mission's origin. It is laid when the
    /// runs are planned, just before the setting's surroundings.
    /// </summary>
    public SetPiece? Land { get; init; }

    /// <summary>The enemies patrol until they notice something, instead of fighting from the start.</summary>
    public bool StartsCalm { get; init; }

    /// <summary>Makes it a base defense, fought with the sniper rifle: the waves fill every post of its one fight.</summary>
    public Wave[] Waves { get; init; } = [];

    /// <summary>The kinds that the waves draw from. Name a kind twice to see more of it.</summary>
    public EnemyKind[] Attackers { get; init; } = [EnemyKind.Rifleman];
}
