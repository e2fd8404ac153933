/*
 * Plays a new player's first chapter in one continuous game, winning missions with the bot and
 * stopping for pictures at the pages that come up between them. WinUpTo carries the game to the
 * next point of interest, and the other helpers picture a page or sequence and leave the game
 * where the next step of Visit expects it. The steps depend on the progress made so far, so their
 * order matters.
 */
namespace Parapet.Playtest.Touring;

/// <summary>What lies between the missions of the first chapter, from the result page to the chapter's reward.</summary>
internal static class RewardStops
{
    public static void Visit(Album album)
    {
        var game = album.LaunchNewPlayer();
        WinUpTo(game, WeaponCatalogue.TutorialMission);
        Result(album, game);
        Crate(album, game);
        game.Pages.To("Play");
        Tutorial(album, game, "weapon-tutorial");

        game.Bot.WinMission();
        Map(album, game);

        // The target comes from an integer division: a fill rate of 20 would give mission 5.
        WinUpTo(game, 100 / WeaponCatalogue.UnlockFillRate);
        game.Pages.To("EquipUnlocked");
        album.Take("weapon-unlocked");
        Bullets(album, game, "TakeBullet");

        WinUpTo(game, SoldierCatalogue.StartMission);
        game.Pages.To("Play");
        Tutorial(album, game, "soldier-tutorial");

        // Stops with the chapter's last mission still to play, so that the bullets offered for an
        // ad are met before it is won.
        WinUpTo(game, ChapterCatalogue.MissionsPerChapter - 1);
        Bullets(album, game, "TakeBulletByAd");
        WinUpTo(game, ChapterCatalogue.MissionsPerChapter);
        game.Pages.To("UnlockByAd");
        album.Take("weapon-for-an-ad", after: 3);
        game.Pages.To("CloseCrate");
        album.Take("large-crate");
        game.Pages.To("Play");
        album.Take("chapter-won", after: 2);
        album.Take("next-chapter", after: 6);
    }

    /// <summary>
    /// The target is a mission index, not a number of wins: from index 3, a target of 5 takes two
    /// wins, and a target already reached takes none.
    /// </summary>
    private static void WinUpTo(GameHarness game, int mission)
    {
        while (game.MissionIndex < mission)
            game.Bot.WinMission();
    }

    private static void Result(Album album, GameHarness game)
    {
        game.RunUntil(() => game.IsShown(nameof(ResultPanel)));
        album.Take("result-counting", after: 3);
        game.WaitFor("ResultContinue");
        album.Take("multiplier", after: 0.4f);
        game.Tap("ClaimMultiplier");
        game.Pages.WatchAd();
        album.Take("multiplied", after: 0.6f);
        game.TryTap("ResultContinue");
        game.RunUntil(() => game.IsShown(nameof(WeaponUnlockPage)));
        album.Take("weapon-bar", after: 1.2f);
    }

    private static void Crate(Album album, GameHarness game)
    {
        game.RunUntil(() => game.IsShown(nameof(ChestPage)));
        album.Take("crate-dropping", after: 0.8f);
        album.Take("crate-bursting", after: 1);
        game.WaitFor("CloseCrate");
        album.Take("crate-cards");
    }

    private static void Map(Album album, GameHarness game)
    {
        game.Pages.To("Play");
        album.Take("flag-falling", after: 0.8f);
        album.Take("flag-raised", after: 1.2f);
        album.Take("squad-moving-on", after: 1.5f);
    }

    private static void Tutorial(Album album, GameHarness game, string name)
    {
        var hand = PanelManager.Require<PointerView>();
        game.RunUntil(() => hand.View.Visible);
        // The passes are limited to three, since a hand that points at Play is not tapped and
        // could otherwise keep the loop going.
        for (int presses = 0; presses < 3 && hand.View.Visible; presses++)
        {
            album.Take(name, after: 1.2f);
            if (Canvases.WidgetAt(hand.Object.Position.XY)?.Name != "Play")
                game.Tap(hand.Object.Position.XY);
        }
        new Shopper(game).FollowTutorials();
    }

    private static void Bullets(Album album, GameHarness game, string button)
    {
        game.Pages.ToMenu();
        game.Tap("Play");
        game.WaitFor(button);
        album.Take("special-bullets", after: 2);
    }
}
