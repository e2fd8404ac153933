/*
 * Checks the rules for owned weapons and soldiers: how saved records load, what upgrades cost,
 * which stats are compared, how wins unlock weapons, and whether the balance tables agree. Each
 * test launches a game through ArsenalPlay and questions its systems. The tests of saved records
 * write theirs before the launch, because loading is what they check. The others start from the
 * veteran save and set levels or bar values straight on the systems.
 */
namespace Parapet.Game.Tests.Arsenal;

public sealed class InventoryTests
{
    [Theory]
    // An old record: levels from 0, two carried weapons, no machine gun. Then one that has its machine gun already.
    [InlineData(
        """{"availableWeapons":[{"index":3,"level":0},{"index":5,"level":4}],"carriedWeaponIndexList":[3,5],"unlockedWeapons":[-1,3]}""",
        "3:1 5:4 2:1",
        "3 5 2",
        false
    )]
    [InlineData(
        """{"availableWeapons":[{"index":0,"level":0},{"index":1,"level":0},{"index":2,"level":3}],"carriedWeaponIndexList":[0,1]}""",
        "0:1 1:1 2:3",
        "0 1 2",
        false
    )]
    // A weapon that does not exist, and a sniper rifle in the rifle's slot.
    [InlineData(
        """{"availableWeapons":[{"index":99,"level":2},null,{"index":5,"level":7}],"currentRifleIndex":5,"currentSniperIndex":5,"currentMachineGunIndex":99}""",
        "5:7 0:1 2:1",
        "0 5 2",
        true
    )]
    [InlineData("not JSON", "1:1 0:1 2:1", "0 1 2", true)]
    public void A_weapon_record_is_migrated_or_repaired(string saved, string owned, string equipped, bool isKeptAside)
    {
        var world = new Surroundings();
        world.Save("weapon_data", saved);
        using var game = ArsenalPlay.Menu(world);

        // Level 0 becomes 1, but other levels are not shifted: the 4 beside it stays 4. Starters
        // are added at level 1 only where a slot would be left empty, so weapons 3 and 5 gain just
        // the machine gun, 2. In the damaged record the entries 99 and null go, the sniper rifle 5
        // stays, and 0 and 2 fill the other slots.
        Assert.Equal(
            owned,
            string.Join(' ', game.Weapons.availableWeapons.Select(weapon => $"{weapon.index}:{weapon.level}"))
        );
        Assert.Equal(
            equipped,
            string.Join(' ', Enum.GetValues<WeaponModel.WeaponType>().Select(type => game.Weapons.Slot(type).Value))
        );
        Assert.DoesNotContain(WeaponSystem.NoWeapon, game.Weapons.unlockedWeapons);
        // Only a repaired record is kept aside, word for word; one that was merely migrated leaves
        // no copy.
        Assert.Equal(isKeptAside ? saved : null, Preferences.GetText("weapon_data.damaged-1"));
    }

    [Theory]
    [InlineData(
        """{"availableAgentList":[{"index":0,"level":0},{"index":2,"level":3}],"currentAgentIndex":2}""",
        "0:1 2:4",
        2
    )]
    [InlineData(
        """{"availableAgentList":[{"index":1,"level":3},{"index":40,"level":1}],"currentAgentIndex":40}""",
        "1:3",
        1
    )]
    [InlineData("{}", "0:1", 0)]
    public void A_soldier_record_is_migrated_or_repaired(string saved, string owned, int equipped)
    {
        var world = new Surroundings();
        world.Save("agent_data", saved);
        using var game = ArsenalPlay.Menu(world);

        // Unlike the weapons, soldiers in a record with a level 0 all move up by one: 0 to 1, and
        // 3 to 4. The second record has no level 0, and its 3 stays. Soldier 40 does not exist, so
        // he is dropped and the owned soldier 1 is equipped instead.
        Assert.Equal(
            owned,
            string.Join(' ', game.Soldiers.availableSoldiers.Select(soldier => $"{soldier.index}:{soldier.level}"))
        );
        Assert.Equal(equipped, game.Soldiers.currentAgentIndex.Value);
    }

    /// <param name="cardsPerLevel">Beyond what the balance table holds, so that the cap on cards shows.</param>
    [Theory]
    [InlineData(false, 1, 1, 3, 0)]
    [InlineData(false, 4, 10, 42, 3 * WeaponCatalogue.UpgradePriceStep)]
    [InlineData(false, 5, 10, 50, 4 * WeaponCatalogue.UpgradePriceStep)]
    [InlineData(true, 1, 1, 3, 0)]
    [InlineData(true, 4, 10, 42, 3 * SoldierCatalogue.UpgradePriceStep)]
    [InlineData(true, 9, 10, 50, 8 * SoldierCatalogue.UpgradePriceStep)]
    public void An_upgrade_costs_more_cards_and_money_at_each_level_but_never_more_than_fifty_cards(
        bool isSoldier,
        int level,
        int cardsPerLevel,
        int cards,
        int priceAboveFirst
    )
    {
        using var game = ArsenalPlay.Menu();
        (int Cards, int PriceAboveFirst) asked;
        if (isSoldier)
        {
            var soldiers = game.Soldiers;
            (soldiers.upgradeCardIncrementValue.Value, soldiers.GetOwned(0).level) = (cardsPerLevel, level);
            asked = (
                soldiers.GetTargetCardCount(0),
                soldiers.GetUpgradePrice(0) - SoldierCatalogue.FirstUpgrades.AgentUpgradePriceList[0].FirstUpgradeCost
            );
        }
        else
        {
            var weapons = game.Weapons;
            (weapons.upgradeCardIncrementValue.Value, weapons.GetOwned(0).level) = (cardsPerLevel, level);
            asked = (weapons.GetTargetCardCount(0), weapons.GetUpgradePrice(0) - WeaponCatalogue.FirstUpgradePrice);
        }
        // The card counts fit 2 + level × cardsPerLevel, capped at 50: level 4 with 10 per level
        // asks 42, and level 5 would ask 52 but stops at 50. The price rises by one step for each
        // level above the first and has no such cap: level 9 still pays eight steps.
        Assert.Equal((cards, priceAboveFirst), asked);
    }

