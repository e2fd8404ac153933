using System.Text.Json.Nodes;

namespace Parapet.Game.Tests.Frame;

/// <summary>Moves that the frame's tests share.</summary>
internal static class FramePlay
{
    /// <summary>The first mission index with a menu. Nothing pops up there.</summary>
    public const int QuietMission = 1;

    public static GameHarness LaunchToMenu(Surroundings? world = null, int atMission = QuietMission, int money = 0)
    {
        var game = GameHarness.Launch(atMission, money, world: world);
        game.RunUntil(() => game.IsInMenu);
        return game;
    }

    public static void KillAndReturnToMenu(this GameHarness game)
    {
        game.KillAndRelaunch();
        game.RunUntil(() => game.IsInMenu);
    }

    public static void StartMission(this GameHarness game)
    {
        game.Tap("Play");
        game.RunUntil(() => game.IsPlaying);
    }

    /// <summary>Opens the store and presses a product's price, which brings up the purchase sheet.</summary>
    public static void AskToBuy(this GameHarness game, string productID)
    {
        game.Tap("StoreTab");
        game.Run(2);
        game.Tap(game.All<ProductItem>().First(item => item.ProductID == productID).takeButton);
    }

    /// <summary>The analytics events of that name, oldest first.</summary>
    public static List<JsonNode> Events(this GameHarness game, string name) =>
        [
            .. game
                .World.Folder.Read(LocalAnalytics.FileName)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Where(line => (string?)line["event"] == name),
        ];

    public static string[] ErrorLines(this GameHarness game) =>
        game.World.Errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
