/*
 * Builds the currency strip as a page of its own, with one counter for money and one for gold.
 * Each counter ties a shared variable to its label, icon and sound in a CurrencyViewItem, and the
 * CurrencyView on the page holds both items. The strip hangs inside a widget that keeps clear of
 * the screen's top cut-out.
 */
namespace Parapet.Content.Pages.Frame;

/// <summary>The strip at the top of the screen with the money and gold counters.</summary>
public static class CurrencyBar
{
    private static readonly Drawing Strip = new(
        (paint, box) =>
        {
            // A shadow 32 high, painted below the strip's own box and fading downwards.
            paint.Box(new(box.Min.X, box.Min.Y - 32, box.Width, 32), 0, new(Rgba.Black.WithAlpha(0.35f), Rgba.Clear));
            // Leaves only the bottom 6 units, as an ink edge under the blue that starts above it.
            paint.Box(box.Inset(0, 0, 0, box.Height - 6), 0, Palette.Ink);
            paint.Box(box.Inset(0, 6, 0, 0), 0, new Gradient(0x16234A, 0x263A70));
        }
    );

    public static Canvas Build(RunAssets assets)
    {
        var money = Counter(CurrencyType.Money, assets.Shared.money, "coin_count");
        var gold = Counter(CurrencyType.Gold, assets.Shared.goldCurrency, "gold_count");
        var strip = new Row("Strip")
        {
            Sprite = Strip,
            Spacing = 96,
            CatchesPointer = true,
        }
            .At(Anchor.TopEdge)
            .Sized(0, Metrics.TopBar)
            .Holding(money.Object, gold.Object);
        var safeArea = new Widget("Safe area")
            .Filling()
            .Holding(strip)
            .With(new UISafeArea { safeAreaSide = UISafeArea.SafeAreaSide.Top });
        return Page.For<CurrencyView>(CanvasOrder.Currency, safeArea)
            .With(new CurrencyView { moneyView = money, goldView = gold });
    }

    private static CurrencyViewItem Counter(CurrencyType type, Variable<int> currency, string soundKey)
    {
        // The icon is taller than its slot, 104 against 80, and hangs 44 out to the left, so the
        // amount starts 72 in to stay clear of it.
        var icon = Kit.Picture(Treasure.Of(type), 104).At(Anchor.Left, -44, 0);
        var amount = Kit.Value($"{type} amount", TextStyles.Caption.Sized(58)).Filling(72, 4, 24, 0);
        return new Image($"{type} counter", Skins.Slot)
            .Sized(370, 80)
            .At(20, 4)
            .Holding(amount, icon)
            .Add(
                new CurrencyViewItem
                {
                    currencyVariable = currency,
                    currencyValueText = amount,
                    flowTarget = icon,
                    fillSound = SoundSets.Named(soundKey),
                }
            );
    }
}
