/*
 * Launches a game on a prepared save, walks through the menu by pressing named buttons, and has
 * the album take a picture at each halt. The stops share that one game and start from the page
 * where the stop before left it, so their order is part of the route. Offers then leaves that game
 * behind and launches another for each offer type, to picture the offer and what buying it brings.
 */
namespace Parapet.Playtest.Touring;

/// <summary>The menu's pages in their main states, and an offer of each kind.</summary>
internal static class MenuStops
{
    /// <summary>A weapon offer is open.</summary>
    private const int Mission = 19;

    // One weapon each that can be upgraded, is short of cards, is at the top level, and can be bought.
    private const string Weapons = """
        {"availableWeapons":[{"index":0,"level":6,"cardCount":9},{"index":1,"level":3,"cardCount":2},
                             {"index":2,"level":15},{"index":3,"level":2,"cardCount":1}],
         "unlockedWeapons":[0,1,2,3,4,5],"currentRifleIndex":0,"currentSniperIndex":1,"currentMachineGunIndex":2}
        """;
    private const string Soldiers = """{"availableAgentList":[{"index":0,"level":4,"cardCount":9}]}""";

    public static void Visit(Album album)
    {
        var game = album.Launch(world =>
        {
            // The save is written before the harness launches the game, so that the game starts
            // with these weapons and soldiers.
            world.EditSave(() =>
            {
                Preferences.Set("weapon_data", Weapons);
                Preferences.Set("agent_data", Soldiers);
            });
            return GameHarness.Launch(Mission, money: 24_580, gold: 340, world);
        });
        game.Pages.ToMenu();
        album.Take("missions");

        Stop("weapon-affordable", "WeaponTab");
        Stop("weapon-upgraded", "Upgrade weapon");
        Stop("weapon-to-equip", "Wasp");
        Stop("weapon-to-buy", "Jackal");
        Stop("weapon-locked", "Cobra");
        Stop("weapon-on-offer", "Phoenix");
        Stop("weapon-short-of-cards", "Snipers");
        Stop("weapon-top-level", "Machine guns");
        Stop("soldier", "SoldierTab");
        Stop("soldier-to-buy", "Scout");
        Stop("store", "StoreTab");
        Stop("store-crate", ChestCatalogue.ForSale()[0].chestName);
        game.Tap("CloseCrate");
        new Shopper(game).TakeFreeCash();
        album.Take("store-free-items", after: 3);
        // Y grows upwards, so this drags from a fifth of the height to the top edge and brings the
        // lower part of the store into view.
        game.Drag(Screen.Centre with { Y = Screen.Height / 5 }, Screen.Centre with { Y = Screen.Height });
        album.Take("store-packs", after: 2);
        Stop("settings", "MissionTab", "Settings");
        Stop("languages", "Language");
        Offers(album);

        void Stop(string name, params string[] buttons)
        {
            Array.ForEach(buttons, new Shopper(game).Press);
            album.Take(name);
        }
    }

    private static void Offers(Album album)
    {
        // DistinctBy keeps the first offer of each type, so two offers of one type give a single
        // stop.
        foreach (var offer in OfferCatalogue.Build().offers.DistinctBy(offer => offer.offerType))
        {
            var game = album.LaunchVeteran(offer.startIndex + 1);
            game.WaitFor("Decline offer");
            album.Take($"offer-{offer.offerKey}");
            game.Tap(offer.productID);
            game.Tap("ConfirmPurchase");
            // A purchase may end on the loot page or on a crate, so either button ends the wait.
            game.RunUntil(() => game.CanTap("EquipLoot") || game.CanTap("CloseCrate"));
            album.Take($"bought-{offer.offerKey}");
        }
    }
}
