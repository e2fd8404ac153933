namespace Parapet.Content.Chapters.Missions;

/// <summary>A set piece in a fight, and who mans it.</summary>
public sealed record Piece(SetPiece Build, Vector3 Position, float Yaw)
{
    public bool IsMirrored { get; private init; }
    public EnemyKind[] Enemies { get; private init; } = [];
    public int AllyCount { get; private init; }

    public static Piece Put(SetPiece piece, float x, float z, float yaw = 0, float y = 0) =>
        new(piece, new(x, y, z), yaw);

    /// <summary>Dressing, which draws on dice of its own and so leaves the rest of the mission as it was laid.</summary>
    public static Piece Dress(SetPiece piece, float x, float z, float yaw = 0) =>
        new(site => site.Aside(piece), new(x, 0, z), yaw);

    public Piece Mirrored() => this with { IsMirrored = true };

    /// <summary>Mans its first posts. Posts that are left over on the same level are where these men move on to.</summary>
    public Piece With(params EnemyKind[] enemies) => this with { Enemies = enemies };

    /// <summary>Gives its posts to allies. Turn the piece round, so that they face the enemy.</summary>
    public Piece WithAllies(int count) => this with { AllyCount = count };
}
