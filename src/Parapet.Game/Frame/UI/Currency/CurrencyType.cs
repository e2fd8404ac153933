namespace Parapet.Game.Frame.UI.Currency;

/// <summary>The two currencies.</summary>
public enum CurrencyType
{
    Money,
    Gold,
}
