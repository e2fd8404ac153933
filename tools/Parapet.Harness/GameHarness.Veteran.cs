/*
 * Builds the save of a returning player from the number of missions he has won, then starts the
 * game on it. The gear goes in through the world's EditSave; the shorter Launch then adds money,
 * gold and progress to the same folder and begins the run.
 */
namespace Parapet.Harness;

public sealed partial class GameHarness
{
    /// <summary>Launches as a player who has kept his gear's levels in step with that many won missions.</summary>
    /// <param name="hasNewWeapons">He has also taken up each weapon that those wins unlocked.</param>
    public static GameHarness LaunchVeteran(
        int atMission,
        int money = 0,
        int gold = 0,
        int cards = 0,
        Surroundings? world = null,
        bool hasBestGear = false,
        bool hasNewWeapons = false
    )
    {
        // The level rises by one for every four wins, as the division drops the rest: 10 wins give
        // 2 + 2 = 4, unless the catalogue ends lower.
        int level = hasBestGear ? WeaponCatalogue.Levels : Math.Min(2 + atMission / 4, WeaponCatalogue.Levels);
        int newest = (int)WeaponId.Bison + (hasNewWeapons ? atMission * WeaponCatalogue.UnlockFillRate / 100 : 0);
        // He owns every index from 0 to the newest, with Cobra as the highest possible.
        int[] weapons = [.. Enumerable.Range(0, Math.Min(newest, (int)WeaponId.Cobra) + 1)];
        int[] unlocked = [.. weapons.Union([(int)WeaponId.Wasp])];
        world ??= new();
        world.EditSave(() =>
        {
            Preferences.Set(
                "weapon_data",
                $$"""
                {"availableWeapons":[{{string.Join(',', weapons.Select(Owned))}}],
                 "unlockedWeapons":[{{string.Join(',', unlocked)}}],
                 "currentRifleIndex":{{Newest(WeaponModel.WeaponType.Rifle)}},
                 "currentSniperIndex":{{Newest(WeaponModel.WeaponType.Sniper)}},
                 "currentMachineGunIndex":{{Newest(WeaponModel.WeaponType.MachineGun)}}}
                """
            );
            Preferences.Set("agent_data", $$"""{"availableAgentList":[{{Owned(0)}}]}""");
        });
        return Launch(atMission, money, gold, world);

        string Owned(int index) => $$"""{"index":{{index}},"level":{{level}},"cardCount":{{cards}}}""";

        // The list ascends, so the last match has the highest index. A type without an owned
        // weapon would throw.
        int Newest(WeaponModel.WeaponType type) => weapons.Last(index => ((WeaponId)index).Type == type);
    }
}