    /// <param name="level">Of the equipped rifle, the Viper.</param>
    [Theory]
    [InlineData(WeaponId.Viper, 2, 2, 3)]
    [InlineData(WeaponId.Viper, WeaponCatalogue.Levels, WeaponCatalogue.Levels, WeaponCatalogue.Levels)]
    [InlineData(WeaponId.Heron, 2, 2, 1)]
    [InlineData(WeaponId.Wasp, 2, 2, 1)]
    public void The_stat_bars_set_the_equipped_weapon_against_its_next_level_or_against_the_selected_one(
        WeaponId selected,
        int level,
        int shownLevel,
        int selectedLevel
    )
    {
        using var game = ArsenalPlay.Menu(ArsenalPlay.Veteran(level));
        var models = game.Weapons.weaponModels;

        // Levels count from 1 and the stats list from 0, hence the - 1. The equipped Viper is set
        // against its own next level, or against the same one at the top, where there is no next.
        // Another weapon is set against its own level, and the Wasp, unlocked but not owned,
        // counts as level 1.
        Assert.Equal(
            (
                models[(int)WeaponId.Viper].upgradeStats[shownLevel - 1],
                models[(int)selected].upgradeStats[selectedLevel - 1]
            ),
            game.Weapons.GetCompareData((int)WeaponId.Viper, (int)selected)
        );
    }

    [Fact]
    public void The_unlock_bar_drops_its_overflow_passes_over_owned_weapons_and_never_reaches_a_premium_one()
    {
        using var game = ArsenalPlay.Menu();
        var weapons = game.Weapons;
        (weapons.weaponUnlockStep.Value, weapons.weaponUnlockFillRate.Value) = (40, 20);
        // The bar is full at 100. From 40, at 20 a win, the weapon before the Kestrel takes 3
        // wins, and the Kestrel then takes 5 from an empty bar.
        Assert.Equal(3 + 5, weapons.CalculateRemainingLevelCount(nameof(WeaponId.Kestrel)));

        weapons.AddWeapon((int)WeaponId.Jackal);
        Assert.Equal((int)WeaponId.Kestrel, weapons.UnlockStepIndex);

        (weapons.weaponUnlockStep.Value, weapons.weaponUnlockFillRate.Value) = (80, 30);
        weapons.LevelResultProgression();
        // 80 + 30 passes 100, and the 10 left over is lost rather than carried to the Mamba.
        Assert.Equal((0, (int)WeaponId.Mamba), (weapons.weaponUnlockStep.Value, weapons.UnlockStepIndex));

        // Ends only because the bar runs out of weapons to offer. The Phoenix is the first one it
        // never gives, and the exact range also rules out a weapon unlocked twice.
        while (weapons.UnlockStepIndex != WeaponSystem.NoWeapon)
            weapons.LevelResultProgression();
        Assert.Equal(Enumerable.Range(0, (int)WeaponId.Phoenix), weapons.unlockedWeapons.Order());
    }

    [Fact]
    public void A_weapon_unlocks_after_just_as_many_wins_as_its_tile_promises()
    {
        using var game = ArsenalPlay.Menu();
        var weapons = game.Weapons;
        int next = weapons.UnlockStepIndex;
        int promised = weapons.CalculateRemainingLevelCount(weapons.weaponModels[next].name);

        for (int win = 1; win < promised; win++)
            weapons.LevelResultProgression();
        // One win short of the promise the weapon must still be locked, so a count that is too
        // high fails here and one that is too low fails at the end.
        Assert.DoesNotContain(next, weapons.unlockedWeapons);
        weapons.LevelResultProgression();

        Assert.Contains(next, weapons.unlockedWeapons);
    }

    [Fact]
    public void The_balance_tables_fit_each_other()
    {
        using var game = ArsenalPlay.Menu();
        var arsenal = game.Assets.Arsenal;
        var offers = arsenal.offerConfig.offers;

        // Code casts WeaponId and SoldierId to indexes into these lists, so names and order must
        // match the enums exactly.
        Assert.Equal(Enum.GetNames<WeaponId>(), arsenal.weaponModels.Select(weapon => weapon.name));
        Assert.Equal(Enum.GetNames<SoldierId>(), arsenal.agentModels.Select(soldier => soldier.name));
        Assert.All(arsenal.weaponModels, weapon => Assert.Equal(WeaponCatalogue.Levels, weapon.upgradeStats.Count));
        Assert.All(
            arsenal.weaponModels.Index().Where(weapon => weapon.Item.premium),
            weapon =>
                Assert.Contains(
                    offers,
                    offer => offer.offerType == OfferType.Weapon && offer.weaponIndex == weapon.Index
                )
        );
        Assert.Distinct(offers.Select(offer => offer.startIndex));
        Assert.All(offers, offer => Assert.NotNull(arsenal.chestConfig.Find(offer.chestKey)));
        // Exactly one of the four words must occur in each product id; an id with none, or with
        // two, fails.
        Assert.All(
            ProductCatalogue.All,
            product => Assert.Single(["cash", "gold", "pack", "noads"], product.Id.Contains)
        );
    }
}
