namespace Parapet.Playtest.Benchmarks;

/// <summary>What went on in one frame besides its cost, to tell why it stood out.</summary>
/// <param name="StepCompiled">Methods compiled on the main thread while the game stepped.</param>
/// <param name="DrawCompiled">And while the window drew.</param>
/// <param name="CpuMs">The main thread's processor time, which other processes on the machine do not lengthen.</param>
/// <param name="ProcessCpuMs">That of all threads, the driver's painters and the workers among them.</param>
/// <param name="Meshes">Sent to the graphics driver.</param>
/// <param name="Targets">Pictures to draw into that were made.</param>
/// <param name="Work">The main thread's own processor time in each stage.</param>
/// <param name="ThreadRow">Where <see cref="ThreadTimes"/> holds each thread's time in the frame, if it was taken.</param>
internal readonly record struct FrameNotes(
    Happenings Events,
    int StepCompiled,
    int DrawCompiled,
    double CpuMs,
    double ProcessCpuMs,
    int Collections,
    int Meshes,
    long MeshBytes,
    int Icons,
    int Targets,
    int Triangles,
    int ShadowTriangles,
    int SceneryShadowTriangles,
    int DrawCalls,
    StageWaits Waits,
    StageWaits Work,
    int ThreadRow = -1
)
{
    public string Describe()
    {
        List<string> parts =
        [
            $"{Triangles} triangles, {ShadowTriangles} shadow ({SceneryShadowTriangles} scenery), {DrawCalls} draws",
        ];
        foreach (var happening in Enum.GetValues<Happenings>())
        {
            if (happening != Happenings.None && Events.HasFlag(happening))
                parts.Add(happening.ToString());
        }
        if (StepCompiled + DrawCompiled > 0)
            parts.Add($"compiled {StepCompiled} in step and {DrawCompiled} in draw");
        if (Collections > 0)
            parts.Add($"{Collections} collections");
        if (Meshes > 0)
            parts.Add(string.Create(CultureInfo.InvariantCulture, $"{Meshes} meshes ({MeshBytes / 1e6:f2} MB)"));
        if (Icons > 0)
            parts.Add($"{Icons} icons");
        if (Targets > 0)
            parts.Add($"{Targets} targets");
        if (Waits.Describe() is { Length: > 0 } waits)
            parts.Add(waits);
        return string.Join(", ", parts);
    }
}
