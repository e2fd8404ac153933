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

    /// <summary>Metres that his spot lies forward of its usual place on the car; negative for back.</summary>
    public float Ahead { get; init; }

    public static implicit operator Berth(RailCar car) => new(car);
}
