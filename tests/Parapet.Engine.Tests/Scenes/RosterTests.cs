namespace Parapet.Engine.Tests.Scenes;

[Collection(MeasuredAlone.Name)]
public sealed class RosterTests
{
    /// <summary>
    /// Members leave in the middle of a fight, and the first walk after closes the gaps: in a kind of roster that has
    /// never closed one before, that too builds nothing, and the rest keep their order.
    /// </summary>
    [Fact]
    public void The_first_gaps_closed_keep_the_order_and_allocate_nothing()
    {
        var (first, second, third) = (new Member(), new Member(), new Member());
        var roster = new Roster<Member>(capacity: 4);
        roster.Add(first);
        roster.Add(second);
        roster.Add(third);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        roster.Remove(second);
        var walked = (Member?)null;
        int count = 0;
        foreach (var member in roster)
        {
            walked ??= member;
            count++;
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal((0L, 2, first), (bytes, count, walked));
        Assert.Equal(2, roster.Count);
    }

    // A kind of member of this test's own, so that no test run before has closed a gap in its roster.
    private sealed class Member;
}
