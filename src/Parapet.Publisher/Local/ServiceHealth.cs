namespace Parapet.Publisher.Local;

/// <summary>How a local service answers.</summary>
public enum ServiceHealth
{
    Working,

    /// <summary>It never becomes ready, or says that it has nothing to offer.</summary>
    Unavailable,

    /// <summary>It seems ready, but what it is asked to do fails.</summary>
    Failing,
}
