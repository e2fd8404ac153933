/*
 * Builds the widget tree of the crosshair and hands its parts to the components that run it. A
 * Ring turns one drawing into evenly spaced images, each with a CrosshairPart that holds its two
 * positions; Set joins rings and a centre dot into one container, and View gathers four such
 * containers under one widget. From there CrosshairView gets the containers and the hit marker,
 * while SightZoom gets the images of all the sets. The machine gun's set carries two groups of
 * pieces, which PostSight switches between as the cover changes.
 */
namespace Parapet.Content.Pages.Hud;

/// <summary>The crosshair's sets: the rifle's sight, the machine gun's, and two more that rifles show before the first aim.</summary>
public static class Crosshairs
{
    private const float Stroke = 6.5f;
    /// <summary>
    /// Added to a stroke's whole width in the dark pass, so half of it, 2.75 units, shows on either
    /// side of the white shape. Disc takes a radius instead, hence the halved grow there: 7.75 dark
    /// under 5 white.
    /// </summary>
    private const float Rim = 5.5f;

    private static readonly Rgba Edge = Palette.Shade(0.7f);
    private static readonly Drawing Dot = Outlined((paint, colour, grow) => paint.Disc(default, 5 + grow / 2, colour));

    // Each piece is drawn as it looks on the right of the centre, and turned to its place.
    private static readonly Drawing Tick = Outlined(
        (paint, colour, grow) => paint.Line(new(-15, 0), new(15, 0), Stroke + grow, colour)
    );
    /// <summary>
    /// The arc's centre lies one radius to the left, so the curve passes through the image's own
    /// middle and bulges away from the sight's centre once placed. Here grow widens the sweep in
    /// degrees too: 2.75 degrees at radius 70 is about 3.4 units, which rims the ends as well as
    /// the sides.
    /// </summary>
    private static readonly Drawing Bracket = Outlined(
        (paint, colour, grow) => paint.Arc(new(-70, 0), 70, Stroke + grow, colour, -25 - grow / 2, 25 + grow / 2)
    );
    private static readonly Drawing Chevron = Outlined(
        (paint, colour, grow) =>
        {
            paint.Line(new(-10, 0), new(10, 18), Stroke + grow, colour);
            paint.Line(new(-10, 0), new(10, -18), Stroke + grow, colour);
        }
    );

    private static readonly Drawing HitMarker = Outlined(
        (paint, colour, grow) =>
        {
            // Four strokes, at 45, 135, 225 and 315 degrees, make a cross that is open in the
            // middle from radius 26 inwards.
            for (int angle = 45; angle < 360; angle += 90)
                paint.Line(Painter.Polar(angle, 26), Painter.Polar(angle, 54), 9 + grow, colour);
        }
    );

    private static readonly Ring[] RifleSight =
    [
        new(Tick, Count: 4, Radius: 76),
        new(Bracket, Count: 4, Radius: 76, Turn: 45),
    ];
    private static readonly Ring[] MachineGunSight =
    [
        new(Bracket, Count: 2, Radius: 84),
        new(Chevron, Count: 4, Radius: 46),
    ];

    public static Widget View(RunAssets assets)
    {
        // CrosshairView receives this list as it stands, so keep the order of the sets when adding
        // or changing one.
        List<CrosshairItemContainer> sets =
        [
            Set(RifleSight),
            MachineGunSet(assets.Combat),
            Set(new Ring(Chevron, Count: 3, Radius: 52, Turn: 90)),
            Set(new Ring(Tick, Count: 4, Radius: 46)),
        ];
        var marker = new Image("HitMarker", HitMarker) { Alpha = 0, Colour = Rgba.Hex(0xFF4A3A) }.Sized(100);
        var crosshair = new Widget("Crosshair")
            .Holding(sets.Select(set => set.Object))
            .With(
                Page.View(),
                new SightZoom
                {
                    playerState = assets.Combat.playerState,
                    pieces = [.. sets.SelectMany(set => set.crosshairImages)],
                },
                new CrosshairView
                {
                    playerState = assets.Combat.playerState,
                    weaponModels = assets.Arsenal.weaponSystem.weaponModels,
                    currentRifleIndex = assets.Arsenal.weaponSystem.currentRifleIndex,
                    currentWeaponType = assets.Shared.currentWeaponType,
                    levelCreateEvent = assets.Shared.levelCreateEvent,
                    isBulletTime = assets.Shared.isBulletTime,
                    fireEvent = assets.Combat.fireEvent,
                    aimOnTarget = assets.Combat.aimOnTarget,
                    hitFeedback = marker,
                    containers = sets,
                }
            );

        // The marker lies beside the crosshair, so that it shows in the scope too.
        return new Widget("Sights").Holding(crosshair, marker);
    }

    private static CrosshairItemContainer MachineGunSet(CombatAssets combat)
    {
        // The machine gun's rings must come first, because the split below goes by position. With
        // 2 brackets and 4 chevrons, pieces 0 to 5 show at the post and the 8 rifle pieces after
        // them show elsewhere.
        var set = Set([.. MachineGunSight, .. RifleSight]);
        int ownPieces = MachineGunSight.Sum(ring => ring.Count);
        set.Object.Add(
            new PostSight
            {
                currentCover = combat.currentCover,
                atPost = set.pieces[..ownPieces],
                elsewhere = set.pieces[ownPieces..],
            }
        );
        return set;
    }

    private static CrosshairItemContainer Set(params Ring[] rings)
    {
        List<Image> pieces = [.. rings.SelectMany(ring => ring.Pieces())];
        // The dot is among the images but not among the pieces: it has no CrosshairPart, so the
        // Get below would not find one on it. PostSight therefore leaves it alone and it serves
        // both faces of the machine gun's set.
        List<Image> images = [new Image("Dot", Dot).Sized(100), .. pieces];
        return new Widget("Set")
            .Holding(images)
            .Add(
                new CrosshairItemContainer
                {
                    crosshairImages = images,
                    pieces = pieces.ConvertAll(piece => piece.Get<CrosshairPart>()),
                }
            );
    }

    private static Drawing Outlined(Action<Painter, Rgba, float> shape) =>
        Drawing.OnSheet(
            100,
            100,
            paint =>
            {
                // The wider dark shape goes down first; in the other order it would cover the
                // white one.
                shape(paint, Edge, Rim);
                shape(paint, Rgba.White, 0);
            }
        );

    private sealed record Ring(Drawing Piece, int Count, float Radius, float Turn = 0)
    {
        /// <summary>
        /// How much farther out a piece's start position lies than its end position: a tick with
        /// radius 76 has its start at 106.
        /// </summary>
        private const float Spread = 30;

        /// <summary>
        /// The sequence is lazy and makes new images each time it is walked. Set copies it into a
        /// list once, so the widget and the components hold the same objects. With Count 4 and Turn
        /// 45 the angles are 45, 135, 225 and 315.
        /// </summary>
        public IEnumerable<Image> Pieces() =>
            Enumerable
                .Range(0, Count)
                .Select(i => Turn + 360f * i / Count)
                .Select(angle =>
                    new Image("Piece", Piece)
                        .Sized(100)
                        .Turned(angle)
                        .With(
                            new CrosshairPart
                            {
                                endPosition = Painter.Polar(angle, Radius),
                                startPosition = Painter.Polar(angle, Radius + Spread),
                            }
                        )
                );
    }
}
