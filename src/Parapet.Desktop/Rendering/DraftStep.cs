namespace Parapet.Desktop.Rendering;

/// <summary>What a frame does towards a new scenery map.</summary>
internal enum DraftStep
{
    /// <summary>Leaves the old map whole, for want of room.</summary>
    Wait,

    /// <summary>Shrinks a band of the old map into the stand-in.</summary>
    Shrink,

    /// <summary>Drafts after the shadows of what moves, on the stand-in, are drawn.</summary>
    Behind,

    /// <summary>Drafts before them, and finishes the map, which serves at once.</summary>
    Now,
}
