/*
 * Carries one veteran game through the rating prompt, ads, purchases, a relaunch and a failed
 * scene load, picturing the outcomes. Visit shares the game and a Shopper with its helpers, which
 * run in sequence and leave the game ready for the next step. Ads and purchases both work from the
 * store, which Visit opens before them.
 */
namespace Parapet.Playtest.Touring;

/// <summary>Each of the local services, carried through and broken off, and what the game says when something fails.</summary>
internal static class ServiceStops
{
    public static void Visit(Album album)
    {
        var game = album.LaunchVeteran(FrameAssets.FirstRatingMission);
        var shopper = new Shopper(game);
        Review(album, game);
        shopper.Press("StoreTab");
        Ads(album, game, shopper);
        Purchases(album, game, shopper);

        shopper.Press(ChestCatalogue.ForSale()[0].chestName);
        album.Take("toast", after: 0.2f);
        game.QuitAndRelaunch();
        game.Pages.ToMenu();
        shopper.Press("Settings");
        shopper.Press("Privacy");
        album.Take("privacy");
        shopper.Press("ClosePrivacy");
        shopper.Press("RestorePurchases");
        album.Take("restored", after: 0.3f);
        game.TryTap("CloseSettings");

        game.Pages.ToMenu();
        // Refusing scene loads makes Play end at the Retry button. Nothing here allows them again,
        // so this step comes last.
        game.World.CanLoadScene = _ => false;
        game.Tap("Play");
        game.WaitFor("Retry");
        album.Take("retry");
    }

    private static void Review(Album album, GameHarness game)
    {
        game.RunUntil(() => game.IsInMenu);
        // Offers may come up one after another; the loop declines them until none appears within
        // the limit, which leaves the rating prompt free to picture.
        while (game.TryRunUntil(() => game.CanTap("Decline offer"), limit: 3))
            game.Tap("Decline offer");
        album.Take("rating-prompt");
        game.Tap("Rate");
        game.Tap("Star4");
        album.Take("review");
        game.Tap("DismissReview");
        game.Pages.ToMenu();
    }

    private static void Ads(Album album, GameHarness game, Shopper shopper)
    {
        shopper.Press("Free cash");
        album.Take("ad");
        game.Tap("CloseAd");
        album.Take("ad-closed-early", after: 0.5f);
        // The first ad was closed early; this one runs to its end, so that CollectLoot appears.
        shopper.Press("Free cash");
        album.Take("ad-ending", after: 3.8f);
        game.WaitFor("CollectLoot");
        album.Take("ad-rewarded");
        game.Tap("CollectLoot");
        album.Take("coins-flying", after: 0.6f);
    }

    private static void Purchases(Album album, GameHarness game, Shopper shopper)
    {
        shopper.Press(ProductCatalogue.NoAdsID);
        album.Take("purchase");
        game.Tap("CancelPurchase");
        album.Take("purchase-cancelled", after: 0.5f);

        shopper.Press(ProductCatalogue.NoAdsID);
        game.Tap("ConfirmPurchase");
        // Waits for the game to record the purchase, not just for the tap, before taking the
        // picture.
        game.RunUntil(() => game.Assets.Shared.hasNoAds.Value);
        album.Take("purchase-made");
    }
}
