namespace Parapet.Content.Theme;

/// <summary>The theme's buttons. A button's name is how a playtest finds it.</summary>
public static partial class Buttons
{
    /// <summary>A raised button that is named after its caption.</summary>
    public static RaisedButton Raised(string term, Gradient colour, float width, float height = Metrics.ButtonHeight) =>
        new(term, term, colour, width, height);

    public static Button Square(string name, Icon icon, Gradient colour, float side = 112) =>
        Iconic(name, Skins.Raised(colour, side * 0.26f), icon, side);

    public static Button Round(string name, Icon icon, Gradient colour, float side = 124) =>
        Iconic(name, Skins.Round(colour), icon, side);

    /// <summary>A red cross on its parent's top right corner.</summary>
    public static Button Close(string name = "Close") =>
        Round(name, Icon.Close, Palette.Red, 104).At(Anchor.TopRight, 22, 26);

    /// <summary>Bare text, for the choice that a page does not urge.</summary>
    public static Button Quiet(string term, float width = 560) =>
        new Button(term)
            .Sized(width, 110)
            .Holding(Kit.Text(term, TextStyles.Caption.Sized(56).In(Palette.Silver), width));

    /// <summary>An unseen button that fills its parent.</summary>
    public static Button Area(string name) => new Button(name) { ShowsState = false }.Filling();

    private static Button Iconic(string name, Sprite skin, Icon icon, float side) =>
        new Button(name, skin)
            .Sized(side, side + 4)
            .Holding(Kit.Glyph(icon, side * 0.6f).At(0, Skins.Lip(side) / 2 + 1));
}
