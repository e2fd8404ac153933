namespace Parapet.Content.Characters.Outfits;

/// <summary>Every outfit, made once so that its mesh is shared.</summary>
public static class Wardrobe
{
    private static readonly Outfit[] Soldiers =
    [
        new RangerOutfit(),
        new ScoutOutfit(),
        new BreakerOutfit(),
        new FrostOutfit(),
        new GhostOutfit(),
    ];

    private static readonly Outfit[] Enemies =
    [
        new RiflemanOutfit(),
        new RunnerOutfit(),
        new HeavyOutfit(),
        new MarksmanOutfit(),
        new OfficerOutfit(),
    ];

    public static Outfit Ally { get; } = new AllyOutfit();

    public static Outfit Of(SoldierId soldier) => Soldiers[(int)soldier];

    public static Outfit Of(EnemyKind enemy) => Enemies[(int)enemy];
}
