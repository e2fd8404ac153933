/*
 * Waits until the level exists, then activates each wagon whose distance from the spawn point is
 * at most its own threshold and deactivates the others.
 */
namespace Parapet.Game.Combat.Train;

/// <summary>Keeps only the wagons near the mission's start.</summary>
public sealed class DistanceChecker : Component
{
    public required IReadOnlyList<Wagon> wagons;

    protected override void OnStart() => this.WhenLevelExists(SelectWagons);

    public void SelectWagons(Vector3 spawn)
    {
        foreach (var (wagon, distanceThreshold) in wagons)
            wagon.Active = Vector3.Distance(wagon.Position, spawn) <= distanceThreshold;
    }
}
