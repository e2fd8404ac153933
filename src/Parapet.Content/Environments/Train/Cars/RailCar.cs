namespace Parapet.Content.Environments.Train.Cars;

/// <summary>A railway car as a set piece about the middle of its deck.</summary>
public sealed record RailCar(SetPiece Build)
{
    /// <summary>How far from its middle a car is free of cargo, so that a gangway can meet it.</summary>
    public const float Landing = 4.7f;

    /// <summary>The way through it from rear to front; empty if the player cannot pass.</summary>
    public Vector3[] Aisle { get; init; } = [];

    /// <summary>The same car with a straight aisle.</summary>
    public RailCar Passable(float x = 0, float height = 0) =>
        this with
        {
            Aisle = [new(x, height, -Landing), new(x, height, Landing)],
        };

    /// <summary>The same car with something more on it.</summary>
    public RailCar Carrying(SetPiece load) => this with { Build = Build + load };

    /// <summary>The same car coupled the other way round.</summary>
    public RailCar Turned =>
        new(site => site.Put(Build, 0, 0, yaw: 180))
        {
            Aisle = [.. Enumerable.Reverse(Aisle).Select(point => new Vector3(-point.X, point.Y, -point.Z))],
        };

    // Not the turned car, which would print a turned car of its own without end.
    private bool PrintMembers(System.Text.StringBuilder builder)
    {
        builder.Append(CultureInfo.InvariantCulture, $"Aisle = {Aisle.Length} points");
        return true;
    }
}
