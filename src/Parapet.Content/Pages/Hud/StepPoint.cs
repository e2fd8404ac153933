/*
 * Draws one step of the mission strip and works out its look from the fill of its own link and of
 * the next point's. The constructor builds the link and the badge, and puts on the FillItem
 * through which the link is filled from outside. The first Paint under a parent finds the point's
 * place among its siblings, which the badge then relies on for its number and for Next.
 */
namespace Parapet.Content.Pages.Hud;

/// <summary>One point of the step strip, with the link that leads to it: ticked when past, lit when current.</summary>
public sealed class StepPoint : Widget
{
    public const float Height = 90;

    private const float Pitch = 128;

    private static readonly string[] Numbers;

    private readonly Image _link = Kit.BarFill(Palette.Green, 0);
    private readonly Image _track;
    /// <summary>
    /// Null until the first paint under a parent, which also sets Index. The place is not looked up
    /// again, so the siblings must keep their order from then on.
    /// </summary>
    private string? _number;

    // Made with the first point, with the HUD, rather than at the first paint: the strip is first painted as the first
    // mission's fight begins.
    static StepPoint() =>
        Numbers = [.. Enumerable.Range(1, 16).Select(number => number.ToString(CultureInfo.CurrentCulture))];

    public StepPoint()
        : base(nameof(StepPoint))
    {
        Size = new(Pitch, Height);
        _track = AddChild(Kit.Bar(Pitch - 62, 14, _link).At(-Pitch / 2 + 2, 0));
        AddChild(new Image("Badge", new Drawing(PaintBadge)).Filling());
        Add(new FillItem { fillImage = _link, startFillAmount = 0 });
    }

    private int Index { get; set; } = -1;
    private StepPoint? Next => Parent?.Children.ElementAtOrDefault(Index + 1) as StepPoint;
    /// <summary>
    /// The first point has no link to wait for, so it counts as reached from the start.
    /// </summary>
    private bool IsReached => Index == 0 || _link.Fill >= 1;

    protected override void Paint(Painter painter, Rect bounds)
    {
        if (_number is not null || Parent is null)
            return;
        Index = IndexAmongSiblings(Parent);
        // The ready-made numbers end at 16; later points format their own.
        _number = Index < Numbers.Length ? Numbers[Index] : (Index + 1).ToString(CultureInfo.CurrentCulture);
        _track.Alpha = Index == 0 ? 0 : 1;
    }

    private int IndexAmongSiblings(SceneObject parent)
    {
        int index = 0;
        while (index < parent.Children.Count && parent.Children[index] != this)
            index++;
        return index;
    }

    private void PaintBadge(Painter paint, Rect box)
    {
        bool isLast = Next is null;
        // A point is past as soon as the next link begins to fill, but the next is reached only
        // when that link is full. With the next link at 0.5, this one is ticked and neither is
        // current.
        bool isPast = Next is { _link.Fill: > 0 };
        bool isCurrent = IsReached && !isPast;
        float side =
            isCurrent ? 78
            : isLast ? 68
            : 58;
        var colour =
            isPast ? Palette.Green
            : isCurrent ? Palette.Orange
            : isLast ? Palette.Red
            : Palette.Slate;
        var face = box.Centre + new Vector2(0, Skins.Lip(side) / 2);

        if (isCurrent)
            paint.Glow(box.Centre, 88, Rgba.Hex(0xFFE27A, 0.7f));
        paint.Raised(Rect.Around(box.Centre, new(side)), colour, side);
        // The order matters: a last point that is current takes the larger size and orange colour,
        // yet still shows the skull.
        if (isPast)
            paint.Icon(Icon.Check, face, 34, Rgba.Hex(0x0E4A16));
        else if (isLast)
            paint.Icon(Icon.Skull, face, side * 0.56f, Palette.White, Palette.Ink);
        else
            paint.Text(_number ?? "", face, TextStyles.Caption.Sized(side * 0.68f));
    }
}
