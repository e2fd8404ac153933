namespace Parapet.Game.Campaign.MissionMap;

/// <summary>A chapter's board of hexagons: a site for each mission, the enemy's land around them, and the squad.</summary>
public sealed class MissionMapController : Component
{
    private const float TileTolerance = 0.1f;
    private const float SecondsToFreeLand = 2;
    private const float SecondsToMoveOn = 3;

    public required IReadOnlyList<MissionView> missionViews;
    public required IReadOnlyList<MapSupportSoldier> mapSoldiers;
    public required Variable<bool> missionComplete;

    /// <summary>The distance between the centres of neighbouring tiles.</summary>
    public float radius = 1.312139f;
    public required SceneObject hexParent;

    private List<EmptyHexArea> HexList => field ??= hexParent.AllBelow<EmptyHexArea>();

    /// <summary>Sets the board for a mission of the chapter, and plays the transition of a win if one is due.</summary>
    public void Init(int levelIndex, bool chapterCompleted)
    {
        foreach (var (index, site) in missionViews.Index())
        {
            if (index < levelIndex - 1)
                site.Completed();
            else
                site.Idle();
        }

        var mission = missionViews[levelIndex];
        var previous = levelIndex > 0 ? missionViews[levelIndex - 1] : null;
        if (chapterCompleted)
            CompleteChapter(previous, mission);
        else if (missionComplete.Value && previous is not null)
            MoveOn(previous, mission);
        else
            Enter(previous, mission, isAlreadyThere: !missionComplete.Value);
        missionComplete.Value = false;
        CollectDominationArea();
    }

    /// <summary>Works out which tiles the enemy holds, and shows it.</summary>
    public void CollectDominationArea()
    {
        var held = missionViews.SelectMany(TilesHeldBy).ToHashSet();
        foreach (var tile in HexList)
        {
            tile.SetZoneState(held.Contains(tile));
            tile.Work();
        }
    }

    // What is left of a transition would otherwise play into the next one.
    protected override void OnDisable() => Object.KillTweens();

    private void CompleteChapter(MissionView? previous, MissionView last)
    {
        last.Claim();
        previous?.Completed();
        PlaceSquad(last);
        new Sequence(Object)
            .Pause(1)
            .Call(() => SoundManager.PlaySoundEffect(SoundKeys.ChapterComplete))
            .Pause(1)
            .Call(() =>
            {
                last.dominateRange = 0;
                CollectDominationArea();
            });
    }

    private void MoveOn(MissionView won, MissionView next)
    {
        won.Claim();
        PlaceSquad(won);
        next.SetBorderLineState(true);
        // Tweens, not delays, so that leaving the map stops the transition with them.
        new Sequence(Object)
            .Pause(SecondsToFreeLand)
            .Call(FreeLand)
            .InRealTime();
        new Sequence(Object).Pause(SecondsToMoveOn).Call(Advance);

        void FreeLand()
        {
            SoundManager.PlaySoundEffect(SoundKeys.FlagClaim);
            won.dominateRange = 0;
            next.dominateRange = 1;
            CollectDominationArea();
        }

        void Advance()
        {
            won.Completed();
            next.Focus();
            Attack(next);
        }
    }

    private void Enter(MissionView? previous, MissionView mission, bool isAlreadyThere)
    {
        previous?.Completed();
        mission.SetBorderLineState(true);
        mission.dominateRange = 1;
        mission.Focus();
        if (isAlreadyThere)
            PlaceSquad(mission);
        Attack(mission);
    }

    private void PlaceSquad(MissionView site)
    {
        foreach (var (index, soldier) in mapSoldiers.Index())
            soldier.JumpToPoint(site.attackSoldierTargetPoints.List[index]);
    }

    private void Attack(MissionView site)
    {
        foreach (var (index, soldier) in mapSoldiers.Index())
            soldier.AttackBattle(site.attackSoldierTargetPoints.List[index]);
    }

    /// <summary>Spreads ring by ring from the site, never across a gap in the board.</summary>
    private HashSet<EmptyHexArea> TilesHeldBy(MissionView site)
    {
        HashSet<EmptyHexArea> taken = [];
        List<Vector3> frontier = [site.Object.Position];
        for (int ring = 0; ring < site.dominateRange; ring++)
            frontier = [.. frontier.SelectMany(Neighbours).Where(taken.Add).Select(tile => tile.Object.Position)];
        return taken;
    }

    private IEnumerable<EmptyHexArea> Neighbours(Vector3 centre)
    {
        for (int degrees = 0; degrees < 360; degrees += 60)
        {
            var point = centre + Quaternion.About(Vector3.Up, degrees) * Vector3.Right * radius;
            if (HexList.Find(tile => Vector3.Distance(tile.Object.Position, point) < TileTolerance) is { } found)
                yield return found;
        }
    }
}
