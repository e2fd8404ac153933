/*
 * Gives derived tests a run of their own, blocks to build with and a comparison of points by
 * straight-line distance.
 */
namespace Parapet.Engine.Tests;

/// <summary>A run with level ground at height 0, and blocks to put on it.</summary>
public abstract class Yard : IDisposable
{
    /// <summary>
    /// The ground is 1 thick and centred at -0.5, so its top lies at 0. Run's initializer goes
    /// before this body, so Block can use it.
    /// </summary>
    protected Yard() => Block(new(0, -0.5f, 0), new(200, 1, 200));

    protected TestRun Run { get; } = new();

    public void Dispose() => Run.Dispose();

    protected SceneObject Block(Vector3 centre, Vector3 size, Vector3 angles = default) =>
        Run.Add(
            new SceneObject("Block")
            {
                LocalPosition = centre,
                LocalAngles = angles,
                Components = [new BoxCollider { Size = size }],
            }
        );

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
