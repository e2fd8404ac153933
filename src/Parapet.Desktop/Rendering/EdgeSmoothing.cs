namespace Parapet.Desktop.Rendering;

/// <summary>How the world's edges are smoothed.</summary>
public enum EdgeSmoothing
{
    /// <summary>By the filter on a software renderer or a very dense screen, and otherwise by supersampling.</summary>
    Automatic,

    /// <summary>One cheap pass that blurs along edges.</summary>
    Filter,

    /// <summary>The world is drawn at twice the size.</summary>
    Supersample,
}
