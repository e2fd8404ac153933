namespace Parapet.Game.Tests.Arsenal;

/// <summary>Saves and moves that the arsenal's tests share.</summary>
internal static class ArsenalPlay
{
    /// <summary>Soldiers are open, and no offer is.</summary>
    public const int SoldierMission = SoldierCatalogue.StartMission;

    /// <summary>A save with the starters, all past their tutorials, and the Wasp unlocked.</summary>
    public static Surroundings Veteran(int level = 2)
    {
        var world = new Surroundings { Folder = new FlushCounter() };
        world.Save(
            "weapon_data",
            $$"""
            {"weaponUnlockStep":0,"carriedWeaponIndexList":null,"skippedWeaponRewardIndexList":[],
             "availableWeapons":[{"index":0,"level":{{level}},"cardCount":0},{"index":1,"level":1,"cardCount":0},
             {"index":2,"level":1,"cardCount":0}],
             "unlockedWeapons":[0,1,2,3],"currentRifleIndex":0,"currentSniperIndex":1,"currentMachineGunIndex":2}
            """
        );
        world.Save(
            "agent_data",
            $$"""{"availableAgentList":[{"index":0,"level":{{level}},"cardCount":0}],"currentAgentIndex":0,"agentOnboarding":true}"""
        );
        return world;
    }

    public static void Save(this Surroundings world, string key, string text) =>
        world.EditSave(() => Preferences.Set(key, text));

    /// <summary>Launches into the menu, and turns down whatever pops up.</summary>
    public static GameHarness Menu(
        Surroundings? world = null,
        int atMission = SoldierMission,
        int money = 0,
        int gold = 0
    )
    {
        var game = GameHarness.Launch(atMission, money, gold, world ?? Veteran());
        game.Pages.ToMenu();
        return game;
    }

    extension(GameHarness game)
    {
        public WeaponSystem Weapons => game.Assets.Arsenal.weaponSystem;
        public SoldierSystem Soldiers => game.Assets.Arsenal.soldierSystem;
        public OfferSystem Offers => game.Assets.Arsenal.offerSystem;
        public int CardsHeld =>
            game.Weapons.availableWeapons.Sum(weapon => weapon.cardCount)
            + game.Soldiers.availableSoldiers.Sum(soldier => soldier.cardCount);

        /// <summary>For the starting rifle and the starting soldier.</summary>
        public void GiveCardsForOneUpgrade()
        {
            game.Weapons.GetOwned(0).cardCount = game.Weapons.GetTargetCardCount(0);
            game.Soldiers.GetOwned(0).cardCount = game.Soldiers.GetTargetCardCount(0);
        }

        public void Visit(params string[] buttons) => Array.ForEach(buttons, new Shopper(game).Press);

        public void Relaunch()
        {
            game.KillAndRelaunch();
            game.Pages.ToMenu();
        }

        /// <summary>Checks that the act writes the save exactly once, and then kills and relaunches the game.</summary>
        public void InOneFlush(Action act)
        {
            var folder = (FlushCounter)game.World.Folder;
            int before = folder.Flushes;
            act();
            Assert.Equal(before + 1, folder.Flushes);
            game.Relaunch();
        }
    }
}
