namespace Parapet.Game.Frame;

/// <summary>What the game is called, by players and by machines.</summary>
public static class AppInfo
{
    public const string ProductName = "Parapet";
    public const string Identifier = "game.parapet";
}
