namespace Parapet.Publisher.Tracking;

/// <summary>Whether currency was gained or spent.</summary>
public enum FlowType
{
    Source,
    Sink,
}
