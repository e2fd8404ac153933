/*
 * Shows a crate's money and, when doubling is offered, pays the shown amount once more on a claim.
 */
namespace Parapet.Game.Arsenal.Chest.Opening;

/// <summary>The tile of a crate's money.</summary>
public sealed class ChestMoneyRewardItemView : Component, IChestRewardView
{
    public required Label amountText;
    public required DoubleRewardView doubleRewardView;
    public required Variable<int> money;

    private int _amount;

    public void Init(IChestRewardData data, bool canDouble)
    {
        Show(((MoneyRewardData)data).amount);
        if (canDouble)
            doubleRewardView.Init(OnDoubleRewardClaimed);
    }

    private void OnDoubleRewardClaimed()
    {
        // Only the second half is paid here, before the figure changes: 100 shown credits 100 and
        // then reads 200.
        money.Credit(_amount);
        Show(_amount * 2);
    }

    private void Show(int amount)
    {
        _amount = amount;
        amountText.Text = $"{amount}";
    }
}
