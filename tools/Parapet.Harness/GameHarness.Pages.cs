namespace Parapet.Harness;

public sealed partial class GameHarness
{
    /// <summary>Gets through the pages between two fights.</summary>
    public PageWalker Pages => field ??= new(this);
}
