namespace Parapet.Game.Arsenal.Chest.Opening;

/// <summary>What a tile of cards is made of, whether they are a weapon's or a soldier's.</summary>
public sealed class CardTileParts
{
    /// <summary>The bar's colour once there are enough cards for an upgrade.</summary>
    public required Rgba cardUpgradeInfoColor;
    public required Rgba cardDefaultInfoColor;
    public required Label amountText;
    public required Label nameText;
    public required Label infoText;
    public required Image cardProgressBar;
    public required Image iconImage;
    public required DoubleRewardView doubleRewardView;
}
