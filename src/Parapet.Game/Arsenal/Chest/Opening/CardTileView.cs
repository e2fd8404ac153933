/*
 * Fills a tile from a stack of cards and, when doubling is offered, grants the same amount once
 * more. A claimed doubling changes the data object itself, redraws the tile from it and passes the
 * new total to the subclass, which stores it.
 */
namespace Parapet.Game.Arsenal.Chest.Opening;

/// <summary>A tile of upgrade cards, with their progress towards the next upgrade.</summary>
public abstract class CardTileView : Component, IChestRewardView
{
    private const float BarSeconds = 0.2f;

    public required CardTileParts parts;

    public void Init(IChestRewardData data, bool canDouble)
    {
        var cards = (CardRewardData)data;
        parts.nameText.Text = cards.key;
        parts.iconImage.Sprite = cards.icon;
        ShowCount(cards);
        if (canDouble)
            parts.doubleRewardView.Init(() => OnRewardDoubled(cards));
    }

    /// <summary>Sets how many cards the owned weapon or soldier of that index holds.</summary>
    protected abstract void SetCardCount(int index, int count);

    private void OnRewardDoubled(CardRewardData cards)
    {
        // The total grows before the amount doubles: 5/20 with +3 becomes 8/20 with +6.
        cards.current += cards.amount;
        cards.amount *= 2;
        ShowCount(cards);
        SetCardCount(cards.index, cards.current);
    }

    private void ShowCount(CardRewardData cards)
    {
        parts.amountText.Text = $"+{cards.amount}";
        parts.infoText.Text = $"{cards.current}/{cards.target}";
        // The cast keeps the fraction: 5 of 20 fills 0.25, where whole-number division would give
        // 0.
        parts.cardProgressBar.Fill = (float)cards.current / cards.target;
        var colour = cards.current >= cards.target ? parts.cardUpgradeInfoColor : parts.cardDefaultInfoColor;
        parts.cardProgressBar.TintTo(colour, BarSeconds);
    }
}
