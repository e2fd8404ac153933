namespace Parapet.Harness;

/// <summary>All that a player has won, bought or upgraded, by name. No relaunch may lower any of it.</summary>
public sealed class Achievements(Dictionary<string, int> held)
{
    private const string Money = "the money";
    private const string LevelOf = "the level of ";

    private readonly Dictionary<string, int> _held = held;

    /// <summary>Rises with every purchase and upgrade.</summary>
    public int GearLevels =>
        _held.Where(item => item.Key.StartsWith(LevelOf, StringComparison.Ordinal)).Sum(item => item.Value);

    public static Achievements Of(GameHarness game)
    {
        var arsenal = game.Assets.Arsenal;
        Dictionary<string, int> held = new()
        {
            ["the mission index"] = game.MissionIndex,
            [Money] = game.Money,
            ["the gold"] = game.Gold,
            ["no-ads"] = game.Assets.Shared.hasNoAds.Value ? 1 : 0,
            // Once taken, the free special bullet must never be offered for free again.
            ["the free bullet taken"] = game.Assets.Shared.hasSpecialBulletTutorial.Value ? 0 : 1,
        };
        foreach (var weapon in arsenal.availableWeapons)
            held[LevelOf + arsenal.weaponModels[weapon.index].name] = weapon.level;
        foreach (var soldier in arsenal.availableSoldiers)
            held[LevelOf + arsenal.agentModels[soldier.index].name] = soldier.level;
        return new(held);
    }

    /// <summary>Reads what <see cref="ToString"/> wrote.</summary>
    public static Achievements Parse(string line) =>
        new(
            line.Split(';')
                .Select(item => item.Split('='))
                .ToDictionary(item => item[0], item => int.Parse(item[1], CultureInfo.InvariantCulture))
        );

    /// <summary>Describes the first thing that has become less, or gives null.</summary>
    public string? FindLoss(Achievements later, bool mayHavePaid = false) =>
        _held
            .Where(item => later._held.GetValueOrDefault(item.Key) < item.Value && !(mayHavePaid && item.Key == Money))
            .Select(item =>
                $"A relaunch took {item.Key} from {item.Value} to {later._held.GetValueOrDefault(item.Key)}."
            )
            .FirstOrDefault();

    public override string ToString() => string.Join(';', _held.Select(item => $"{item.Key}={item.Value}"));
}
