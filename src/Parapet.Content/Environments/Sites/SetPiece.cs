namespace Parapet.Content.Environments.Sites;

/// <summary>
/// Builds a piece of scenery at the site's current origin. The player looks at it along +z, so its front faces -z, and
/// it lists its posts in the order they should be manned.
/// </summary>
public delegate void SetPiece(Site site);
