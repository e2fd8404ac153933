using Parapet.Desktop.Rendering;

namespace Parapet.Desktop.Tests.Rendering;

public sealed class SceneryShadowsTests
{
    /// <summary>
    /// Each case: the triangles that the frame before drew outside the draft, how many frames the new map has been
    /// wanted for, and the triangles the draft may take.
    /// </summary>
    [Theory]
    [InlineData(30_000, 1, 8_000)]
    [InlineData(40_000, 1, 6_000)]
    [InlineData(50_700, 1, 0)]
    [InlineData(50_700, 15, 0)]
    [InlineData(50_700, 16, 2_000)]
    [InlineData(30_000, 40, 8_000)]
    public void A_new_map_is_drafted_only_in_the_room_that_a_frame_leaves_until_it_has_waited_long(
        int previous,
        int framesWanted,
        int budget
    ) => Assert.Equal(budget, SceneryShadows.Budget(previous, framesWanted));

    /// <summary>Each case: a piece's triangles, what is left of the budget, whether it is the frame's first, and whether it is drawn.</summary>
    [Theory]
    [InlineData(3_000, 2_000, true, true)]
    [InlineData(3_000, 2_000, false, false)]
    [InlineData(2_000, 2_000, false, true)]
    [InlineData(100, 0, true, false)]
    public void A_draft_stops_short_of_a_piece_that_would_run_past_its_budget(
        int piece,
        int left,
        bool isFirst,
        bool isDrawn
    ) => Assert.Equal(isDrawn, SceneryShadows.Fits(piece, left, isFirst));

    /// <summary>
    /// Each case: whether a new map is wanted, whether the stand-in serves, whether the old map is of no use, whether
    /// the frame must finish its map, the triangles of the frame before, the frames a new map has been wanted for, and
    /// whether the map stands, with the props at rest drawn on it. The stand-in stands for as long as it serves.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, 30_000, 1, true)]
    [InlineData(true, false, false, false, 50_700, 1, true)]
    [InlineData(true, false, false, false, 50_700, 15, true)]
    [InlineData(true, false, false, false, 50_700, 16, false)]
    [InlineData(true, false, false, false, 30_000, 1, false)]
    [InlineData(true, false, false, true, 50_700, 1, false)]
    [InlineData(true, true, false, false, 30_000, 1, true)]
    [InlineData(true, true, false, true, 30_000, 1, false)]
    [InlineData(true, true, true, false, 30_000, 1, false)]
    [InlineData(false, false, true, false, 50_700, 1, false)]
    public void The_old_map_stands_while_a_new_one_waits_for_room(
        bool isWanted,
        bool standInServes,
        bool isUseless,
        bool atOnce,
        int previous,
        int framesWanted,
        bool stands
    ) =>
        Assert.Equal(stands, SceneryShadows.Stands(isWanted, standInServes, isUseless, atOnce, previous, framesWanted));

    /// <summary>
    /// Each case: the frame's budget, whether the stand-in serves, the bands of it shrunk, and what the frame does. The
    /// stand-in is first read a frame after its last band, and a draft on its watch waits for the moving shadows: a
    /// copy from under them waits for all that was drawn before it.
    /// </summary>
    [Theory]
    [InlineData(8_000, false, 0, nameof(DraftStep.Shrink))]
    [InlineData(8_000, false, 3, nameof(DraftStep.Shrink))]
    [InlineData(8_000, false, 4, nameof(DraftStep.Behind))]
    [InlineData(2_000, true, 0, nameof(DraftStep.Behind))]
    [InlineData(int.MaxValue, false, 2, nameof(DraftStep.Now))]
    [InlineData(int.MaxValue, true, 0, nameof(DraftStep.Now))]
    [InlineData(0, false, 2, nameof(DraftStep.Wait))]
    [InlineData(0, true, 0, nameof(DraftStep.Wait))]
    public void The_stand_in_is_shrunk_a_band_a_frame_and_drafted_behind_the_moving_shadows(
        int budget,
        bool standInServes,
        int bandsShrunk,
        string step
    ) => Assert.Equal(step, SceneryShadows.Next(budget, standInServes, bandsShrunk).ToString());
}
