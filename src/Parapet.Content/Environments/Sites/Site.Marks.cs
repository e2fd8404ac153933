namespace Parapet.Content.Environments.Sites;

// What set pieces tell the mission that uses them.
public sealed partial class Site
{
    private readonly List<Post> _posts = [];
    private readonly List<Vector3> _wayIn = [];
    private readonly List<Vector3> _wayOut = [];
    private readonly List<Footprint> _bars = [];

    internal Footprint[] RunObstacles => [.. _solids, .. _bars];

    /// <summary>Marks a place for a soldier who faces -z, towards the player.</summary>
    /// <param name="entry">Where he comes running from, best out of sight.</param>
    /// <param name="round">The points he patrols while all is calm.</param>
    public void Post(PostKind kind, float x, float y, float z, Vector3? entry = null, Vector3[]? round = null)
    {
        if (Origin.IsMirrored && kind is PostKind.HighOpenLeft or PostKind.HighOpenRight)
            kind = kind == PostKind.HighOpenLeft ? PostKind.HighOpenRight : PostKind.HighOpenLeft;
        _posts.Add(
            new(
                Origin.ToWorld(new(x, y, z)),
                Origin.Yaw + 180,
                kind,
                entry is { } from ? Origin.ToWorld(from) : null,
                [.. (round ?? []).Select(Origin.ToWorld)]
            )
        );
    }

    /// <summary>
    /// Points that the player passes on his way to this fight's cover, such as the foot and head of a stair. For a
    /// mission's first fight he starts at the first of them.
    /// </summary>
    public void WayIn(params Vector3[] points) => _wayIn.AddRange(points.Select(Origin.ToWorld));

    /// <summary>Points that the player passes when he leaves this fight's cover.</summary>
    public void WayOut(params Vector3[] points) => _wayOut.AddRange(points.Select(Origin.ToWorld));

    /// <summary>Keeps the player's runs off a rectangle, about its centre, where nothing solid stands: water, or a drop.</summary>
    public void BarRuns(float x, float z, float w, float d) =>
        _bars.Add(new(Origin.ToWorld(new(x, 0, z)), new(w, 2, d), Origin.Yaw));

    internal Post[] TakePosts() => Take(_posts);

    internal Vector3[] TakeWayIn() => Take(_wayIn);

    internal Vector3[] TakeWayOut() => Take(_wayOut);

    private static T[] Take<T>(List<T> marks)
    {
        T[] taken = [.. marks];
        marks.Clear();
        return taken;
    }
}
