/*
 * Checks that code prepared by Precompiler needs no compiling when it is first called. Each test
 * prepares, reads the runtime's count of methods compiled on this thread, makes the calls and
 * reads the count again. The nested types are the samples to be compiled, so nothing may call them
 * before the first reading.
 */
using System.Runtime;

namespace Parapet.Desktop.Tests.Launch;

public sealed class PrecompilerTests
{
    public interface IMover
    {
        float Move(float by);
    }

    public sealed class Mover : IMover
    {
        public float Move(float by) => by * 2;
    }

    /// <summary>
    /// A generic type over a value type gets machine code of its own, so List&lt;Hit&gt; cannot
    /// borrow what was compiled for other lists.
    /// </summary>
    public readonly record struct Hit(float Distance);

    public static class Hits
    {
        public static float Nearest(float[] distances)
        {
            List<Hit> hits = [];
            foreach (float distance in distances)
                hits.Add(new(distance));
            float nearest = hits[0].Distance;
            foreach (var hit in hits)
                nearest = MathF.Min(nearest, hit.Distance);
            return nearest;
        }
    }

    [Fact]
    public void Interface_methods_and_generic_code_over_own_values_are_compiled_before_their_first_call()
    {
        Precompiler.Compile(new HashSet<System.Reflection.Assembly> { typeof(Mover).Assembly }, threads: 3);
        IMover mover = new Mover();
        float[] distances = [3, 1, 2];

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        float moved = mover.Move(1);
        float nearest = Hits.Nearest(distances);
        // The count is read before the assertions, whose own compiling on this thread would
        // otherwise be added to it.
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal((2f, 1f), (moved, nearest));
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void Sorting_things_by_their_distances_is_compiled_before_the_first_frame_that_does()
    {
        Precompiler.SortByKeys();
        float[] distances = [3, 1, 2, 0];
        string[] names = ["c", "a", "b", "o"];

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        // The names move along with their distances: 0, 1, 2, 3 belong to o, a, b, c.
        distances.AsSpan().Sort(names.AsSpan());
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(["o", "a", "b", "c"], names);
        Assert.Equal(0, compiled);
    }
}
