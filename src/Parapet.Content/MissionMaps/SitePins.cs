namespace Parapet.Content.MissionMaps;

/// <summary>The badges that hover over the sites' flags.</summary>
public static class SitePins
{
    /// <summary>The site's number in its chapter, a skull for the finale, and a tick once it is taken.</summary>
    public static WorldCanvas Number(int site, Func<bool> isTaken)
    {
        string number = $"{site + 1}";
        var (theirs, ours) = (Skins.Round(Palette.Red), Symbols.Tick);
        var badge = new Drawing(
            (paint, box) =>
            {
                paint.Sprite(isTaken() ? ours : theirs, box);
                var centre = box.Centre + new Vector2(0, 5);
                if (isTaken())
                    return;
                if (site == BoardLayout.SiteCount - 1)
                    paint.Icon(Icon.Skull, centre, 46, Palette.White, Palette.Ink);
                else
                    paint.Text(number, centre, TextStyles.Heading.Sized(58));
            }
        );
        return new WorldCanvas("Pin")
        {
            LocalPosition = Vector3.Up * 1.5f,
            NaturalUnit = 150,
            SmallestScale = 0.5f,
            Children = [Kit.Picture(badge, 82, 86).At(0, 46)],
        };
    }
}
