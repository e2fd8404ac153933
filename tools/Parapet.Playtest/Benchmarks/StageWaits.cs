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

    public static StageWaits Take() =>
        new(
            FrameWaits.Of(FrameStage.Icons),
            FrameWaits.Of(FrameStage.ShadowCopies),
            FrameWaits.Of(FrameStage.Shadows),
            FrameWaits.Of(FrameStage.Scene),
            FrameWaits.Of(FrameStage.Finish),
            FrameWaits.Of(FrameStage.Interface),
            FrameWaits.Of(FrameStage.Swap)
        );

    /// <summary>The main thread's own processor time in each stage.</summary>
    public static StageWaits TakeWork() =>
        new(
            FrameWaits.WorkOf(FrameStage.Icons),
            FrameWaits.WorkOf(FrameStage.ShadowCopies),
            FrameWaits.WorkOf(FrameStage.Shadows),
            FrameWaits.WorkOf(FrameStage.Scene),
            FrameWaits.WorkOf(FrameStage.Finish),
            FrameWaits.WorkOf(FrameStage.Interface),
            FrameWaits.WorkOf(FrameStage.Swap)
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
