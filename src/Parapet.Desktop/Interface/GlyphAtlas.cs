using Raylib_cs;

namespace Parapet.Desktop.Interface;

/// <summary>Letters and icons as one distance field, wide enough for thick outlines at any size. Rare letters come at first use.</summary>
internal sealed unsafe class GlyphAtlas : ITypeface
{
    public const int Side = 2048;

    /// <summary>How many texels the field reaches to either side of an edge.</summary>
    public const int Spread = 16;

    private const int TextSize = 96;
    private const float Tracking = 2;
    private const char FirstIcon = '\uE000';

    private readonly Dictionary<char, Glyph> _glyphs = [];
    private readonly byte[] _letters = FontFiles.Letters();
    private readonly byte[] _icons = FontFiles.Icons();
    private int _left;
    private int _top;
    private int _rowHeight;

    public GlyphAtlas()
    {
        fixed (byte* blank = new byte[Side * Side])
        {
            Texture = Raylib.LoadTextureFromImage(
                new()
                {
                    Data = blank,
                    Width = Side,
                    Height = Side,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedGrayscale,
                }
            );
        }
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);

        // A fight shows figures, words and icons without warning, and has no time to make them.
        for (char character = ' '; character <= '~'; character++)
            _ = this[character];
        foreach (var icon in Enum.GetValues<Icon>())
            _ = this[(char)icon];
    }

    public Texture2D Texture { get; }

    public Glyph this[char character] =>
        _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Rasterise(character);

    /// <summary>The value of the field that lies that fraction of the text size outside a glyph's edge.</summary>
    public static float EdgeAt(float grow) => 0.5f - grow * TextSize / (2 * Spread);

    private Glyph Rasterise(char character)
    {
        byte[] font = character >= FirstIcon ? _icons : _letters;
        int codepoint = char.IsWhiteSpace(character) ? ' ' : character;
        fixed (byte* data = font)
        {
            // A glyph that is taller than its line, as some icons are, would get a needless warning.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            var loaded = Raylib.LoadFontData(data, font.Length, TextSize, &codepoint, 1, FontType.Default);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            float advance = (loaded->AdvanceX + Tracking) / TextSize;
            var glyph = codepoint == ' ' || loaded->Image.Data is null ? default : Place(*loaded);
            Raylib.UnloadFontData(loaded, 1);
            return glyph with { Advance = advance };
        }
    }

    private Glyph Place(GlyphInfo source)
    {
        var bitmap = source.Image;
        var (width, height) = (bitmap.Width + 2 * Spread, bitmap.Height + 2 * Spread);
        if (_left + width > Side)
            (_left, _top, _rowHeight) = (0, _top + _rowHeight, 0);
        if (_top + height > Side)
            return default;

        var coverage = new ReadOnlySpan<byte>(bitmap.Data, bitmap.Width * bitmap.Height);
        fixed (byte* field = DistanceField.Around(coverage, bitmap.Width, Spread))
            Raylib.UpdateTextureRec(Texture, new(_left, _top, width, height), field);

        // Bitmaps run from the top down, and the interface from the bottom up.
        var corner = new Vector2(source.OffsetX - Spread, TextSize / 2 - source.OffsetY + Spread - height);
        var box = new Rect(corner / TextSize, (corner + new Vector2(width, height)) / TextSize);
        var uv = new Rect(new Vector2(_left, _top + height) / Side, new Vector2(_left + width, _top) / Side);
        _left += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return new(box, uv, Advance: 0, Margin: (float)Spread / TextSize);
    }
}
