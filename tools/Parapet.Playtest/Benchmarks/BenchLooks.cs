namespace Parapet.Playtest.Benchmarks;

/// <summary>What a bench run is asked to look into besides the times.</summary>
/// <param name="Jit">Names what the main thread compiles, if given.</param>
/// <param name="PictureFolder">Where the frames of <paramref name="PictureFrames"/> are saved as pictures.</param>
/// <param name="PictureFrames">Counted as the listing counts them, from the first timed frame of each mission.</param>
/// <param name="TableFolder">Where each mission's frames are written, one a line, with all that was noted of them.</param>
/// <param name="Redraws">How many times each frame of <paramref name="PictureFrames"/> is drawn again, held still.</param>
internal sealed record BenchLooks(
    JitLog? Jit,
    string? PictureFolder,
    int[] PictureFrames,
    string? TableFolder,
    int Redraws = 0
);
