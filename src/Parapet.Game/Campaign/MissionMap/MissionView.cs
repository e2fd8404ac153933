namespace Parapet.Game.Campaign.MissionMap;

/// <summary>One mission's site on the board, with its flag, its camera and its defenders.</summary>
public sealed class MissionView : Component
{
    private const int RangeAhead = 3;

    public required VirtualCamera virtualCamera;

    /// <summary>How many rings of tiles around the site the enemy holds.</summary>
    public int dominateRange = 2;
    public required SceneObject borderLine;

    /// <summary>Where the squad stands to attack this site, in squad order.</summary>
    public required PointContainer attackSoldierTargetPoints;
    public required FlagController flagController;
    public required IReadOnlyList<MapSupportSoldier> defenceSoldiers;

    public void Idle()
    {
        SetState(isWatched: false, RangeAhead);
        flagController.SetFlag(FlagController.FlagType.Enemy, withAnimation: false);
        foreach (var defender in defenceSoldiers)
            defender.Idle();
    }

    public void Claim()
    {
        SetState(isWatched: true, range: 1);
        Capture(withAnimation: true);
    }

    public void Completed()
    {
        SetState(isWatched: false, range: 0);
        Capture(withAnimation: false);
    }

    public void Focus()
    {
        virtualCamera.Enabled = true;
        foreach (var defender in defenceSoldiers)
            defender.DefenceBattle();
    }

    public void SetBorderLineState(bool isShown) => borderLine.Active = isShown;

    public void SetDominationRange(int range) => dominateRange = range;

    private void SetState(bool isWatched, int range)
    {
        virtualCamera.Enabled = isWatched;
        SetBorderLineState(false);
        SetDominationRange(range);
    }

    private void Capture(bool withAnimation)
    {
        flagController.SetFlag(FlagController.FlagType.US, withAnimation);
        foreach (var defender in defenceSoldiers)
            defender.Object.Active = false;
    }
}
