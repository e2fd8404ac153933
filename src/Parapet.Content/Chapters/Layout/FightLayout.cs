namespace Parapet.Content.Chapters.Layout;

/// <summary>A fight as it lies on the site, in world space.</summary>
public sealed class FightLayout(Fight fight, SiteFrame ground)
{
    public Fight Fight => fight;

    /// <summary>Where the player stands in cover, facing the fight.</summary>
    public SiteFrame Spot { get; } = ground.Moved(Vector3.Up * fight.Cover.Height);

    public List<PostedSoldier> Enemies { get; } = [];
    public List<PostedSoldier> Allies { get; } = [];

    /// <summary>The player's run, from where he was to the spot.</summary>
    public List<Vector3> Run { get; } = [];

    internal Vector3[] WayIn { get; set; } = [];
    internal Vector3[] WayOut { get; set; } = [];

    /// <summary>How many degrees the player must look down to face the middle of the enemies; negative for up.</summary>
    public float Pitch
    {
        get
        {
            var pitches = Enemies
                .SelectMany(enemy => enemy.Posts)
                .Select(post => Quaternion.Looking(post.Position - Spot.Position).Angles.X)
                .ToArray();
            return (pitches.Min() + pitches.Max()) / 2;
        }
    }
}
