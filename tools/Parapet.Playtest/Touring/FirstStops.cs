/*
 * Plays three games in turn and pictures their stages: a new player's first mission, the tutorial
 * for firing on release, and a mission lost by standing idle. Each method launches its game
 * through the album, which ends the one before. Waits on the player's state or on a control
 * alternate with pictures, so the order of the lines is the order of play.
 */
namespace Parapet.Playtest.Touring;

/// <summary>A new player's way through the first mission, the tutorials of the fights, and a first fall.</summary>
internal static class FirstStops
{
    private const float JustOverTheirHeads = 120;

    public static void Visit(Album album)
    {
        FirstMission(album);
        SniperTutorial(album);
        Fall(album);
    }

    private static void FirstMission(Album album)
    {
        var game = album.LaunchNewPlayer();
        // Holds the variable and not its value, so the conditions below read the current state
        // each time they are tested.
        var state = game.Assets.Combat.playerState;
        album.Take("loading");
        game.Pages.ToFight();
        album.Take("run");
        game.RunUntil(() => state.Value == PlayerState.Cover);
        album.Take("tutorial");
        game.Bot.FightUntil(() => game.CanTap(TriggerControls.AimButtonName));
        album.Take("tutorial-hold");
        game.Bot.FightUntil(() => state.Value == PlayerState.Aim);
        album.Take("aiming", after: 0.3f);
        // Waiting for the run first ensures that the next cover is the one at its end, not a
        // return to the present one.
        game.Bot.FightUntil(() => state.Value == PlayerState.Running);
        game.RunUntil(() => state.Value == PlayerState.Cover);
        album.Take("cover");
        game.Bot.FightUntil(() => game.Find<HitInfoItem>() is not null);
        album.Take("hit", after: 0.1f);
        game.Bot.Fight();
        album.Take("end-camera", after: 1.8f);
        game.WaitFor("ResultContinue");
        album.Take("result");
        game.Pages.ToMenu();
        album.Take("menu");
    }

    private static void SniperTutorial(Album album)
    {
        var game = album.LaunchVeteran(FireOnReleaseTutorial.StartIndex);
        var state = game.Assets.Combat.playerState;
        game.Pages.ToFight();
        game.RunUntil(() => state.Value == PlayerState.Cover);
        album.Take("sniper-tutorial");
        game.Bot.FightUntil(() => state.Value == PlayerState.Aim);
        album.Take("scope-sliding-in", after: 0.15f);
        // Time adds up between pictures, so this one comes about 0.65 seconds after aiming began.
        album.Take("scope", after: 0.5f);
    }

    private static void Fall(Album album)
    {
        var game = album.LaunchVeteran(atMission: 1);
        var shared = game.Assets.Shared;
        game.Pages.ToFight();
        // Strictly below half: with a base of 100, a health of 50 does not count yet.
        var hurt = new Moment("hurt", _ => shared.playerHealth.Value < shared.basePlayerHealth.Value / 2);
        // The lookout watches only this first fall. Leaving the block takes a picture that is
        // still due and stops the watch before the death is pictured.
        using (new Lookout(album, game, [hurt]))
            game.Bot.StandIdle(JustOverTheirHeads);
        album.Take("death", after: 0.7f);
        game.WaitFor("Skip");
        album.Take("revive-offer", after: 0.5f);
        game.Pages.Revive();
        album.Take("revived", after: 1.3f);
        game.Tap("Pause");
        album.Take("pause");
        game.Tap("Resume");
        // After the revival the player has to fall a second time, and now the offer is turned down
        // to reach the failure screen.
        game.Bot.StandIdle(JustOverTheirHeads);
        game.Tap("Skip");
        album.Take("mission-failed");
    }
}
