namespace Parapet.Content.Balance;

/// <summary>What upgrading and unlocking a weapon cost. Each weapon's own price and levels are in its row.</summary>
public static class WeaponCatalogue
{
    /// <summary>The rows that the table has for every weapon.</summary>
    public const int Levels = 15;

    /// <summary>Percent of a weapon for each won mission; it must divide 100.</summary>
    public const int UnlockFillRate = 20;

    public const int FirstUpgradePrice = 250;
    public const int UpgradePriceStep = 150;

    /// <summary>An upgrade takes these cards, and <see cref="CardsPerLevel"/> more for each level that the weapon has.</summary>
    public const int BaseCards = 2;
    public const int CardsPerLevel = 1;

    /// <summary>The mission index from which the menu teaches upgrading. The tutorial crate comes just before.</summary>
    public const int TutorialMission = 2;

    public static WeaponModelValueList Build() => new(Enum.GetValues<WeaponId>().Select(Model));

    private static WeaponModel Model(WeaponId id)
    {
        var row = WeaponRows.Of(id);
        return new()
        {
            name = id.ToString(),
            templatePath = id.TemplatePath,
            iconPath = id.IconPath,
            price = row.Price,
            type = row.Type,
            rifleCrosshairIndex = row.Crosshair,
            premium = row.Premium,
        };
    }
}
