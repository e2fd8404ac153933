namespace Parapet.Content.Theme;

/// <summary>The theme's button: a raised face with a caption that may be led by an icon.</summary>
public sealed class RaisedButton : Button
{
    public RaisedButton(string name, string term, Gradient colour, float width, float height = Metrics.ButtonHeight)
        : base(name, Skins.Raised(colour, MathF.Min(38, height * 0.26f)))
    {
        Size = new(width, height);
        float margin = MathF.Min(32, width * 0.08f);
        Face = AddChild(new Widget("Face").Filling(margin, Skins.Lip(height) + 4, margin, 0));
        Caption = Face.AddChild(Kit.Text(term, TextStyles.Heading.Sized(MathF.Min(92, height * 0.5f))).At(Anchor.Wide));
    }

    /// <summary>The part of the top surface that content may use.</summary>
    public Widget Face { get; }
    public Label Caption { get; }

    public RaisedButton Led(Icon icon) => Led(Symbols.Outlined(icon));

    public RaisedButton Led(Sprite icon)
    {
        Caption.Icon = icon;
        return this;
    }

    /// <summary>Moves the caption aside for a dark chip at the right end, and returns the chip's label.</summary>
    public Label AddPriceChip(Sprite? currency, float width = 320)
    {
        var price = Kit.Value("Price", TextStyles.Number.Sized(Size.Y * 0.42f), width - 32);
        price.Icon = currency;
        var chip = new Image("Price chip", Skins.Flat(Palette.Shade(0.5f), 28)).Sized(width, Size.Y * 0.6f);
        Face.AddChild(chip.At(Anchor.Right).Holding(price.At(0, 2)));
        Caption.Sized(-width - 20, 0).At(-width / 2 - 10, 0);
        return price;
    }

    /// <summary>Adds a sweep of light, for the rules or <paramref name="playsOnWake"/> to start.</summary>
    public Shine AddShine(bool playsOnWake = false) =>
        Add(new Shine { CornerRadius = MathF.Min(38, Size.Y * 0.26f), PlaysOnWake = playsOnWake });
}
