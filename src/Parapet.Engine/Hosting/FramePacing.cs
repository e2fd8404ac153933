namespace Parapet.Engine.Hosting;

/// <summary>How often the game would like its frames. The host keeps to it as far as it can.</summary>
public sealed class FramePacing
{
    private static readonly RunLocal<FramePacing> Slot = new(() => new());

    public static FramePacing Current => Slot.Value;

    public int VerticalSyncCount { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;
}
