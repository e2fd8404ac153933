namespace Parapet.Content.Chapters;

/// <summary>The chapters, in the order they are played.</summary>
public enum ChapterId
{
    DesertTown,
    PineOutpost,
    Harbour,
    Train,
    SnowBase,
    Refinery,
}
