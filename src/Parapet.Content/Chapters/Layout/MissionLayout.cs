/*
 * Places a mission's fights in the world and builds the scenery around them. The constructor does
 * all the work, and its order matters: covers and pieces go down first, then runs are planned
 * around their obstacles, then lanes are kept open, and only then does the setting fill in its
 * surroundings. The shared Site gathers posts and ways as pieces are built, and they must be taken
 * after each piece so that they go to the right men.
 */
namespace Parapet.Content.Chapters.Layout;

/// <summary>Lays a mission out on a site: its set pieces, then its runs, then the setting's surroundings in the room left.</summary>
public sealed class MissionLayout
{
    private const float FirstRunLength = 13;
    private const float RunHalfWidth = 1.9f;
    private const float SightHalfWidth = 1.5f;
    private const float WalkHalfWidth = 0.9f;
    private const float CameraRoom = 5;
    private const float RoadBeyondLastFight = 45;
    private const float SameLevel = 0.3f;

    private readonly Mission _mission;
    private readonly Site _site;

    public MissionLayout(Mission mission, Setting setting, int difficulty)
    {
        _mission = mission;
        // The seed comes from the letters of the name, so it is the same on every launch, which
        // string.GetHashCode does not promise. Renaming a mission changes its seed.
        _site = new Site("Scenery", seed: mission.Name.Aggregate(0, (hash, letter) => hash * 31 + letter))
        {
            EnemyHealth = DifficultyCurve.Rifleman(difficulty).baseHealth,
        };
        var ground = new SiteFrame(Vector3.Zero, mission.Heading);
        using (_site.At(ground))
            mission.Groundwork?.Invoke(_site);
        // The assignment inside the call carries the frame on to the next fight and leaves it at
        // the last one, where the closing road begins.
        foreach (var fight in mission.Fights)
            Fights.Add(Build(fight, ground = ground.Moved(fight.Advance, fight.Turn)));

        // This waits until all fights are built, so that a run also avoids pieces that belong to
        // later fights.
        for (int i = 0; i < Fights.Count; i++)
        {
            PlanRun(Fights[i], previous: i > 0 ? Fights[i - 1] : null);
            KeepOpen(Fights[i]);
        }
        _site.AddRoad(ground.Position, ground.ToWorld(Vector3.Forward * RoadBeyondLastFight));
        using (_site.At(new SiteFrame(Vector3.Zero, mission.Heading)))
            mission.Land?.Invoke(_site);
        setting.Surround(_site);
        Scenery = _site.Finish();
    }

    public List<FightLayout> Fights { get; } = [];
    public SceneObject Scenery { get; }

    private FightLayout Build(Fight fight, SiteFrame ground)
    {
        var layout = new FightLayout(fight, ground);
        using var _ = _site.At(ground);
        _site.WayIn(fight.Via);
        using (_site.Mirrored(!fight.Cover.IsRight))
            fight.Cover.Looks(_site);
        // Drops any posts the cover itself left, which would otherwise be manned as the first
        // piece's.
        _site.TakePosts();

        foreach (var piece in fight.Pieces)
        {
            using (_site.At(ground.Moved(piece.Position, piece.Yaw) with { IsMirrored = piece.IsMirrored }))
                piece.Build(_site);
            Man(piece, _site.TakePosts(), layout);
        }
        (layout.WayIn, layout.WayOut) = (_site.TakeWayIn(), _site.TakeWayOut());
        return layout;
    }

    private void Man(Piece piece, Post[] posts, FightLayout layout)
    {
        int count = Math.Max(piece.Enemies.Length, piece.AllyCount);
        if (count > posts.Length)
            throw new InvalidOperationException(
                $"{_mission.Name}: the piece at {piece.Position} has {posts.Length} posts for {count} men."
            );

        if (piece.AllyCount > 0)
            layout.Allies.AddRange(posts[..count].Select(post => new PostedSoldier(null, [post])));
        else if (_mission.Waves.Length > 0)
            layout.Enemies.AddRange(posts.Select(post => new PostedSoldier(null, [post])));
        else
            layout.Enemies.AddRange(piece.Enemies.Select((kind, i) => new PostedSoldier(kind, [.. PostsOf(i)])));

        // Spare posts are dealt out in turn: with two men and five posts, the first gets 0, 2 and
        // 4 and the second 1 and 3, less any at another height. A man's own post always passes and
        // comes first, so Posts[0] exists.
        IEnumerable<Post> PostsOf(int man) =>
            posts.Where(
                (post, i) => i % count == man && MathF.Abs(post.Position.Y - posts[man].Position.Y) < SameLevel
            );
    }

    private void PlanRun(FightLayout fight, FightLayout? previous)
    {
        // A later run starts at the last spot and its way out. A first run with a way in starts
        // there, and otherwise 13 behind the spot.
        Vector3[] start =
            previous is not null ? [previous.Spot.Position, .. previous.WayOut]
            : fight.WayIn.Length == 0 ? [fight.Spot.ToWorld(new(0, 0, -FirstRunLength))]
            : [];
        fight.Run.AddRange(RunPlanner.Plan([.. start, .. fight.WayIn], fight.Spot, _site.RunObstacles));
    }

    private void KeepOpen(FightLayout fight)
    {
        // The camera trails the runner, and stands behind the cover.
        var (start, spot) = (fight.Run[0], fight.Spot.Position);
        _site.KeepOpen(new(start, start + fight.Run[1].DirectionTo(start) * CameraRoom, RunHalfWidth));
        _site.KeepOpen(new(spot, fight.Spot.ToWorld(new(0, 0, -CameraRoom)), RunHalfWidth));
        foreach (var (from, to) in fight.Run.Zip(fight.Run.Skip(1)))
        {
            _site.KeepOpen(new(from, to, RunHalfWidth));
            _site.AddRoad(from, to);
        }

        foreach (var soldier in fight.Enemies.Concat(fight.Allies))
        {
            var first = soldier.Posts[0];
            Vector3[] walk =
            [
                .. first.Round,
                first.Entry ?? first.Position,
                .. soldier.Posts.Select(post => post.Position),
            ];
            foreach (var (from, to) in walk.Zip(walk.Skip(1)))
                _site.KeepOpen(new(from, to, WalkHalfWidth));
            // Keeps the player's line of fire clear to each post and patrol point.
            foreach (var seen in soldier.Posts.Select(post => post.Position).Concat(first.Round))
                _site.KeepOpen(new(spot, seen, SightHalfWidth));
        }
    }
}
