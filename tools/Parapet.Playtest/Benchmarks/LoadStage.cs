/*
 * Gathers the cost of the frames passed to Add into running totals, which ToString gives as one
 * line of the report.
 */
namespace Parapet.Playtest.Benchmarks;

/// <summary>The frames of a load under one caption of the loading panel.</summary>
internal sealed class LoadStage(string caption)
{
    private int _frames;
    private double _workMs;
    private double _longestMs;
    private double _cpuMs;
    private int _compiled;
    private int _meshes;
    private int _collections;

    public string Caption => caption;

    public void Add(double workMs, FrameNotes notes)
    {
        _frames++;
        _workMs += workMs;
        // The longest frame is kept beside the sum, since one long stall would be hidden in a
        // total.
        _longestMs = Math.Max(_longestMs, workMs);
        _cpuMs += notes.CpuMs;
        _compiled += notes.StepCompiled + notes.DrawCompiled;
        _meshes += notes.Meshes;
        _collections += notes.Collections;
    }

    /// <summary>
    /// Sums over the stage, except for the longest, which is a single frame's; a stage without
    /// frames prints zeros.
    /// </summary>
    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"  load \"{caption}\": {_frames} frames, work {_workMs:f0} ms (longest {_longestMs:f0}), "
                + $"main thread cpu {_cpuMs:f0} ms, compiled {_compiled}, meshes {_meshes}, collections {_collections}"
        );
}
