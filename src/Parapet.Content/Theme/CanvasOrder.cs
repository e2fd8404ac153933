namespace Parapet.Content.Theme;

/// <summary>What lies over what: the orders of the game's canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Tabs = 10;
    public const int Navigation = 20;

    /// <summary>Pages that cover the tabs or the mission, under the currency panel: results, loot, crates, offers.</summary>
    public const int Pages = 30;
    public const int Currency = 40;

    /// <summary>Coins on their way to the currency panel.</summary>
    public const int Flights = 45;
    public const int Hand = 50;
    public const int Dialogs = 60;
    public const int Loading = 70;
    public const int Messages = 80;
    public const int Toasts = 90;
    public const int Publisher = 100;
}
