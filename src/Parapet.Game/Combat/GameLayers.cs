namespace Parapet.Game.Combat;

/// <summary>The layers of a mission, and the sets of them that each kind of query looks at.</summary>
public static class GameLayers
{
    public static Layers Scenery => Layers.Default;
    public static Layers Player => Layers.Numbered(1);
    public static Layers Enemy => Layers.Numbered(2);
    public static Layers Ally => Layers.Numbered(3);
    public static Layers Killed => Layers.Numbered(4);

    /// <summary>Dropped guns and other litter, which stops neither a bullet nor a look.</summary>
    public static Layers Debris => Layers.Numbered(5);

    /// <summary>The enemies' eye colliders, which a look must reach and a bullet passes through.</summary>
    public static Layers Eyes => Layers.Numbered(6);

    public static Layers PlayerShots => Scenery | Enemy;
    public static Layers EnemyShots => Scenery | Player | Ally;
    public static Layers AllyShots => Scenery | Enemy;

    /// <summary>A look is traced from its target back to the eye.</summary>
    public static Layers Sight => Scenery | Enemy | Eyes;
}
