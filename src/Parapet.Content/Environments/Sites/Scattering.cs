namespace Parapet.Content.Environments.Sites;

/// <summary>How <see cref="Site.Scatter"/> fills the land round a mission with one kind of thing. All in metres.</summary>
/// <param name="Radius">The room that each one takes.</param>
/// <param name="Height">Lines of sight above this pass over it. At 0 it may lie underfoot.</param>
/// <param name="Reach">How far from the action it goes on.</param>
public sealed record Scattering(float Radius, float Height, float Reach)
{
    /// <summary>How far from the action it begins.</summary>
    public float Setback { get; init; }

    /// <summary>The least distance between two of them; by default they may touch.</summary>
    public float Spacing { get; init; }

    /// <summary>Each turns its front to the action, in quarter turns of the nearest run, instead of anyhow.</summary>
    public bool FacesAction { get; init; }

    /// <summary>Keeps it to the places, in world space, that pass this test.</summary>
    public Predicate<Vector3>? Where { get; init; }
}
