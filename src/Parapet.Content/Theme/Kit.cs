namespace Parapet.Content.Theme;

/// <summary>The theme's small widgets, sized and ready to be placed.</summary>
public static class Kit
{
    /// <summary>A label that follows the language. With no height it is one line, which shrinks to the width.</summary>
    public static Label Text(string term, TextStyle style, float width = 0, float height = 0) =>
        new(term, style) { Term = term, Size = new(width, height) };

    /// <summary>A label for the rules to write into.</summary>
    public static Label Value(string name, TextStyle style, float width = 0, float height = 0) =>
        new(name, style) { Size = new(width, height) };

    public static Image Picture(Sprite? sprite, float width, float height) =>
        new("Picture", sprite) { Size = new(width, height) };

    public static Image Picture(Sprite? sprite, float side) => Picture(sprite, side, side);

    public static Image Glyph(Icon icon, float side) => Picture(Symbols.Outlined(icon), side);

    public static Image Panel(float width, float height) =>
        new("Panel", Skins.Panel(Palette.Navy)) { Size = new(width, height), CatchesPointer = true };

    public static Image Well(float width, float height) => new("Well", Skins.Well) { Size = new(width, height) };

    /// <summary>A dark pill around a label.</summary>
    public static Image Chip(Label label, float width, float height = 84) =>
        new Image("Chip", Skins.Chip).Sized(width, height).Holding(label.Filling(height / 4, 0, height / 4, 0));

    /// <summary>A leaning tag such as "NEW".</summary>
    public static Image Tag(string term, Gradient colour, float width, float height = 60) =>
        new Image(term, Skins.Tag(colour))
            .Sized(width, height)
            .Holding(Text(term, TextStyles.Caption.Sized(height * 0.64f), width - 36).At(0, 2));

    public static Image Ribbon(string term, Gradient colour, float width = 760, float height = 150) =>
        Ribbon(Text(term, TextStyles.Title.Sized(height * 0.6f)), colour, width, height);

    public static Image Ribbon(Label title, Gradient colour, float width = 760, float height = 150) =>
        new Image("Ribbon", Skins.Ribbon(colour))
            .Sized(width, height)
            .Holding(title.Sized(width - 80, 0).At(0, Skins.Lip(height) / 2 + 3));

    /// <summary>The ribbon that springs up at the head of a reward's page.</summary>
    public static Image Headline(string term, Gradient colour) =>
        Ribbon(term, colour).At(0, 810).With(new Entrance { fromScale = 0.2f });

    /// <summary>The red mark that asks for attention, on its parent's top right corner.</summary>
    public static Image Alert(float side = 56) =>
        new Image("Alert", Symbols.Alert).Sized(side).At(Anchor.TopRight, side / 4, side / 4).With(new Pulse());

    /// <summary>The filling of a bar; put one or more in a <see cref="Bar"/>, the rearmost first.</summary>
    public static Image BarFill(Gradient colour, float fill = 1) =>
        new Image("Fill", Skins.BarFill(colour)) { FillKind = FillKind.Bar, Fill = fill }.Filling();

    public static Image Bar(float width, float height, params IEnumerable<Widget> content) =>
        new Image("Bar", Skins.Track).Sized(width, height).Holding(content);

    public static Row Row(float spacing, params IEnumerable<Widget> children) =>
        new Row("Row") { Spacing = spacing, FitsContent = true }.Holding(children);

    public static Column Column(float spacing, params IEnumerable<Widget> children) =>
        new Column("Column") { Spacing = spacing, FitsContent = true }.Holding(children);

    /// <summary>
    /// A fixed room in a column or a row, with its content placed from its centre. The content may grow, shrink and
    /// come and go without moving its neighbours.
    /// </summary>
    public static Widget Cell(float width, float height, params IEnumerable<Widget> content) =>
        new Widget("Cell") { Size = new(width, height) }.Holding(content);

    /// <summary>A grid of that width, as tall as the cells put in it.</summary>
    public static Grid Grid(string name, float width, int columns, Vector2 cellSize, float spacing) =>
        new(name)
        {
            Columns = columns,
            CellSize = cellSize,
            Size = new(width, 0),
            Spacing = spacing,
            FitsContent = true,
        };

    /// <summary>The tutorial's hand, whose position is its fingertip.</summary>
    public static Image Hand(float side = 220) =>
        new("Hand", Symbols.Hand) { Size = new(side), Pivot = Symbols.FingerTip };

    /// <summary>Covers its parent and keeps the pointer from all behind it.</summary>
    public static Image Dimmer() =>
        new Image("Dimmer", Drawing.Solid) { Colour = Palette.Dim, CatchesPointer = true }.Filling();

    /// <summary>A white sheet over its parent, unseen until something raises its alpha.</summary>
    public static Image Flash(string name = "Flash") => new Image(name, Drawing.Solid) { Alpha = 0 }.Filling();

    /// <summary>Covers the screen, keeps the pointer from all behind it, and saves drawing any of that.</summary>
    public static Image Backdrop(Sprite sprite) =>
        new Image("Backdrop", sprite) { CatchesPointer = true, IsOpaque = true }.Filling();
}
