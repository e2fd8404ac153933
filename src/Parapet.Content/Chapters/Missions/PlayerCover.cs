namespace Parapet.Content.Chapters.Missions;

/// <summary>
/// What the player takes cover behind. <paramref name="Looks"/> is built on the ground under his spot, for a soldier who
/// looks out on the right: low cover 1 m high and 0.7 m ahead, high cover 2.2 m high and ending at x = 0.35.
/// </summary>
public sealed record PlayerCover(SetPiece Looks, PlayerCover.Kinds Kind = PlayerCover.Kinds.Low)
{
    public enum Kinds
    {
        Low,
        High,
        MachineGun,
    }

    /// <summary>The height of his feet, for a cover on a roof or a deck.</summary>
    public float Height { get; init; }

    public bool IsRight { get; private init; } = true;

    /// <summary>The same cover mirrored, with the soldier looking out on the left.</summary>
    public PlayerCover Left => this with { IsRight = false };

    // Not the mirror, which would print a mirror of its own without end.
    private bool PrintMembers(System.Text.StringBuilder builder)
    {
        builder.Append(CultureInfo.InvariantCulture, $"Kind = {Kind}, Height = {Height}, IsRight = {IsRight}");
        return true;
    }

    /// <summary>The same cover on top of something, which is built on the ground under his spot too.</summary>
    public PlayerCover On(SetPiece platform, float height) =>
        this with
        {
            Height = Height + height,
            Looks = site =>
            {
                platform(site);
                site.Put(Looks, 0, 0, y: height);
            },
        };
}
