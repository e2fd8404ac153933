namespace Parapet.Content.Theme;

// Buttons that come with their component of the rules. The component's Button is the widget to place.
public static partial class Buttons
{
    /// <summary>Makes a button offer an ad: the video mark and its caption while one is ready, a spinner while it loads.</summary>
    public static RewardedButton Rewarded(RaisedButton button)
    {
        var ready = new Widget("Ready").Filling().Holding(button.Caption.Led(Symbols.Video));
        var loading = Kit.Text("Loading", button.Caption.Style.In(Palette.Silver)).Led(Symbols.Busy);
        (loading.Anchor, loading.Offset, loading.Size) = (Anchor.Wide, button.Caption.Offset, button.Caption.Size);
        button.Face.Holding(ready, loading);
        return button.Add(new RewardedButton { adReadyParent = ready, adNotReadyParent = loading });
    }

    /// <summary>Sells for money or gold: the button's caption, and the price on a chip.</summary>
    public static PurchaseButton Purchase(RaisedButton button, CurrencyType type, SharedState shared)
    {
        float chipWidth = MathF.Min(330, button.Size.X * 0.44f);
        return Selling(button, button.AddPriceChip(Treasure.Of(type), chipWidth), type, shared);
    }

    /// <summary>Sells for money or gold, and shows nothing but the price.</summary>
    public static PurchaseButton Price(string name, CurrencyType type, SharedState shared, float width, float height)
    {
        var button = new RaisedButton(name, "", Palette.Green, width, height).Led(Treasure.Of(type));
        return Selling(button, button.Caption, type, shared);
    }

    /// <summary>A switch, whose object is the widget to place.</summary>
    public static SettingButton Toggle(string name)
    {
        const float Width = 200;
        var knob = new Image("Knob", Skins.Raised(Palette.White, 24)).Sized(Width / 2 - 12, 80).At(-Width / 4, 0);
        var marks = TextStyles.Muted.Sized(34);
        var slider = new SlidingButtonView
        {
            sliderImage = knob,
            enabledColor = Rgba.Hex(0x7FE83A),
            disabledColor = Rgba.Hex(0x7285B4),
            transitionDuration = 0.12f,
        };
        return new Button(name, Skins.Slot) { ShowsState = false }
            .Sized(Width, 96)
            .Holding(
                Kit.Text("ON", marks.In(Palette.Green), 80).At(-Width / 4, 0),
                Kit.Text("OFF", marks, 80).At(Width / 4, 0),
                knob
            )
            .With(slider)
            .Add(new SettingButton { slidingButtonView = slider });
    }

    private static PurchaseButton Selling(Button button, Label price, CurrencyType type, SharedState shared) =>
        button.Add(
            new PurchaseButton
            {
                currency = type == CurrencyType.Gold ? shared.goldCurrency : shared.money,
                type = type,
                priceLabel = price,
            }
        );
}
