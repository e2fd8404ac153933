/*
 * Draws the two currencies, as single pieces on a 100 by 100 sheet and as piles on one of 210 by
 * 200, with the origin in the middle. Coins and GoldBars turn a size into a layout, call
 * PaintStack, PaintCoin or PaintBar for the pieces, and finish with PaintSparkles so that the
 * glints lie on top. Later shapes cover earlier ones, so the order of the paint calls is the depth
 * order. The sparkles read the painter's clock, so the piles move while the single pieces stand
 * still.
 */
using static Parapet.Content.Theme.Palette;

namespace Parapet.Content.Theme;

/// <summary>Money, which is coins, and gold, which is bars.</summary>
public static class Treasure
{
    /// <summary>
    /// Sizes outside 0 to this are treated as the nearer end. Raising it needs another entry in the
    /// places of PaintSparkles, which has one for each size from 0 to 3, and a further arm in
    /// Coins.
    /// </summary>
    public const int LargestPile = 3;

    private static readonly Rgba CoinEdge = Rgba.Hex(0xB86A08);
    private static readonly Gradient CoinHollow = new(0xE08A0A, 0xFFB927);

    public static readonly Drawing Coin = Drawing.OnSheet(100, 100, paint => PaintCoin(paint, new(0, 2), 43));
    public static readonly Drawing GoldBar = Drawing.OnSheet(
        100,
        100,
        paint => PaintBar(paint, default, 0.98f, turn: 14)
    );

    public static Drawing Of(CurrencyType type) => type == CurrencyType.Gold ? GoldBar : Coin;

    /// <summary>Stacks of coins, from a few at 0 to a hoard at <see cref="LargestPile"/>.</summary>
    public static Drawing Coins(int size)
    {
        (float X, float Y, int Coins)[] stacks = size switch
        {
            <= 0 => [(18, -42, 4)],
            1 => [(-8, -34, 6), (46, -50, 3)],
            2 => [(0, -26, 8), (-52, -40, 5), (52, -46, 5)],
            _ => [(-28, -18, 8), (30, -20, 10), (-68, -42, 5), (68, -44, 6), (16, -58, 4)],
        };
        return Drawing.OnSheet(
            210,
            200,
            paint =>
            {
                // Each layout lists its stacks from the highest foot to the lowest, so that nearer
                // stacks cover those behind.
                foreach (var (x, y, coins) in stacks)
                    PaintStack(paint, new(x, y), coins);
                PaintCoin(paint, new(-30, -44), 31);
                PaintSparkles(paint, size);
            }
        );
    }

    /// <summary>A pyramid of bars, from one at 0 to ten at <see cref="LargestPile"/>.</summary>
    public static Drawing GoldBars(int size) =>
        Drawing.OnSheet(
            210,
            200,
            paint =>
            {
                int rows = Math.Clamp(size, 0, LargestPile) + 1;
                // More rows mean smaller bars, so the pile stays on the sheet: one row gives 2.5 /
                // 1.9 = 1.32, four give 2.5 / 4.9 = 0.51.
                float scale = 2.5f / (rows + 0.9f);
                for (int row = 0; row < rows; row++)
                {
                    for (int i = 0; i < rows - row; i++)
                    {
                        // Centres each row on x = 0, and the rows about the middle. With four rows
                        // the lowest has bars at -138, -46, 46 and 138 before scaling. Rows are 44
                        // apart but a bar is 53 high, so each row covers the top of the one below.
                        var place = new Vector2((i - (rows - row - 1) / 2f) * 92, (row - (rows - 1) / 2f) * 44);
                        PaintBar(paint, place * scale - new Vector2(0, 14), scale, turn: 0);
                    }
                }
                PaintSparkles(paint, size);
            }
        );

