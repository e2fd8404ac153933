namespace Parapet.Content.Characters.Outfits;

/// <summary>Every outfit, made once so that its mesh is shared. The player's soldiers wear their rows' own.</summary>
public static class Wardrobe
{
    private static readonly Outfit[] Enemies =
    [
        new RiflemanOutfit(),
        new RunnerOutfit(),
        new HeavyOutfit(),
        new MarksmanOutfit(),
        new OfficerOutfit(),
    ];

    public static Outfit Ally { get; } = new AllyOutfit();

    public static Outfit Of(SoldierId soldier) => SoldierCatalogue.Of(soldier).Outfit;

    public static Outfit Of(EnemyKind enemy) => Enemies[(int)enemy];
}
