/*
 * Prepares a save with levelled weapons and an agent, then launches the game on it. The save has
 * to be written before the launch, and it goes into the caller's surroundings if any are given.
 */
namespace Parapet.Playtest.Harness;

public sealed partial class GameHarness
{
    /// <summary>Launches as a player who has kept his starting gear in step with that many won missions.</summary>
    public static GameHarness LaunchVeteran(
        int atMission,
        int money = 0,
        int gold = 0,
        int cards = 0,
        Surroundings? world = null,
        bool hasBestGear = false
    )
    {
        // One level more for every four missions, from 2 up to the cap: mission 3 gives 2, mission
        // 4 gives 3 and mission 9 gives 4.
        int level = hasBestGear ? WeaponCatalogue.Levels : Math.Min(2 + atMission / 4, WeaponCatalogue.Levels);
        string owned = FormattableString.Invariant($"\"level\":{level},\"cardCount\":{cards}");
        world ??= new();
        world.EditSave(() =>
        {
            Preferences.Set(
                "weapon_data",
                $$"""
                {"availableWeapons":[{"index":0,{{owned}}},{"index":1,{{owned}}},{"index":2,{{owned}}}],
                 "unlockedWeapons":[0,1,2,3],"currentRifleIndex":0,"currentSniperIndex":1,"currentMachineGunIndex":2}
                """
            );
            Preferences.Set("agent_data", $$"""{"availableAgentList":[{"index":0,{{owned}}}]}""");
        });
        return Launch(atMission, money, gold, world);
    }
}
