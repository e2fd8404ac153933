namespace Parapet.Content.MissionMaps.Themes;

/// <summary>What makes one chapter's board its own: colours, light, weather and the miniatures that stand on it.</summary>
public sealed record MapTheme
{
    public required string ChapterKey { get; init; }

    /// <summary>The tops of tiles, from the valley floor up to the highest terrace.</summary>
    public required int[] Terraces { get; init; }

    /// <summary>The colour that lies in patches on the valley floor.</summary>
    public required int Patches { get; init; }
    public required int Cliff { get; init; }
    public required int Road { get; init; }
    public required Paint Water { get; init; }

    /// <summary>Puts open water where other boards have hills.</summary>
    public bool IsCoast { get; init; }

    /// <summary>Lays railways across the board where others have rivers.</summary>
    public bool HasRailways { get; init; }

    /// <summary>The buildings of the sites, taken in turn.</summary>
    public required Miniature[] Outposts { get; init; }
    public required Miniature[] Valley { get; init; }
    public required Miniature[] Hills { get; init; }

    /// <summary>Low things, for where anything taller would hide the fight.</summary>
    public required Miniature[] Verge { get; init; }
    public required Miniature[] Afloat { get; init; }
    public required Func<Atmosphere> Light { get; init; }
    public required ParticleLayer Weather { get; init; }
}
