/*
 * Turns a mission's timed frames into a text file and reads part of it back. Write puts a header
 * line first and then a row for each frame, in the header's order. Read finds its three columns by
 * their names in that header, so the names tie the two methods together, and columns may be added
 * or moved as long as header and row change alike.
 */
namespace Parapet.Playtest.Benchmarks;

/// <summary>A mission's frames, one a line with tabs between the columns, for reading into other tools.</summary>
internal static class FrameTable
{
    /// <summary>
    /// The names must stand in the order in which Write fills the row. The seven wait_ names share
    /// one Columns() call, and so do the seven cpu_ names at the end.
    /// </summary>
    private const string Header =
        "frame\tfight\tms\tstep_ms\tdraw_ms\tcpu_ms\tprocess_cpu_ms\tbytes\ttriangles\tshadow_triangles"
        + "\tscenery_shadow_triangles\tdraws\tcompiled\tmeshes\tmesh_bytes\ticons\ttargets\tcollections\tevents"
        + "\twait_icons_ms\twait_copies_ms\twait_shadows_ms\twait_scene_ms\twait_finish_ms\twait_interface_ms"
        + "\twait_swap_ms\tpainters_ms\tpainters_ready_ms\tother_threads_ms\tpace_us\thost_taken_ms"
        + "\tcpu_icons_ms\tcpu_copies_ms\tcpu_shadows_ms\tcpu_scene_ms\tcpu_finish_ms\tcpu_interface_ms\tcpu_swap_ms";

    public static void Write(string path, List<TimedFrame> frames, ThreadTimes? threads)
    {
        // The path is made full first because a bare file name has an empty directory part, which
        // CreateDirectory refuses.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var table = new StreamWriter(path);
        table.WriteLine(Header);
        foreach (var frame in frames)
        {
            var notes = frame.Notes;
            // A row of -1 marks a frame without thread times; its thread columns are written as 0,
            // so that each row keeps the same number of cells.
            var (painting, ready, others, pace) =
                threads is not null && notes.ThreadRow >= 0 ? threads.Totals(notes.ThreadRow) : (0, 0, 0, 0);
            double taken = threads is not null && notes.ThreadRow >= 0 ? threads.TakenMs(notes.ThreadRow) : 0;
            // The invariant culture keeps a point as the decimal mark, which Read relies on.
            // Several events in one frame come out as "Shot, Kill", with no tab, and so stay in
            // one cell.
            table.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{frame.Frame}\t{frame.Fight}\t{frame.Ms:f2}\t{frame.SimMs:f2}\t{frame.DrawMs:f2}\t{notes.CpuMs:f2}"
                        + $"\t{notes.ProcessCpuMs:f2}\t{frame.Bytes}\t{notes.Triangles}\t{notes.ShadowTriangles}"
                        + $"\t{notes.SceneryShadowTriangles}\t{notes.DrawCalls}\t{notes.StepCompiled + notes.DrawCompiled}"
                        + $"\t{notes.Meshes}\t{notes.MeshBytes}\t{notes.Icons}\t{notes.Targets}\t{notes.Collections}"
                        + $"\t{notes.Events}\t{notes.Waits.Columns()}\t{painting:f2}\t{ready:f2}\t{others:f2}\t{pace:f1}\t{taken:f0}"
                        + $"\t{notes.Work.Columns()}"
                )
            );
        }
    }

    /// <summary>Each frame's fight, time and triangles, from a table that <see cref="Write"/> wrote.</summary>
    public static List<(int Fight, double Ms, int Triangles)> Read(string path)
    {
        var lines = File.ReadAllLines(path);
        // A name that is missing from the header gives index -1, and the first row then throws. A
        // table with a header alone gives an empty list.
        string[] names = lines[0].Split('\t');
        var (fight, ms, triangles) = (
            Array.IndexOf(names, "fight"),
            Array.IndexOf(names, "ms"),
            Array.IndexOf(names, "triangles")
        );
        return
        [
            .. lines[1..]
                .Select(line => line.Split('\t'))
                .Select(cells =>
                    (
                        int.Parse(cells[fight], CultureInfo.InvariantCulture),
                        double.Parse(cells[ms], CultureInfo.InvariantCulture),
                        int.Parse(cells[triangles], CultureInfo.InvariantCulture)
                    )
                ),
        ];
    }
}
