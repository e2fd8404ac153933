/*
 * Returns a copy of a mission whose Groundwork bars the quays' edges and whose Land lays the
 * waterfront.
 */
namespace Parapet.Content.Environments.Harbour.Quays;

/// <summary>Sets missions in the harbour.</summary>
public static class WaterfrontMissions
{
    public static Mission On(this Mission mission, Waterfront waterfront) =>
        mission with
        {
            Groundwork = waterfront.BarEdges,
            Land = waterfront.Lay,
        };
}
