namespace Parapet.Content.Balance;

/// <summary>The weapons' prices and sights, and what upgrading costs. Their levels are in weapon-stats.json.</summary>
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

    public static string StatisticsTable
    {
        get
        {
            using var table = typeof(WeaponCatalogue).Assembly.GetManifestResourceStream("weapon-stats.json");
            using var reader = new StreamReader(table ?? Stream.Null);
            return reader.ReadToEnd();
        }
    }

    /// <summary>In the order of <see cref="WeaponId"/>.</summary>
    public static WeaponModelValueList Build() =>
        new(
            Weapon(WeaponId.Viper, price: 0), // Does everything decently.
            Weapon(WeaponId.Heron, price: 0),
            Weapon(WeaponId.Bison, price: 0),
            Weapon(WeaponId.Wasp, price: 1_200, crosshair: 3), // Light rounds, and very many of them.
            Weapon(WeaponId.Jackal, price: 2_400, crosshair: 2), // Slow, hard-hitting, with a short magazine.
            Weapon(WeaponId.Kestrel, price: 3_200), // Quick to follow up, and holds the most.
            Weapon(WeaponId.Mamba, price: 4_500),
            Weapon(WeaponId.Rhino, price: 5_000), // Heavy rounds at a slower beat.
            Weapon(WeaponId.Osprey, price: 6_500),
            Weapon(WeaponId.Lynx, price: 8_000, crosshair: 3), // Fast, with a deep magazine.
            Weapon(WeaponId.Condor, price: 9_500), // Four rounds, each of which settles the matter.
            Weapon(WeaponId.Mammoth, price: 10_000),
            Weapon(WeaponId.Cobra, price: 13_000, crosshair: 2), // The hardest-hitting rifle.
            Weapon(WeaponId.Phoenix, price: 30_000, crosshair: 3, premium: true),
            Weapon(WeaponId.Wyvern, price: 36_000, premium: true)
        );

    private static WeaponModel Weapon(WeaponId id, int price, int crosshair = 0, bool premium = false) =>
        new()
        {
            name = id.ToString(),
            templatePath = id.TemplatePath,
            iconPath = id.IconPath,
            price = price,
            type = id.Type,
            rifleCrosshairIndex = crosshair,
            premium = premium,
        };
}
