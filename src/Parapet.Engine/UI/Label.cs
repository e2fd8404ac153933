namespace Parapet.Engine.UI;

/// <summary>
/// Text that wraps and shrinks to fit its rectangle; a side of length zero sets no limit. A stretch between
/// <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c> takes that colour.
/// </summary>
public sealed class Label(string name, TextStyle? style = null) : Widget(name)
{
    // Room for a figure, which a hud's labels that are given no text with their page first show in a fight.
    private const int UsualLetters = 4;

    private readonly TextBlock _block = new(UsualLetters);
    private string _text = "";
    private bool _isTerm;

    public string Text
    {
        get => _isTerm ? Shown : _text;
        set
        {
            (_text, _isTerm) = (value, false);
            Reserve(value.Length);
        }
    }

    /// <summary>Makes <see cref="Text"/> this term's translation, in whatever language is current.</summary>
    public string? Term
    {
        get => _isTerm ? _text : null;
        set
        {
            (_text, _isTerm) = (value ?? "", value is not null);
            Reserve(Shown.Length);
        }
    }

    /// <summary>What the player reads. Plain text that happens to be a term is translated too.</summary>
    public string Shown => Terms.Translate(_text);

    public TextStyle Style { get; set; } = style ?? new(Size: 44, Rgba.White);

    /// <summary>Multiplies the style's colours.</summary>
    public Rgba Colour { get; set; } = Rgba.White;
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Stands before the text, and is aligned and shrunk together with it.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>
    /// Makes room ahead for a text of up to that many letters. A label does so for each text that it is given, the
    /// first mostly with its page, since a hud's warnings and a soldier's numbers are first shown in the middle of a fight,
    /// and laying them out for the first time would build their room then.
    /// </summary>
    public void Reserve(int letters) => _block.Reserve(letters);

    protected internal override void Paint(Painter painter, Rect bounds)
    {
        _block.Fit(Shown, Style.Size, bounds.Size, Icon is not null, painter.Typeface);
        using var saved = painter.Save();
        painter.Tint *= Colour;
        painter.Text(_block, bounds, Style, Align, Icon);
    }
}
