namespace Parapet.Content.Chapters.Train.Convoys;

/// <summary>A car in a convoy's plan, and who is on it.</summary>
public sealed record Berth(RailCar Car)
{
    public EnemyKind[] Enemies { get; init; } = [];
    public int Allies { get; init; }

    /// <summary>In a base defense, the waves fill its posts.</summary>
    public bool IsStormed { get; init; }

    /// <summary>The player fights from here, against all who are on the rows up to his next cover.</summary>
    public PlayerCover? Cover { get; init; }

    /// <summary>Degrees to the right of the line that he faces.</summary>
    public float Facing { get; init; }

    public static implicit operator Berth(RailCar car) => new(car);
}
