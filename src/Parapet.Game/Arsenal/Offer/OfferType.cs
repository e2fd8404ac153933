namespace Parapet.Game.Arsenal.Offer;

/// <summary>What an offer holds, and so which page shows it.</summary>
public enum OfferType
{
    Agent,
    Weapon,

    /// <summary>A general pack. It grants its weapon, and is offered whether or not that is owned.</summary>
    Both,
}
