namespace Parapet.Engine.Variables;

/// <summary>
/// The spare subscriptions of every kind of signal, stocked again at the end of each load: a level's listeners join for
/// good as it starts, and those who join in the middle of its fight must find some left.
/// </summary>
internal static class SpareSubscriptions
{
    private static readonly List<Action> TopUps = [];

    /// <summary>Names a kind of signal's stocking; each kind names its own as it is first used, on any thread.</summary>
    public static void Join(Action topUp)
    {
        lock (TopUps)
            TopUps.Add(topUp);
    }

    /// <summary>Stocks the spares of every kind used so far, for the calling thread.</summary>
    public static void TopUp()
    {
        lock (TopUps)
        {
            foreach (var topUp in TopUps)
                topUp();
        }
    }
}
