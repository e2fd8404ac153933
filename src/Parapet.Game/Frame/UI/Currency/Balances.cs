namespace Parapet.Game.Frame.UI.Currency;

/// <summary>Sums of money, gold and cards, which stop at the top instead of wrapping round to a debt.</summary>
public static class Balances
{
    public static int Sum(int balance, int amount) =>
        (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);

    public static void Credit(this Variable<int> balance, int amount) => balance.Value = Sum(balance.Value, amount);
}
