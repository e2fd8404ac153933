namespace Parapet.Content.Chapters.SnowBase;

/// <summary>The fifth chapter: up through the woods and the base, over the ice, to the rocket.</summary>
public static partial class SnowMissions
{
    public static Mission[] All =>
        [
            SnowLine,
            ColdWelcome,
            ThinIce,
            ListeningPost,
            LandingLights,
            BlueCanyon,
            Grounded,
            HighWire,
            CoreSample,
            Countdown,
        ];

    /// <summary>A manned piece, mirrored when it stands on the left, so that its men run in from the nearer side.</summary>
    private static Piece Held(SetPiece piece, float x, float z, params EnemyKind[] enemies)
    {
        var held = Piece.Put(piece, x, z).With(enemies);
        return x < 0 ? held.Mirrored() : held;
    }

    /// <summary>A piece whose view from the cover is kept free of tall things, over a <paramref name="width"/>.</summary>
    private static Piece Sight(SetPiece piece, float x, float z, float yaw = 0, float width = 7) =>
        Piece.Put(
            site =>
            {
                var way = new Vector3(x, 0, z);
                using (site.At(0, 0, 0, Quaternion.Looking(way).Angles.Y))
                    site.Clearing(0, -way.Length() * 0.35f, width, way.Length() * 0.7f, height: 2.5f);
                site.Put(piece, 0, 0, yaw);
            },
            x,
            z
        );

    /// <summary>A piece turned to face the enemy, and given to allies.</summary>
    private static Piece Friends(SetPiece piece, float x, float z, int count)
    {
        var held = Piece.Put(piece, x, z, yaw: 180).WithAllies(count);
        return x > 0 ? held.Mirrored() : held;
    }
}
