using Parapet.Desktop.Rendering;

namespace Parapet.Playtest.Benchmarks;

/// <summary>How long the main thread waited, or worked, in each stage of a frame's drawing, in milliseconds.</summary>
internal readonly record struct StageWaits(
    double Icons,
    double Copies,
    double Shadows,
    double Scene,
    double Finish,
    double Interface,
    double Swap
)
{
    /// <summary>Waits shorter than this are the clock's own noise and the scheduler's.</summary>
    private const double Noticed = 1;

    public static StageWaits Take() => Read(FrameWaits.Of);

    /// <summary>The main thread's own processor time in each stage.</summary>
    public static StageWaits TakeWork() => Read(FrameWaits.WorkOf);

    private static StageWaits Read(Func<FrameStage, double> of) =>
        new(
            of(FrameStage.Icons),
            of(FrameStage.ShadowCopies),
            of(FrameStage.Shadows),
            of(FrameStage.Scene),
            of(FrameStage.Finish),
            of(FrameStage.Interface),
            of(FrameStage.Swap)
        );

    public string Columns() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Icons:f2}\t{Copies:f2}\t{Shadows:f2}\t{Scene:f2}\t{Finish:f2}\t{Interface:f2}\t{Swap:f2}"
        );

    /// <summary>The stages that waited long enough to tell, or nothing.</summary>
    public string Describe()
    {
        List<string> parts = [];
        Add("icons", Icons);
        // The shadows' wait holds that of their copies.
        Add("shadow copies", Copies);
        Add("shadows", Shadows);
        Add("scene", Scene);
        Add("finish", Finish);
        Add("interface", Interface);
        Add("swap", Swap);
        return parts.Count == 0 ? "" : "waited " + string.Join(", ", parts);

        void Add(string name, double ms)
        {
            if (ms >= Noticed)
                parts.Add(string.Create(CultureInfo.InvariantCulture, $"{name} {ms:f1}"));
        }
    }
}
