/*
 * Starts a Runtime on a folder in memory with a fixed seed, and moves it on only when a test asks
 * for frames, so that tests decide how much time passes.
 */
using Xunit.Sdk;

namespace Parapet.Engine.Tests;

/// <summary>A bare run of the engine with one empty scene, stepped by hand.</summary>
public sealed class TestRun : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public TestRun(Func<Host, Host>? adjust = null)
    {
        var host = new Host
        {
            DataFolder = new MemoryFolder(),
            Clock = TimeProvider.System,
            Seed = 1,
            Errors = Errors,
        };
        Runtime = new Runtime(adjust?.Invoke(host) ?? host);
    }

    public Runtime Runtime { get; }
    /// <summary>
    /// Created before the constructor's body runs, which hands it to the host.
    /// </summary>
    public StringWriter Errors { get; } = new();

    /// <summary>The pointer that the next frames get.</summary>
    public PointerState Pointer { get; set; }

    public T Add<T>(T root)
        where T : SceneObject => SceneLoader.Active.Add(root);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Runtime.Step(FrameSeconds, Pointer);
    }

    /// <summary>
    /// Rounds to whole frames, so 0.5 s is 30 frames even if the division comes out just below.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>
    /// Tests the condition before each frame: one that already holds costs no frame.
    /// </summary>
    public void Until(Func<bool> condition, float limitSeconds = 30)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds)
                throw new XunitException($"The condition did not hold within {limitSeconds} s.");
            Frames();
        }
    }

    public void Dispose() => Runtime.Dispose();
}
