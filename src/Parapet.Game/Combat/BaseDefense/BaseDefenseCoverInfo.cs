namespace Parapet.Game.Combat.BaseDefense;

/// <summary>A cover that the waves fill, one soldier at a time.</summary>
public sealed class BaseDefenseCoverInfo : Component
{
    /// <summary>Where a soldier appears, to run here by himself.</summary>
    public required SceneObject spawnPoint;
    public required CoverDistance coverDistance;

    [Flags]
    public enum CoverDistance
    {
        Close = 1,
        Mid = 2,
        Far = 4,
    }

    public SceneObject? PlacedSoldier { get; private set; }

    /// <summary>The cover path that holds just this spot.</summary>
    public PointContainer ParentContainer => Object.GetAbove<PointContainer>();

    public void PlaceSoldier(SceneObject soldier)
    {
        PlacedSoldier = soldier;
        soldier.Position = spawnPoint.Position;
        soldier.Get<ICoverFeeder>().SetCoverPoints(ParentContainer);
        Listen(soldier.Get<DamageReceiver>().OnDead, ClearCover);
    }

    public void ClearCover() => PlacedSoldier = null;
}