    private static void PaintCoin(Painter paint, Vector2 centre, float radius)
    {
        paint.Disc(centre - new Vector2(0, radius * 0.06f), radius * 1.15f, Ink);
        paint.Disc(centre - new Vector2(0, radius * 0.09f), radius, CoinEdge);
        paint.Disc(centre, radius, Gold);
        paint.Disc(centre, radius * 0.74f, CoinHollow);
        paint.Icon(Icon.Star, centre, radius * 1.05f, Rgba.Hex(0xFFF6B0));
    }

    private static void PaintStack(Painter paint, Vector2 foot, int coins)
    {
        const float Radius = 30;
        const float Thickness = 22;
        using var saved = paint.Save();
        paint.Move(foot);
        // Flattens circles into ellipses seen from above. It comes after the move so that the foot
        // stays in sheet units; a coin's thickness of 22 becomes 9.9 on the sheet.
        paint.Zoom(1, 0.45f);
        float height = coins * Thickness;
        // The 9 above and below shrinks to about 4 under the zoom of 0.45, matching the 4 at the
        // sides.
        paint.Box(new Rect(-Radius, -Radius, 2 * Radius, 2 * Radius + height).Inset(-4, -9, -4, -9), Radius + 4, Ink);
        paint.Box(
            new Rect(-Radius, -Radius, 2 * Radius, 2 * Radius + height),
            Radius,
            new Gradient(0xFFB927, 0xDB840C)
        );
        // Starts at 1 because seams lie between coins: four coins get three arcs, each along the
        // front of the rim.
        for (int i = 1; i < coins; i++)
            paint.Arc(new(0, i * Thickness), Radius - 1.5f, 4, Rgba.Hex(0x9A5406), 185, 355);
        paint.Disc(new(0, height), Radius, Rgba.Hex(0xFFE766));
        paint.Disc(new(0, height), Radius * 0.68f, CoinHollow);
    }

    private static void PaintBar(Painter paint, Vector2 centre, float scale, float turn)
    {
        using var saved = paint.Save();
        paint.Move(centre);
        paint.Turn(turn);
        paint.Zoom(scale);
        ReadOnlySpan<Vector2> outline =
        [
            new(-47, -26),
            new(34, -26),
            new(48, -6),
            new(37, 27),
            new(-23, 27),
            new(-37, 10),
        ];
        paint.Convex(outline, Ink, grow: 5);
        // Fills the whole bar with its darkest shade; the front and top faces then cover all but
        // the right end.
        paint.Convex(outline, new Gradient(0xE8890C, 0xB85C06));
        paint.Convex([new(-47, -26), new(34, -26), new(24, 10), new(-37, 10)], new Gradient(0xFFD43A, 0xFF9F12));
        paint.Convex([new(-37, 10), new(24, 10), new(37, 27), new(-23, 27)], new Gradient(0xFFFBD0, 0xFFEE80));
        paint.Convex([new(-30, -21), new(-20, -21), new(-6, 5), new(-16, 5)], Light(0.5f));
        paint.Convex([new(-15, -21), new(-11, -21), new(3, 5), new(-1, 5)], Light(0.5f));
    }

    private static void PaintSparkles(Painter paint, int size)
    {
        ReadOnlySpan<Vector2> places = [new(52, 22), new(-62, 30), new(78, 62), new(-30, 76)];
        // The bound is inclusive, so size 0 still gets one sparkle and the largest pile gets four.
        for (int i = 0; i <= Math.Clamp(size, 0, LargestPile); i++)
        {
            using var saved = paint.Save();
            paint.Move(places[i]);
            // Swings between 0.4 and 1, never reaching zero; i * 2 shifts the phase so that the
            // sparkles don't swell together.
            paint.Zoom(0.7f + 0.3f * MathF.Sin(paint.Clock * 3 + i * 2));
            paint.Convex([new(0, 16), new(3.5f, 0), new(0, -16), new(-3.5f, 0)], Rgba.White);
            paint.Convex([new(16, 0), new(0, 3.5f), new(-16, 0), new(0, -3.5f)], Rgba.White);
        }
    }
}
