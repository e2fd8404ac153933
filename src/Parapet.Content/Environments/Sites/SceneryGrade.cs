namespace Parapet.Content.Environments.Sites;

/// <summary>How much a drawing matters to the picture.</summary>
internal enum SceneryGrade
{
    Shading,
    Shadowless,

    /// <summary>Without a shadow, and seen only from near by.</summary>
    Speck,
}
