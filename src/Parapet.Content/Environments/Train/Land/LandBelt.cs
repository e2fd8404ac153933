namespace Parapet.Content.Environments.Train.Land;

/// <summary>The highland as an endless belt that slides past the trains.</summary>
internal static class LandBelt
{
    /// <summary>
    /// A segment is recycled just behind the player's start. Its land trails it by about half the belt, so that there
    /// is as much to see looking back as looking ahead.
    /// </summary>
    private const float Trail = 520;

    private static readonly Mesh[] Lands =
    [
        .. Highland.Stretches.Select(
            (_, index) => MeshBuilder.Recipe("Highland", m => new StretchModel(index).Draw(m))
        ),
    ];

    /// <summary>A bridge goes by with its shadow, which is drawn afresh in every frame.</summary>
    private const float LongestSpanPiece = 8;

    private static readonly Mesh?[] Spans =
    [
        .. Highland.Stretches.Select(stretch =>
            stretch.Overhead is { } shape
                ? new Mesh("Span", MeshBuilder.Recipe("Span", shape).Build) { LongestPiece = LongestSpanPiece }
                : null
        ),
    ];

    public static SceneObject Build()
    {
        // Each attempt at a mission begins somewhere else along the line.
        int first = Chance.Looks.Range(0, Lands.Length);
        SceneObject[] parts = [.. Lands.Select((_, place) => Segment((first + place) % Lands.Length, place))];
        var belt = new SceneObject("Belt") { LocalPosition = Vector3.Up * Railway.BedLevel, Children = [.. parts] };

        // The swap point is moved to wherever the mission lies, and takes the skyline with it.
        var swap = new SceneObject("SwapPosition")
        {
            Components = [new MeshRenderer { Mesh = Mountains.Range, CastsShadow = false }],
        };
        return new("Land")
        {
            Children = [belt, swap],
            Components =
            [
                new FloatingAreaController
                {
                    parent = belt,
                    swapPosition = swap,
                    parts = parts,
                    speed = Railway.Speed,
                    swapDistance = LandStretch.Length,
                },
            ],
        };
    }

    private static SceneObject Segment(int stretch, int place)
    {
        var segment = new SceneObject("Segment") { LocalPosition = Vector3.Forward * (place - 1) * LandStretch.Length };
        var bend = segment.AddChild("Bend", -Vector3.Forward * Trail);
        var land = bend.AddChild("Stretch");
        bend.Add(new HorizonBend { land = land });
        land.Add(
            new MeshRenderer
            {
                Mesh = Lands[stretch],
                CastsShadow = false,
                Occluders = [.. new StretchModel(stretch).Occluders()],
            }
        );
        if (Spans[stretch] is { } span)
            land.AddChild("Span", Vector3.Forward * LandStretch.Length / 2).Add(new MeshRenderer { Mesh = span });
        return segment;
    }
}
