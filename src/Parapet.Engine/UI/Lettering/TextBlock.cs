using System.Runtime.InteropServices;

namespace Parapet.Engine.UI.Lettering;

/// <summary>A label's text, broken into lines at the largest size that fits its box. It is kept until something changes.</summary>
internal sealed class TextBlock
{
    public const float IconSide = 0.98f;

    private const float IconAdvance = IconSide + 0.2f;
    private const float LinePitch = 1.04f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 8;

    /// <summary>A line's letters do not reach its full height, so a box a little lower than the text size still fits.</summary>
    private const float LineSlack = 0.25f;

    private readonly List<Letter> _letters;
    private (string? Text, float Size, Vector2 Box, bool HasIcon) _fitted;

    public TextBlock(int letters = 0) => _letters = new(letters);

    /// <summary>Makes room for a text of up to that many letters.</summary>
    public void Reserve(int letters) => _letters.EnsureCapacity(letters);

    public float Size { get; private set; }
    public int Lines { get; private set; }
    public float FirstLineWidth => _letters.Count > 0 ? _letters[0].LineWidth : IconSide * Size;
    public float FirstLineY => (Lines - 1) * LinePitch * Size / 2;
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public void Fit(string text, float size, Vector2 box, bool hasIcon, ITypeface typeface)
    {
        if (_fitted == (text, size, box, hasIcon))
            return;
        _fitted = (text, size, box, hasIcon);
        RichText.Read(text, typeface, _letters);

        float width = box.X > 0 ? box.X : float.MaxValue;
        float height = box.Y > 0 ? box.Y : float.MaxValue;
        for (Size = size; ; Size *= ShrinkStep)
        {
            // Without a height to fill, text stays on its line.
            float widest = Break(box.Y > 0 ? width : float.MaxValue, hasIcon ? IconAdvance * Size : 0);
            if (Size <= SmallestSize || widest <= width && (Lines * LinePitch - LineSlack) * Size <= height)
                break;
        }
        foreach (ref var letter in Letters)
            letter.Pen += new Vector2(0, FirstLineY);
    }

    /// <summary>Places the letters in lines from the top, and returns the widest line's width.</summary>
    private float Break(float width, float indent)
    {
        float widest = 0;
        Lines = 0;
        for (int start = 0; start < _letters.Count || Lines == 0; Lines++, indent = 0)
        {
            int end = LineEnd(start, width - indent);
            float pen = indent;
            foreach (ref var letter in Letters[start..end])
            {
                letter.Pen = new(pen, -Lines * LinePitch * Size);
                pen += letter.Glyph.Advance * Size;
            }
            foreach (ref var letter in Letters[start..end])
                letter.LineWidth = pen;
            widest = MathF.Max(widest, pen);
            start = end + 1;
        }
        return widest;
    }

    /// <summary>The index of the space or line feed that ends the line. A word is never split.</summary>
    private int LineEnd(int start, float width)
    {
        int lastSpace = -1;
        for (int i = start; i < _letters.Count; i++)
        {
            char character = _letters[i].Character;
            if (character == '\n')
                return i;
            if (character == ' ')
                lastSpace = i;
            width -= _letters[i].Glyph.Advance * Size;
            if (width < 0 && lastSpace >= 0)
                return lastSpace;
        }
        return _letters.Count;
    }
}
