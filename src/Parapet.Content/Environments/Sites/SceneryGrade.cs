namespace Parapet.Content.Environments.Sites;

/// <summary>How much a drawing matters to the picture.</summary>
internal enum SceneryGrade
{
    Shading,
    Shadowless,

    /// <summary>Without a shadow, as ground that lies in square tiles, each of which goes far by its own distance.</summary>
    Ground,

    /// <summary>Without a shadow, and seen only from near by.</summary>
    Speck,
}
