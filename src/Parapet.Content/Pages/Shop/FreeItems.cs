/*
 * Builds widget trees for the rewarded entries and attaches to each the component that runs it.
 * TimedButton comes first: it returns a RewardTimer whose Object is the finished button, so the
 * entry is laid out around that object while the timer and its rewardedButton go to the reward
 * component. Both crates end in Crate, and Money fills its own component. No state is kept here,
 * so each call gives a new entry.
 */
namespace Parapet.Content.Pages.Shop;

/// <summary>What an ad buys: the crate of the store and of the armory, and the money.</summary>
public static class FreeItems
{
    public static ChestRewardedItem StoreCrate(RunAssets assets)
    {
        // Blank stretches this widget across the card less its margins, so 440 is not the width it
        // ends with. It still sets the width of the countdown text: 440 - 30 = 410.
        var timer = TimedButton("Free crate", 440, StoreCards.ButtonHeight);
        var title = Kit.Text("Free Crate", TextStyles.Heading.Sized(58));
        var (card, picture) = StoreCards.Blank(
            "Free crate card",
            Palette.Green,
            title,
            (Widget)timer.Object,
            pictureTop: 146
        );
        card.AddChild(StoreCards.CardCount()).Term = "Cards and cash";
        return Crate(assets, card, picture, timer);
    }

    /// <summary>Small enough to stand beside the armory's pedestal.</summary>
    public static ChestRewardedItem ArmoryCrate(RunAssets assets)
    {
        const float Width = 204;
        var timer = TimedButton("Armory crate", Width, 72);
        var picture = Kit.Picture(null, 170).At(Anchor.Top, 0, 16).With(new Pulse { amount = 0.03f, seconds = 2 });
        // Held first, so it lies behind the picture. The picture's centre is 104 + 16 - 85 = 35
        // above the row's centre, which the 34 here follows.
        var glow = Kit.Picture(Backdrops.Burst(Palette.Gold.Top), 260).At(0, 34);
        var row = new Widget("Free crate")
            .Sized(Width, 208)
            .Holding(glow, picture, ((Widget)timer.Object).At(Anchor.Bottom));
        return Crate(assets, row, picture, timer);
    }

    public static CoinCurrencyRewardedItem Money(RunAssets assets)
    {
        var timer = TimedButton("Free cash", 280, StoreCards.ButtonHeight);
        var amount = Kit.Value("Amount", TextStyles.Number.Sized(64)).Led(Treasure.Coin);
        var (card, picture) = StoreCards.Blank("Free cash card", Palette.Green, amount, (Widget)timer.Object);
        // Set here because the component below is given no image; the crates hand theirs over as
        // iconImage.
        picture.Sprite = Treasure.Coins(0);
        return card.Add(
            new CoinCurrencyRewardedItem
            {
                amountText = amount,
                playerMoney = assets.Shared.money,
                currencyRewardAmount = new(ProductCatalogue.FreeMoney),
                currencyRewardInterval = new(ProductCatalogue.FreeMoneySeconds),
                storeSystem = assets.Arsenal.storeSystem,
                adsSystem = assets.Ads,
                rewardedButton = timer.rewardedButton,
                rewardTimer = timer,
            }
        );
    }

    /// <summary>
    /// The component is added to the row itself, so the Object of the returned item is the widget
    /// to place.
    /// </summary>
    private static ChestRewardedItem Crate(RunAssets assets, Widget row, Image picture, RewardTimer timer) =>
        row.Add(
            new ChestRewardedItem
            {
                rewardInterval = new(ProductCatalogue.FreeChestSeconds),
                storeSystem = assets.Arsenal.storeSystem,
                chestSystem = assets.Arsenal.chestSystem,
                adsSystem = assets.Ads,
                iconImage = picture,
                rewardedButton = timer.rewardedButton,
                rewardTimer = timer,
            }
        );

    /// <summary>An ad button whose face gives way to a countdown. Its object is the widget to place.</summary>
    private static RewardTimer TimedButton(string name, float width, float height)
    {
        var button = new RaisedButton(name, "FREE", Palette.Blue, width, height);
        // Takes the caption's style so that the time looks like the word it replaces, and is
        // raised by half the button's lip.
        var remaining = Kit.Value("Remaining", button.Caption.Style, width - 30)
            .Led(Symbols.Outlined(Icon.Clock))
            .At(0, Skins.Lip(height) / 2 + 2);
        // The time lies over the button and not in it, so that it is not dimmed with it.
        return new Widget("Timed button")
            .Sized(width, height)
            .Holding(button.Filling(), remaining.Inactive())
            .Add(
                new RewardTimer
                {
                    remainingTimeText = remaining,
                    adViewParent = button.Face,
                    rewardedButton = Buttons.Rewarded(button),
                }
            );
    }
}
