/*
 * Holds the weapon tables against the WeaponId enum, which sets the weapons that must exist. The
 * first test parses the statistics into a catalogue and compares names, levels and scopes. The
 * second launches the game to count the crosshair sets a row may point to.
 */
using System.Text.Json;

namespace Parapet.Content.Tests.Weapons;

public sealed class WeaponRowTests
{
    /// <summary>What the build cannot hold of a row: its levels, kept by name in the table, and its scope.</summary>
    [Fact]
    public void Every_weapon_has_its_levels_under_its_name_and_a_scope_if_and_only_if_it_is_a_sniper_rifle()
    {
        var catalogue = WeaponCatalogue.Build();
        // The parser fills the upgradeStats of the catalogue's own weapons, so it must run before
        // they are checked below.
        new WeaponDataParser { jsonFile = WeaponRows.StatisticsTable, weaponModels = catalogue }.ParseJSON();
        var named = JsonDocument
            .Parse(WeaponRows.StatisticsTable)
            .RootElement.GetProperty("WeaponStatsList")
            .EnumerateArray()
            .Select(weapon => weapon.GetProperty("WeaponName").GetString());

        // Both lists are sorted, so order does not matter, but a missing, extra, doubled or
        // misspelt name fails.
        Assert.Equal(Enum.GetNames<WeaponId>().Order(), named.Order());
        Assert.All(
            catalogue,
            weapon =>
            {
                Assert.Equal(WeaponCatalogue.Levels, weapon.upgradeStats.Count);
                Assert.All(
                    weapon.upgradeStats,
                    level => Assert.True(level is { damage: > 0, magazineSize: > 0, fireRate: > 0 }, weapon.name)
                );
            }
        );
        // Comparing the two truths fails both a sniper rifle without a scope and any other weapon
        // with one.
        Assert.All(
            Enum.GetValues<WeaponId>(),
            id =>
                Assert.True(
                    (id.Type == WeaponModel.WeaponType.Sniper) == (WeaponRows.Of(id).Scope is not null),
                    $"{id}"
                )
        );
    }

    [Fact]
    public void Every_weapon_names_a_crosshair_set_that_the_mission_has()
    {
        using var game = GameHarness.Launch();
        int sets = Crosshairs.View(game.Assets).GetBelow<CrosshairView>().containers.Count;

        // The crosshair is an index counted from 0, so the last one allowed is one less than the
        // number of sets.
        Assert.All(Enum.GetValues<WeaponId>(), id => Assert.InRange(WeaponRows.Of(id).Crosshair, 0, sets - 1));
    }
}
