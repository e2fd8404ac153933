/*
 * Gives each soldier and enemy a resource path made from the name of its enum member, and
 * registers a template or portrait under it. The ally has one fixed path.
 */
namespace Parapet.Content.Characters;

/// <summary>The resource paths of all soldiers, and what stands behind them.</summary>
public static class CharacterResources
{
    public const string AllyPath = "Allies/Support";

    extension(SoldierId soldier)
    {
        public string TemplatePath => $"Soldiers/{soldier}";
        public string IconPath => $"Icons/Soldiers/{soldier}";
    }

    /// <summary>
    /// EnemyKind.Heavy gives Enemies/Heavy, so renaming a member changes its path.
    /// </summary>
    extension(EnemyKind enemy)
    {
        public string TemplatePath => $"Enemies/{enemy}";
    }

    public static void Register(RunAssets assets)
    {
        foreach (var soldier in Enum.GetValues<SoldierId>())
        {
            AssetLibrary.Register(soldier.TemplatePath, SoldierTemplates.For(assets, soldier));
            AssetLibrary.Register(soldier.IconPath, SoldierPortraits.Of(soldier));
        }
        // Walking the enum registers a new kind without a change here.
        foreach (var enemy in Enum.GetValues<EnemyKind>())
            AssetLibrary.Register(enemy.TemplatePath, EnemyTemplates.For(assets, enemy));
        AssetLibrary.Register(AllyPath, AllyTemplates.Support(assets));
    }
}
