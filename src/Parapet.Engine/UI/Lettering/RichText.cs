/*
 * Turns tagged text into letters, eating it from the front. Each pass of Read either takes a whole
 * tag, which only changes the current colour, or adds one character in that colour. Tags do not
 * nest: an opening one replaces the colour, and a closing one clears it.
 */
namespace Parapet.Engine.UI.Lettering;

/// <summary>Reads text with inline colour tags. Anything that is not such a tag is shown as it stands.</summary>
internal static class RichText
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";
    private const int Digits = 6;

    public static void Read(ReadOnlySpan<char> text, ITypeface typeface, List<Letter> letters)
    {
        letters.Clear();
        Rgba? colour = null;
        while (text.Length > 0)
        {
            // At least one character goes each pass, so the loop ends even on a broken tag.
            int length = 1;
            if (text.StartsWith(Closing, StringComparison.Ordinal))
                (colour, length) = (null, Closing.Length);
            else if (OpenedColour(text) is { } opened)
                (colour, length) = (opened, Opening.Length + Digits + 1);
            else
                letters.Add(new(text[0], text[0] == '\n' ? default : typeface[text[0]], colour));
            text = text[length..];
        }
    }

    /// <summary>
    /// The bracket must come right after six digits, so a shorter or longer number gives null and
    /// its tag is shown as text.
    /// </summary>
    private static Rgba? OpenedColour(ReadOnlySpan<char> text) =>
        text.StartsWith(Opening, StringComparison.Ordinal)
        && text[Opening.Length..].IndexOf('>') == Digits
        && int.TryParse(
            text.Slice(Opening.Length, Digits),
            NumberStyles.HexNumber,
            CultureInfo.InvariantCulture,
            out int rgb
        )
            ? Rgba.Hex(rgb)
            : null;
}
