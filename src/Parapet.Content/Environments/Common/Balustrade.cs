namespace Parapet.Content.Environments.Common;

/// <summary>A kind of railing: posts of a height, with rails between them. Shots pass through it.</summary>
public sealed record Balustrade(Strut Post, float Height, Strut Rail, params float[] RailHeights)
{
    /// <summary>Leaves out the last post, for lengths that are joined end to end.</summary>
    public bool EndsOpen { get; init; }

    /// <summary>Draws a length between two points of a floor or a stair.</summary>
    public void Draw(MeshBuilder m, Vector3 from, Vector3 to, int bays)
    {
        for (int post = 0; post < (EndsOpen ? bays : bays + 1); post++)
        {
            var foot = Vector3.Lerp(from, to, post / (float)bays);
            Post.Draw(m, foot, foot + Vector3.Up * Height);
        }
        foreach (float height in RailHeights)
            Rail.Draw(m, from + Vector3.Up * height, to + Vector3.Up * height);
    }
}
