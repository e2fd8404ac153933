namespace Parapet.Content.Theme;

/// <summary>The theme's buttons. A button's name is how a playtest finds it.</summary>
public static partial class Buttons
{
    /// <summary>A raised button that is named after its caption.</summary>
    public static RaisedButton Raised(string term, Gradient colour, float width, float height = Metrics.ButtonHeight) =>
        new(term, term, colour, width, height);

    /// <summary>The choice that a reward's page urges.</summary>
    public static RaisedButton Large(string name, string term, Gradient colour, float width = 700) =>
        new(name, term, colour, width, 176);

    public static Button Square(string name, Icon icon, Gradient colour, float side = 112) =>
        Iconic(name, Skins.Raised(colour, side * 0.26f), icon, side);

    public static Button Round(string name, Icon icon, Gradient colour, float side = 124) =>
        Iconic(name, Skins.Round(colour), icon, side);

    /// <summary>A red cross on its parent's top right corner.</summary>
    public static Button Close(string name = "Close") =>
        Round(name, Icon.Close, Palette.Red, 104).At(Anchor.TopRight, 22, 26);

    /// <summary>An arrow at the left margin, that far down the screen.</summary>
    public static Button Back(string name, float top) =>
        Square(name, Icon.ArrowLeft, Palette.Blue).At(Anchor.TopLeft, Metrics.Margin, -top);

    /// <summary>Bare text, for the choice that a page does not urge.</summary>
    public static Button Quiet(string term, float width = 560) =>
        new Button(term)
            .Sized(width, 110)
            .Holding(Kit.Text(term, TextStyles.Caption.Sized(56).In(Palette.Silver), width));

    /// <summary>A quiet button with a name of its own, as many pages word their way out alike.</summary>
    public static Button WayOut(string name, string term)
    {
        var button = Quiet(term);
        button.Name = name;
        return button;
    }

    /// <summary>An unseen button that fills its parent.</summary>
    public static Button Area(string name) => new Button(name) { ShowsState = false }.Filling();

    private static Button Iconic(string name, Sprite skin, Icon icon, float side) =>
        new Button(name, skin)
            .Sized(side, side + 4)
            .Holding(Kit.Glyph(icon, side * 0.6f).At(0, Skins.Lip(side) / 2 + 1));
}
