/*
 * Builds the small soldiers of a board, both the player's squad and the defenders of sites. Squad
 * and Defender choose outfit and gun, and Build turns these into a posed figure under a plain root
 * object with a MapSupportSoldier on it. The static particle layers are shared by all the muzzles.
 */
namespace Parapet.Content.MissionMaps;

/// <summary>The game's own soldiers, shrunk to stand on a board.</summary>
public static class MapFigures
{
    private const float Scale = 0.55f;
    private const float RunSpeed = 3.2f;

    private static readonly EnemyKind[] Leaders =
    [
        EnemyKind.Rifleman,
        EnemyKind.Runner,
        EnemyKind.Marksman,
        EnemyKind.Heavy,
        EnemyKind.Officer,
    ];

    private static readonly ParticleLayer Flash = new(ParticleShape.Star)
    {
        Life = 0.1f,
        Size = (0.16f, 0.22f),
        Forward = 0.1f,
        Colour = Rgba.Hex(0xFFFBD8),
        Edge = Rgba.Hex(0xFFA62A),
    };

    /// <summary>
    /// A streak flies at 8 for 0.17 seconds, about 1.36 units, before it dies.
    /// </summary>
    private static readonly ParticleLayer Tracer = new(ParticleShape.Streak)
    {
        Life = 0.17f,
        Cone = (0, 4),
        Speed = 8,
        Size = 0.025f,
        Stretch = 0.06f,
        Colour = Rgba.Hex(0xFFF3B0),
        Edge = Rgba.Hex(0xFF9A2A),
    };

    /// <summary>The squad's places about its post, facing +z.</summary>
    public static readonly IReadOnlyList<Vector3> Formation =
    [
        new(0, 0, 0),
        new(-0.62f, 0, -0.1f),
        new(0.62f, 0, -0.1f),
    ];

    /// <summary>The equipped soldier would change behind the page's back, so the first of them always leads.</summary>
    public static List<MapSupportSoldier> Squad()
    {
        Outfit[] outfits = [Wardrobe.Of(SoldierId.Ranger), Wardrobe.Ally, Wardrobe.Ally];
        var squad = outfits.Select(outfit => Build(outfit, TrooperGun.AllyRifle)).ToList();
        // The index picks the place in Formation, so there must be at least as many places as
        // outfits. The squad starts on the road at z -2.
        foreach (var (index, soldier) in squad.Index())
            soldier.Object.LocalPosition = BoardLayout.RoadAt(-2) + Formation[index];
        return squad;
    }

    /// <summary>
    /// Leaders repeat after five sites: site 7 gives 7 % 5 = 2, a Marksman. The site must not be
    /// negative, or the index would be.
    /// </summary>
    public static MapSupportSoldier Defender(int site, bool isLeader) =>
        Build(Wardrobe.Of(isLeader ? Leaders[site % Leaders.Length] : EnemyKind.Rifleman), TrooperGun.Rifle);

    private static MapSupportSoldier Build(Outfit outfit, TrooperGun gun)
    {
        var figure = new Figure(outfit, MapMoves.Graph);
        // The muzzle hangs from the gun, so shots leave from wherever the animation holds it.
        var muzzle = figure
            .Arm(gun)
            .AddChild("Muzzle", gun.Muzzle)
            .Add(new ParticleEffect { Layers = [Tracer, Flash] });
        // The model is scaled and the root is not, so positions set on the root stay in board
        // units.
        figure.Model.LocalScale = new(Scale);
        figure.Renderer.Rim = new(0.25f);
        var root = new SceneObject("Map soldier") { Children = [figure.Model] };
        return root.Add(
            new MapSupportSoldier
            {
                animator = figure.Animator,
                muzzleParticle = muzzle,
                speed = RunSpeed,
            }
        );
    }
}
