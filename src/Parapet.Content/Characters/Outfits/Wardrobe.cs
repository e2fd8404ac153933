namespace Parapet.Content.Characters.Outfits;

/// <summary>
/// Who wears what. Each outfit is made once, so that its mesh is shared: the ally's here, the player's soldiers' and the
/// enemies' in their rows.
/// </summary>
public static class Wardrobe
{
    public static Outfit Ally { get; } = new AllyOutfit();

    public static Outfit Of(SoldierId soldier) => SoldierCatalogue.Of(soldier).Outfit;

    public static Outfit Of(EnemyKind enemy) => EnemyRows.Of(enemy).Outfit;
}
