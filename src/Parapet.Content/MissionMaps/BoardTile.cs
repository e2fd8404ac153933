namespace Parapet.Content.MissionMaps;

/// <summary>One hexagon of a board's land or water, and what stands on it.</summary>
/// <param name="Terrace">0 on the valley floor, more up the hills, and <see cref="WaterLevel"/> for water.</param>
public sealed record BoardTile(int Row, Vector3 Centre, int Terrace, int Seed)
{
    public const int WaterLevel = -1;
    public const float TerraceHeight = 0.3f;

    public Miniature? Dressing { get; init; }
    public float Yaw { get; init; }

    public bool IsWater => Terrace == WaterLevel;

    public Vector3 Top => Centre with { Y = Terrace * TerraceHeight };
}
