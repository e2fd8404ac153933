/*
 * Brings both counters up together, and on start sets each at once to its currency's value, which
 * is where its next count begins.
 */
namespace Parapet.Game.Frame.UI.Currency;

/// <summary>The panel with the money and gold counters.</summary>
public sealed class CurrencyView : PanelPage
{
    public required CurrencyViewItem moneyView;
    public required CurrencyViewItem goldView;

    public void Show()
    {
        moneyView.Object.Active = goldView.Object.Active = true;
        if (!View.Visible)
            View.Show();
    }

    public void Hide() => View.Hide();

    protected override void OnStart()
    {
        moneyView.Init();
        goldView.Init();
    }
}
