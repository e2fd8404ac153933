namespace Parapet.Content.Environments.Sites;

/// <summary>What shields a post. Sides are as the player sees them.</summary>
public enum PostKind
{
    /// <summary>He crouches 0.7 m behind something about 1 m high.</summary>
    Low,

    /// <summary>He stands in the open.</summary>
    Open,

    /// <summary>He stands 0.35 m inside the edge of a wall, and steps out to the left to fire.</summary>
    HighOpenLeft,
    HighOpenRight,
}
