/*
 * Tests a mission in a run of its own and returns a text for each fault found. FaultsOf opens the
 * setting and the mission's scenery as one scene, then takes the fights in order: the run up to
 * the cover, the camera there, the line of fire to each post, the soldiers' walks and, without
 * waves, the rows they stand in. The checks report through Require, which puts _place before the
 * fault, so _place must be set before a fight is checked. Layout positions are in world space
 * until Measured turns them into the fight's own.
 */
namespace Parapet.Harness.Surveys;

/// <summary>Walks a mission's scenery with rays, and lists whatever would spoil it: a hidden enemy, a camera in a wall.</summary>
public sealed class MissionSurvey
{
    // A man nearer than this fills the cover view and is passed over by the aim's first drag.
    private const float NearestEnemy = 6;
    private const float FarthestEnemy = 90;
    private const float AimMargin = 4;
    private const float ChestHeight = 1.35f;
    private const float StepOut = 0.7f;
    private const float CameraRadius = 0.3f;
    private const float FootingTolerance = 0.3f;
    private const float LongestWalkSeconds = 12;

    /// <summary>More men than this in the open, abreast on one level, make a row that is shot down like skittles.</summary>
    private const int MostAbreastInTheOpen = 2;
    private const float AbreastDepth = 2;
    private const float OneLevel = 0.3f;
    private const float HipHeight = 0.8f;
    private const float ShieldReach = 2;

    private static readonly Vector3 PostEye = new(0.5f, 2.1f, -2.75f);
    /// <summary>
    /// Behind and above the start of the run, in a frame that looks along its first stretch.
    /// </summary>
    private static readonly Vector3 ChaseCamera = new(0, 2.6f, -4.5f);

    private readonly List<string> _faults = [];
    /// <summary>
    /// This list and the next are scratch space, used again by each query and read only straight
    /// after it.
    /// </summary>
    private readonly List<CastHit> _hits = [];
    private readonly List<Collider> _touched = [];
    private string _place = "";

    public static List<string> FaultsOf(Mission mission, Setting setting)
    {
        using var run = new Runtime(new Surroundings().CreateHost());
        var layout = new MissionLayout(mission, setting, difficulty: 0);
        // Must come before the checks, since CheckWalks adds its walkers to the active scene.
        SceneLoader.Open(new("Setting", [setting.BuildScene, () => layout.Scenery]));

        var survey = new MissionSurvey();
        foreach (var (index, fight) in layout.Fights.Index())
        {
            survey._place = $"{mission.Name}, fight {index + 1}";
            survey.CheckRun(fight.Run, isFirst: index == 0);
            survey.CheckFight(fight);
            // A base defense's posts fill a few at a time as its waves come, so they are no standing row.
            if (mission.Waves.Length == 0)
                survey.CheckRows(fight, LevelTemplates.CoverOf(fight));
        }
        return survey._faults;
    }

    private static string Show(Vector3 point) =>
        FormattableString.Invariant($"({point.X:0.#}, {point.Y:0.#}, {point.Z:0.#})");

    /// <summary>
    /// The probe starts 0.6 above the point and is given a reach of 1.2, but only ground within 0.3
    /// of the point's height counts. Finding none fails too.
    /// </summary>
    private static bool HasFooting(Vector3 point) =>
        PhysicsQuery.GroundBelow(point + Vector3.Up * 2 * FootingTolerance, 4 * FootingTolerance) is { } ground
        && MathF.Abs(ground - point.Y) <= FootingTolerance;

    private void Require(bool holds, string fault)
    {
        if (!holds)
            _faults.Add($"{_place}: {fault}");
    }

    private void CheckRun(List<Vector3> run, bool isFirst)
    {
        // A run needs at least two points, as the second gives the camera its direction.
        var chase = run[0] + Quaternion.Looking((run[1] - run[0]).Flat) * ChaseCamera;
        Require(
            !isFirst || IsRoomy(chase) && Obstacle(chase, run[0] + Vector3.Up * ChestHeight) is null,
            "the first view is blocked"
        );
        // Pairs each point with the next. A ball is swept along the stretch to find obstacles,
        // then the footing is tried at 21 points, both ends included: 0.5 apart on a stretch of
        // 10.
        foreach (var (from, to) in run.Zip(run.Skip(1)))
        {
            string stretch = $"the run from {Show(from)} to {Show(to)}";
            bool isBlocked = PhysicsQuery.Sphere(
                from + Vector3.Up * 0.7f,
                0.2f,
                from.DirectionTo(to),
                out _,
                Vector3.Distance(from, to),
                Layers.All
            );
            Require(!isBlocked, $"{stretch} is blocked");
            Require(
                Enumerable.Range(0, 21).All(step => HasFooting(Vector3.Lerp(from, to, step / 20f))),
                $"{stretch} leaves the ground"
            );
        }
    }

    private void CheckFight(FightLayout fight)
    {
        Require(fight.Enemies.Count > 0, "there is no enemy");
        var cover = LevelTemplates.CoverOf(fight);
        Require(IsRoomy(fight.Spot.ToWorld(CoverViews.Eye(cover))), "the camera stands in scenery");
        foreach (var post in fight.Enemies.SelectMany(enemy => enemy.Posts))
            CheckLineOfFire(fight, cover, post);
        foreach (var soldier in fight.Enemies.Concat(fight.Allies))
            CheckWalks(fight, soldier);
    }

