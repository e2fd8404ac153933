/*
 * Chooses the next errand from the state of the inventories, and changes nothing itself. Next asks
 * its rules in order and returns the first errand that one gives, or null when none has any. The
 * rules for a weapon type and for the soldier look for something stronger to equip or buy before
 * they upgrade what is in use. The shopper carries out an errand and asks again, and takes an
 * unchanged answer for a failure, so an errand must alter what these rules read.
 */
namespace Parapet.Harness.Shopping;

/// <summary>What a sensible player does next with the money and cards in hand.</summary>
public static class ShoppingList
{
    /// <summary>Something new is bought only when it is this much better than what is in use.</summary>
    private const float WorthBuying = 1.1f;

    /// <summary>Money above this, which covers the dearest soldier, goes into weapons that are not in use.</summary>
    private const int Savings = 20_000;

    /// <summary>Rifles see the most use, so they come first; the post's gun comes last.</summary>
    public static Errand? Next(ArsenalAssets arsenal) =>
        ForWeapon(arsenal.weaponSystem, WeaponModel.WeaponType.Rifle)
        ?? ForSoldier(arsenal.soldierSystem)
        ?? ForWeapon(arsenal.weaponSystem, WeaponModel.WeaponType.Sniper)
        ?? ForWeapon(arsenal.weaponSystem, WeaponModel.WeaponType.MachineGun)
        ?? ForSpareWeapon(arsenal.weaponSystem);

    /// <summary>All that has been unlocked, or can be bought or upgraded now, wanted or not.</summary>
    public static IEnumerable<string> WithinReach(ArsenalAssets arsenal)
    {
        // The result is a snapshot, filled at once. An upgrade's text holds the level, so the next
        // upgrade of the same item makes a new entry.
        var (weapons, soldiers) = (arsenal.weaponSystem, arsenal.soldierSystem);
        return
        [
            .. weapons.unlockedWeapons.Select(index => $"weapon {index}"),
            .. weapons
                .availableWeapons.Where(owned => weapons.IsUpgradeAvailable(owned.index))
                .Select(owned => $"weapon {owned.index} from {owned.level}"),
            .. soldiers
                .agentModels.Where(model => soldiers.IsActive && model.price <= soldiers.money.Value)
                .Select(model => model.name),
            .. soldiers
                .availableSoldiers.Where(owned => soldiers.IsUpgradeAvailable(owned.index))
                .Select(owned => $"soldier {owned.index} from {owned.level}"),
        ];
    }

    private static Errand? ForWeapon(WeaponSystem weapons, WeaponModel.WeaponType type)
    {
        int equipped = weapons.Slot(type).Value;
        // MaxBy throws on an empty sequence of ints, so there must be a candidate; an equipped
        // weapon that is unlocked and owned is one.
        int best = weapons
            .unlockedWeapons.Where(index => weapons.weaponModels[index].type == type)
            .Where(index => weapons.IsOwned(index) || IsWorthBuying(index))
            .MaxBy(Power);
        // A tie keeps the weapon in use, so two equals are not swapped back and forth.
        if (Power(best) > Power(equipped))
            return new(weapons.IsOwned(best) ? "Equip" : "Buy", weapons.weaponModels[best].name, type);
        return weapons.IsUpgradeAvailable(equipped)
            ? new("Upgrade", weapons.weaponModels[equipped].name, type, weapons.GetOwned(equipped).level)
            : null;

        // With a power of 100 in use, a weapon for sale must exceed 110, while an owned one need
        // only exceed 100.
        bool IsWorthBuying(int index) =>
            weapons.weaponModels[index].price <= weapons.money.Value && Power(index) > Power(equipped) * WorthBuying;

        // A sniper rifle is seldom fired as fast as it can be.
        float Power(int index)
        {
            // Judges a weapon at the level its cards would allow, so it may be taken up for
            // upgrades it has yet to get. Their cost in money is not counted.
            var info = weapons.GetWeaponInfo(index) ?? new(index);
            var levels = weapons.weaponModels[index].upgradeStats;
            var stat = levels[
                Reachable(
                    info.level,
                    info.cardCount,
                    levels.Count,
                    WeaponCatalogue.BaseCards,
                    WeaponCatalogue.CardsPerLevel
                ) - 1
            ];
            // The root shrinks the gain from a high rate: damage 50 at rate 4 counts as 100 for a
            // sniper rifle and 200 for another weapon.
            return stat.damage * (type == WeaponModel.WeaponType.Sniper ? MathF.Sqrt(stat.fireRate) : stat.fireRate);
        }
    }

    /// <summary>
    /// Next gets here only when the equipped weapons it asked about have no upgrade available. The
    /// last fitting entry in the owned list wins.
    /// </summary>
    private static Errand? ForSpareWeapon(WeaponSystem weapons) =>
        weapons.money.Value > Savings
        && weapons.availableWeapons.LastOrDefault(owned => weapons.IsUpgradeAvailable(owned.index)) is { } spare
            ? new(
                "Upgrade",
                weapons.weaponModels[spare.index].name,
                weapons.weaponModels[spare.index].type,
                spare.level
            )
            : null;

    private static Errand? ForSoldier(SoldierSystem soldiers)
    {
        if (!soldiers.IsActive)
            return null;
        int equipped = soldiers.currentAgentIndex.Value;
        // No unlock list is consulted for soldiers: price and gain in health decide which of the
        // unowned ones count.
        int best = Enumerable
            .Range(0, soldiers.agentModels.Count)
            .Where(index => soldiers.IsOwned(index) || IsWorthBuying(index))
            .MaxBy(Health);
        if (Health(best) > Health(equipped))
            return new(soldiers.IsOwned(best) ? "Equip" : "Buy", soldiers.agentModels[best].name, null);
        return soldiers.IsUpgradeAvailable(equipped)
            ? new("Upgrade", soldiers.agentModels[equipped].name, null, soldiers.GetOwned(equipped).level)
            : null;

        bool IsWorthBuying(int index) =>
            soldiers.agentModels[index].price <= soldiers.money.Value && Health(index) > Health(equipped) * WorthBuying;

        float Health(int index)
        {
            var info = soldiers.GetAgentInfo(index) ?? new(index);
            var levels = soldiers.agentModels[index].upgradeStats;
            return levels[
                Reachable(
                    info.level,
                    info.cardCount,
                    levels.Count,
                    SoldierCatalogue.BaseCards,
                    SoldierCatalogue.CardsPerLevel
                ) - 1
            ].health;
        }
    }

    /// <summary>The level that the cards in hand would allow.</summary>
    private static int Reachable(int level, int cards, int highest, int baseCards, int cardsPerLevel)
    {
        // Each step pays its cards before the level rises, and a payment that falls short ends the
        // loop. If the targets were 10 and 20, 25 cards would lift level 1 to 2, as the 15 left do
        // not cover the next.
        while (level < highest && (cards -= UpgradeCards.Target(baseCards, cardsPerLevel, level)) >= 0)
            level++;
        return level;
    }
}
