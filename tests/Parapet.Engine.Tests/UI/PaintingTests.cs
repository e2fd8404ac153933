/*
 * Checks what widgets paint by running the canvas painter against a surface that measures instead
 * of drawing. Paint puts a test's widget on a canvas in the run and paints it once; the painter it
 * returns paints later frames on the same recorder. Fills add up as area and letters as boxes,
 * while a page's kept picture is only counted and remembered as held or not. These records build
 * up over frames, so a test that measures one frame clears them first.
 */
namespace Parapet.Engine.Tests.UI;

[Collection(MeasuredAlone.Name)]
public sealed class PaintingTests : IDisposable
{
    private static readonly Drawing Rounded = new((paint, box) => paint.Box(box, 20, Rgba.White));

    private readonly TestRun _run = new();
    private readonly Recorder _recorder = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(FillKind.Horizontal, 0.25f)]
    [InlineData(FillKind.Vertical, 0.5f)]
    [InlineData(FillKind.Radial, 0.125f)]
    [InlineData(FillKind.Radial, 0.75f)]
    [InlineData(FillKind.Bar, 7)]
    public void A_fill_covers_its_share_of_the_image(FillKind kind, float fill)
    {
        Paint(
            new Image("Gauge", Drawing.Solid)
            {
                Size = new(100),
                FillKind = kind,
                Fill = fill,
            }
        );

        // The whole image is 10000 square units, so a fill of 0.25 must cover 2500. The bar's fill
        // of 7 is capped by Min: it covers 10000 and no more.
        Assert.Equal(100 * 100 * MathF.Min(1, fill), _recorder.Area, tolerance: 5);
    }

    [Theory]
    [InlineData("short", 1, false)]
    [InlineData("aaaa <color=#FF0000>bbbb</color> cccc", 2, false)]
    [InlineData("Unzerbrechlichkeitsgarantie", 1, true)]
    [InlineData("many more words than could ever fit in so small a box", 4, true)]
    public void Text_wraps_and_then_shrinks_to_stay_in_its_box(string text, int lines, bool shrinks)
    {
        // A letter is half the text size wide, so at 40 it takes 20 and a line of 200 holds ten.
        // Colour tags take no room: "aaaa bbbb" is 180 wide and "cccc" goes to a second line. The
        // 27 letters of the one long word would need 540, and have no space to break at.
        var label = new Label("Text", new(40, Rgba.White)) { Size = new(200, 100), Text = text };

        Paint(label);

        var box = Rect.Around(Screen.Centre, label.Size).Inset(-0.5f);
        Assert.All(_recorder.Glyphs, glyph => Assert.True(box.Contains(glyph.Min) && box.Contains(glyph.Max)));
        // Letters share one shape, so each distinct Min.Y is one line. Unshrunk they are 20 wide,
        // so a first letter under 19.9 shows that the text shrank.
        Assert.Equal(lines, _recorder.Glyphs.DistinctBy(glyph => MathF.Round(glyph.Min.Y)).Count());
        Assert.Equal(shrinks, _recorder.Glyphs[0].Width < 19.9f);
    }

    [Fact]
    public void A_transparent_page_paints_nothing_and_a_visible_one_allocates_nothing()
    {
        // A hud's figure is given no text with its page, and first shows one in a fight.
        var figure = new Label("Figure");
        var page = new Row("Page")
        {
            Alpha = 0,
            Size = new(600, 100),
            Children =
            [
                new Button("Button", Rounded) { Size = new(100) },
                new Label("Label") { Term = "Play" },
                figure,
            ],
        };
        var painter = Paint(page);
        Assert.Equal(0, _recorder.Area);

        page.Alpha = 1;
        // This first visible paint stays outside the measurement, so that what is built only once
        // is not counted. Clearing the glyphs keeps the list's capacity, and the text set below is
        // a literal, so the test adds no bytes itself.
        painter.Paint();
        _recorder.Glyphs.Clear();
        long before = GC.GetAllocatedBytesForCurrentThread();
        painter.Paint();
        figure.Text = "100";
        painter.Paint();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotEmpty(_recorder.Glyphs);
    }

    [Fact]
    public void A_page_that_fades_as_a_picture_is_kept_while_leaving_and_then_shown_from_it_until_it_comes_back()
    {
        var backdrop = new Image("Backdrop", Drawing.Solid) { Size = Screen.Size, IsOpaque = true };
        var page = new Widget("Page")
        {
            Size = Screen.Size,
            FadesAsPicture = true,
            Children = [backdrop],
        };
        var painter = Paint(page);
        float screen = Screen.Width * Screen.Height;

        (float Area, int Keeps, int KeptFills) Frame(float alpha, bool isLeaving = true)
        {
            (page.Alpha, page.IsLeaving) = (alpha, isLeaving);
            // Resets the counts but not whether a picture is held, so each result is one frame's,
            // painted with what earlier frames left.
            _recorder.Clear();
            painter.Paint();
            return (_recorder.Area, _recorder.Keeps, _recorder.KeptFills);
        }

        Assert.Equal((screen, 0, 0), Frame(1, isLeaving: false));
        // Painted for the screen, and again for the picture.
        Assert.Equal((2 * screen, 1, 0), Frame(1));
        Assert.Equal((0, 0, 1), Frame(0.8f));
        // IsLeaving stays true in this frame and the next, so the alpha's direction makes the
        // difference: falling to 0.4 shows the picture, rising to 0.6 paints live.
        Assert.Equal((0, 0, 1), Frame(0.4f));
        // Coming back, it is live; and once out of sight it is let go, so it fades later from a fresh picture.
        Assert.Equal((screen, 0, 0), Frame(0.6f));
        Frame(1);
        Frame(0.5f);
        Frame(0);
        Assert.Equal((screen, 0, 0), Frame(0.5f));
    }

    private CanvasPainter Paint(Widget widget)
    {
        _run.Add(new Canvas("Canvas") { Children = [widget] });
        var painter = new CanvasPainter(_recorder);
        painter.Paint();
        return painter;
    }

    /// <summary>Measures what is painted, in a typeface whose letters are all half as wide as the text size.</summary>
    private sealed class Recorder : IPaintSurface, ITypeface
    {
        private bool _holdsKept;

        public float Area { get; private set; }

        // With room for all a test's letters, lest its own record be what allocates.
        public List<Rect> Glyphs { get; } = new(64);
        public int Keeps { get; private set; }
        public int KeptFills { get; private set; }
        public ITypeface Typeface => this;
        public float PixelSize => 1;

        public Glyph this[char character] =>
            new(character == ' ' ? default : new(0, -0.3f, 0.5f, 0.6f), default, 0.5f, 0);

        public void Fill(ReadOnlySpan<PaintVertex> corners)
        {
            // Splits the shape into triangles around its first corner and adds half the cross
            // product of each one's edges: a square of 100 gives 5000 twice. Abs lets corners run
            // either way round, and fewer than three add nothing.
            for (int i = 2; i < corners.Length; i++)
            {
                var (first, second) = (
                    corners[i - 1].Position - corners[0].Position,
                    corners[i].Position - corners[0].Position
                );
                Area += MathF.Abs(first.X * second.Y - first.Y * second.X) / 2;
            }
        }

        public void FillGlyph(ReadOnlySpan<PaintVertex> corners, float grow) =>
            Glyphs.Add(new(corners[0].Position, corners[2].Position));

        public void FillPicture(ReadOnlySpan<PaintVertex> corners, Sprite picture, bool asSilhouette) { }

        public Vector2? SizeOf(Sprite picture) => null;

        /// <summary>
        /// Fills made while keeping still add to Area, which is why the frame that makes the
        /// picture measures twice the screen.
        /// </summary>
        public void BeginKeeping() => Keeps++;

        public void EndKeeping() => _holdsKept = true;

        public bool FillKept(ReadOnlySpan<PaintVertex> corners)
        {
            KeptFills += _holdsKept ? 1 : 0;
            return _holdsKept;
        }

        public void ForgetKept() => _holdsKept = false;

        public void Clear() => (Area, Keeps, KeptFills) = (0, 0, 0);
    }
}
