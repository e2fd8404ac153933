namespace Parapet.Harness;

public sealed partial class GameHarness
{
    /// <summary>The player of the fights.</summary>
    public Bot Bot => field ??= new(this);
}
