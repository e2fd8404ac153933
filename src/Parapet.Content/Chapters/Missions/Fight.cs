namespace Parapet.Content.Chapters.Missions;

/// <summary>
/// One cover and all that is seen from it. Its pieces are measured from the ground under the cover, with +z the way the
/// player faces.
/// </summary>
public sealed record Fight(PlayerCover Cover)
{
    /// <summary>Where the cover lies, measured as the previous fight's pieces are.</summary>
    public Vector3 Advance { get; init; }

    /// <summary>Degrees to the right of the way the previous fight faced.</summary>
    public float Turn { get; init; }

    /// <summary>Points to pass on the way here, measured as its own pieces are. Between points, the run finds its own way round what stands there.</summary>
    public Vector3[] Via { get; init; } = [];

    public required Piece[] Pieces { get; init; }

    /// <summary>The player comes here crouched.</summary>
    public bool Sneaks { get; init; }

    /// <summary>Its enemies are already in action during the previous fight.</summary>
    public bool SharesStep { get; init; }
}
