namespace Parapet.Game.Arsenal.Offer;

/// <summary>A time-limited pack, tied to a window of missions.</summary>
public sealed class OfferData
{
    public required string offerKey;
    public required string productID;

    /// <summary>An earlier id of the same pack, which still grants it.</summary>
    public string? oldProductID;
    public required OfferType offerType;
    public required string title;
    public required Sprite? offerIcon;
    public Sprite? headerIcon;
    public int agentIndex;
    public int weaponIndex;
    public required string chestKey;
    public required int money;
    public required int gold;

    /// <summary>Winning the mission of this index opens the offer.</summary>
    public required int startIndex;
    public required int endIndex;

    /// <summary>Minutes from opening to expiry.</summary>
    public required int duration;
}
