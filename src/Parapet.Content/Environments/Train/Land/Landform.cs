namespace Parapet.Content.Environments.Train.Land;

/// <summary>The lie of the land on one side of the line.</summary>
internal enum Landform
{
    Wood,
    Meadow,
    Cliff,
    River,
    Lake,
}