    /// <summary>Where they stand when the fight begins, the men with nothing before them must not line up across the view.</summary>
    private void CheckRows(FightLayout fight, CoverModel cover)
    {
        var eye = fight.Spot.ToWorld(cover.isMachinegun ? PostEye : CoverViews.Eye(cover));
        var open = fight
            .Enemies.Select(enemy => enemy.Posts[0].Position)
            .Where(post => !IsShielded(eye, post))
            .Select(post => Measured(fight, post))
            .ToArray();
        // Each man is taken in turn as the nearest of a row, so only those at his depth or up to 2
        // behind are counted, himself among them. Depths of 10, 11 and 12 on one level make three
        // and fail; 10, 11 and 12.5 give no more than two. The distance to the side plays no part.
        foreach (var first in open)
        {
            int abreast = open.Count(other =>
                other.Z >= first.Z && other.Z - first.Z <= AbreastDepth && MathF.Abs(other.Y - first.Y) < OneLevel
            );
            if (abreast > MostAbreastInTheOpen)
            {
                // Stops at the first row, or the same men could be reported again from another of
                // them.
                Require(false, $"{abreast} men stand in the open in a row from {Show(first)}");
                return;
            }
        }
    }

    /// <summary>Whether something stands just before his hips, seen from the camera.</summary>
    private bool IsShielded(Vector3 eye, Vector3 post)
    {
        var hips = post + Vector3.Up * HipHeight;
        // A hit 1.5 before the hips shields him; one 10 before them, or none, leaves him in the
        // open.
        return Obstacle(eye, hips) is { } hit && Vector3.Distance(hit, hips) < ShieldReach;
    }

    private void CheckLineOfFire(FightLayout fight, CoverModel cover, Post post)
    {
        // At the two open posts the chest is tested 0.7 to one side or the other, and elsewhere
        // straight above the post.
        float side = post.Kind switch
        {
            PostKind.HighOpenLeft => StepOut,
            PostKind.HighOpenRight => -StepOut,
            _ => 0,
        };
        var chest =
            post.Position
            + Quaternion.Looking((fight.Spot.Position - post.Position).Flat) * new Vector3(side, ChestHeight, 0);
        var local = Measured(fight, chest);
        // The chest height is taken off again, so the angles lead to the foot of the post: one
        // level with the spot has a pitch of 0.
        var angles = Quaternion.Looking(local - Vector3.Up * ChestHeight).Angles;
        string who = $"the post at {Show(Measured(fight, post.Position))}";
        Require(local.Length() is >= NearestEnemy and <= FarthestEnemy, $"{who} is too near or too far");
        Require(MathF.Abs(angles.Y) <= CoverViews.YawLimit - AimMargin, $"{who} is too far to the side");
        Require(MathF.Abs(angles.X - fight.Pitch) <= CoverViews.PitchLimit / 2, $"{who} is too high or too low");

        // Turning swings the camera about the soldier's feet.
        var swing = Quaternion.FromAngles(0, angles.Y);
        var eye = fight.Spot.ToWorld(swing * (cover.isMachinegun ? PostEye : CoverViews.Eye(cover)));
        Require(IsRoomy(eye), $"the camera swings into scenery on the way to {who}");
        if (Obstacle(eye, chest) is { } obstacle)
            Require(false, $"{who} is hidden by something at {Show(Measured(fight, obstacle))}");
    }

    private void CheckWalks(FightLayout fight, PostedSoldier soldier)
    {
        var first = soldier.Posts[0];
        // The entry point, if there is one, comes first, then the round, then the posts in order.
        // One walker visits them all, so each leg starts where the last one ended.
        Vector3[] stops =
        [
            first.Entry ?? first.Position,
            .. first.Round,
            .. soldier.Posts.Select(post => post.Position),
        ];
        var agent = SceneLoader
            .Active.Add(new SceneObject("Walker") { LocalPosition = stops[0] })
            .Add(new NavAgent { Speed = Journeys.HurrySpeed });
        foreach (var stop in stops)
        {
            string where = Show(Measured(fight, stop));
            Require(HasFooting(stop) && IsRoomy(stop + Vector3.Up * 0.7f, 0.15f), $"nobody can stand at {where}");
            // Each leg gets 12 s of game time in steps of 0.1 s. While the path is pending the
            // walk goes on, whatever distance is reported as left.
            agent.SetDestination(stop);
            for (
                float walked = 0;
                walked < LongestWalkSeconds
                    && (agent.IsPathPending || agent.RemainingDistance > agent.StoppingDistance);
                walked += 0.1f
            )
                Runtime.Current.Step(0.1f);
            // The loop also ends when the time runs out, so arrival is judged by where the walker
            // stands.
            Require(Vector3.Distance(agent.Object.Position, stop) < 0.5f, $"a soldier does not get to {where}");
        }
    }

    /// <summary>A point as its fight's pieces are measured.</summary>
    private static Vector3 Measured(FightLayout fight, Vector3 point) =>
        Quaternion.Conjugate(fight.Spot.Rotation) * (point - fight.Spot.Position);

    private bool IsRoomy(Vector3 point, float radius = CameraRadius)
    {
        PhysicsQuery.Overlap(point, radius, Layers.All, _touched);
        return _touched.Count == 0;
    }

    /// <summary>Where a shot would stop short. Small loose things are shot out of the way.</summary>
    private Vector3? Obstacle(Vector3 from, Vector3 to)
    {
        PhysicsQuery.SphereAll(from, 0.08f, from.DirectionTo(to), Vector3.Distance(from, to), Layers.All, _hits);
        // Must come before the count, so that a line crossed only by hittable props has no
        // obstacle.
        _hits.RemoveAll(hit => hit.Object.Find<HittableProp>() is not null);
        return _hits.Count > 0 ? _hits[0].Point : null;
    }
}
