/*
 * Paints glyphs for loose text, icons and laid-out text blocks. Each entry point places a pen,
 * then goes through the coats from FirstCoat up to the face, and Stamp turns each glyph into one
 * clipped quad for the surface. A coat is finished for the whole text before the next begins, so
 * that no letter's outline covers its neighbour's face.
 */
namespace Parapet.Engine.UI.Painting;

// Letters and icons, each drawn in up to three coats: a drop edge, an outline and the face.
public sealed partial class Painter
{
    private const float Boldness = 0.014f;
    private const float StrokeIconWeight = 2.5f;

    /// <summary>One line about a point. Only for text that is part of a picture: a label is translated and fits its box.</summary>
    public void Text(string text, Vector2 at, TextStyle style, TextAlign align = TextAlign.Centre)
    {
        float width = 0;
        foreach (char letter in text)
            width += Typeface[letter].Advance * style.Size;
        for (var coat = FirstCoat(style); coat <= Coat.Face; coat++)
        {
            // An alignment of 1 moves the pen back by half the width, 2 by all of it.
            var pen = at with { X = at.X - width * (int)align / 2 };
            foreach (char letter in text)
            {
                Stamp(Typeface[letter], pen, style, coat, style.Fill);
                pen.X += Typeface[letter].Advance * style.Size;
            }
        }
    }

    public void Icon(Icon icon, Vector2 centre, float size, Gradient fill, Rgba outline = default)
    {
        var glyph = Typeface[(char)icon];
        // Centring the glyph's box on the origin drops its place on the text line, so the pen can
        // be the icon's centre.
        var centred = glyph with { Box = Rect.Around(Vector2.Zero, glyph.Box.Size) };
        var style = new TextStyle(size, fill, outline) { Weight = icon.IsStroke ? StrokeIconWeight : 0 };
        for (var coat = FirstCoat(style); coat <= Coat.Face; coat++)
            Stamp(centred, centre, style, coat, fill);
    }

    internal void Text(TextBlock block, Rect box, TextStyle style, TextAlign align, Sprite? icon)
    {
        style = style with { Size = block.Size };
        // Aligns each line by its own width: with an alignment of 1, a line of 120 in a box of 200
        // starts 40 from the left.
        Vector2 Start(float lineWidth) => box.At((int)align / 2f, 0.5f) - new Vector2(lineWidth * (int)align / 2, 0);
        if (icon is not null)
        {
            float side = block.Size * TextBlock.IconSide;
            Sprite(icon, Rect.Around(Start(block.FirstLineWidth) + new Vector2(side / 2, block.FirstLineY), new(side)));
        }
        for (var coat = FirstCoat(style); coat <= Coat.Face; coat++)
        {
            foreach (ref readonly var letter in block.Letters)
            {
                var pen = Start(letter.LineWidth) + letter.Pen;
                // A letter's own colour shows only on the face, as Stamp replaces the fill in the
                // other coats.
                Stamp(letter.Glyph, pen, style, coat, letter.Colour is { } own ? own : style.Fill);
            }
        }
    }

    private static Coat FirstCoat(in TextStyle style) => style.Outline.A > 0 ? Coat.Drop : Coat.Face;

    private void Stamp(in Glyph glyph, Vector2 pen, in TextStyle style, Coat coat, Gradient fill)
    {
        // A glyph without width, such as a blank, paints nothing; the callers place the next
        // letter regardless.
        if (glyph.Box.Width <= 0)
            return;
        float grow = Boldness * style.Weight * (style.Outline.A > 0 ? 1 : 0.5f);
        if (coat != Coat.Face)
        {
            // Growth is in text sizes. At size 50 the outline adds 0.08, or 4 units; below about
            // 33 the cap of 0.1 holds. The drop is the same shape, lowered by 0.8 of its growth.
            grow += MathF.Min(0.1f, 0.04f + 2 / style.Size);
            fill = style.Outline;
            pen.Y -= coat == Coat.Drop ? grow * style.Size * 0.8f : 0;
        }

        // A glyph's cell has room for the widest outline; painting only what this coat needs saves pixels.
        float spare = MathF.Max(0, glyph.Margin - grow - 1.5f * Pixel / style.Size);
        // As fractions of the box, the trim cuts the position and the Uv alike, so the letter is
        // not distorted.
        var trim = new Vector2(spare) / glyph.Box.Size;
        ReadOnlySpan<Vector2> fractions = [trim, new(1 - trim.X, trim.Y), Vector2.One - trim, new(trim.X, 1 - trim.Y)];
        for (int i = 0; i < fractions.Length; i++)
        {
            var point = glyph.Box.At(fractions[i]);
            var leaning = point with { X = point.X + point.Y * style.Slant };
            // Depth is measured from the pen's height, not the glyph's box, so the gradient lines
            // up between letters: a third of the size above gets the top colour, a third below the
            // bottom one.
            _corners[i] = Corner(pen + leaning * style.Size, fill.At(0.5f - point.Y * 1.5f), glyph.Uv.At(fractions[i]));
        }
        surface.FillGlyph(_clips.Cut(_corners.AsSpan(0, fractions.Length)), grow);
    }

    /// <summary>
    /// The order is the painting order, back to front, and the loops count through it.
    /// </summary>
    private enum Coat
    {
        Drop,
        Outline,
        Face,
    }
}
