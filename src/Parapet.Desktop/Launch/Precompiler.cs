using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Parapet.Desktop.Launch;

/// <summary>
/// Compiles the game's code on spare threads while it starts up. Each method would otherwise be compiled in the frame
/// that first calls it, and the first shot or blast calls hundreds.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>How far calls are followed into generic code, which calls more of itself over the same types.</summary>
    private const int GenericDepth = 5;

    /// <summary>
    /// A new player's first load begins at once, and its builders would otherwise compile what they run themselves
    /// while a lone thread is still busy elsewhere; and until compiling quietens down, no method is optimised. A few
    /// threads are done with it before the first fight; two even on two or three cores, where one alone was still at
    /// it as that load ended, and the load waits for them.
    /// </summary>
    private static readonly int Threads = Math.Clamp(Environment.ProcessorCount / 3, 2, 4);

    private static volatile bool _isCompiling;

    /// <summary>Whether it has been started and has not yet compiled everything.</summary>
    public static bool IsCompiling => _isCompiling;

    public static void Start()
    {
        _isCompiling = true;
        new Thread(CompileAll) { Name = nameof(Precompiler), IsBackground = true }.Start();
    }

    private static void CompileAll()
    {
        try
        {
            CompileGame();
        }
        finally
        {
            _isCompiling = false;
        }
    }

    private static void CompileGame()
    {
        SolverRehearsal.RunOnce();
        SortByKeys();
        Compile(
            new HashSet<Assembly>
            {
                typeof(Runtime).Assembly,
                typeof(GameManager).Assembly,
                typeof(ParapetGame).Assembly,
                typeof(Precompiler).Assembly,
                typeof(Publisher.Haptics).Assembly,
                typeof(Jitter2.World).Assembly,
            },
            Threads
        );
    }

    /// <summary>
    /// Sorts things by their distances, as the lit pass and the effects do each frame. The runtime makes its sorter for
    /// the types by reflection, where no call is followed, so it would be compiled in the first frame that has two
    /// things to sort: in a fight, if its load had none.
    /// </summary>
    internal static void SortByKeys()
    {
        const int Count = 40;
        float[] distances = [.. Enumerable.Range(0, Count).Select(i => (float)((i * 17) % Count))];
        object[] things = [.. Enumerable.Range(0, Count).Select(_ => new object())];
        distances.AsSpan().Sort(things.AsSpan());
    }

    /// <summary>
    /// Compiles every method of these assemblies and the generic code they call over value types or from among
    /// themselves, on the calling thread and that many others in all.
    /// </summary>
    public static void Compile(IReadOnlySet<Assembly> assemblies, int threads = 1)
    {
        var seen = new Seen();
        Type[] types =
        [
            .. assemblies
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => !type.IsSubclassOf(typeof(Delegate))),
        ];
        var own = new ConcurrentQueue<MethodBase>();
        InParallel(threads, types, type => Compile(type, seen).ForEach(own.Enqueue));
        // Their own code first, which every frame needs; then the generic code that it calls.
        InParallel(threads, own.ToArray(), method => CompileCalls(method, assemblies, seen, GenericDepth));
    }

    private static void InParallel<T>(int threads, T[] items, Action<T> work)
    {
        int next = -1;
        void Work()
        {
            for (int i = Interlocked.Increment(ref next); i < items.Length; i = Interlocked.Increment(ref next))
                work(items[i]);
        }
        Thread[] helpers =
        [
            .. Enumerable
                .Range(1, threads - 1)
                .Select(_ => new Thread(Work) { Name = nameof(Precompiler), IsBackground = true }),
        ];
        foreach (var helper in helpers)
            helper.Start();
        Work();
        foreach (var helper in helpers)
            helper.Join();
    }

    private static List<MethodBase> Compile(Type type, Seen seen)
    {
        List<MethodBase> compiled = [];
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
        {
            if (method is { IsAbstract: false, ContainsGenericParameters: false } && Compile(method, seen))
                compiled.Add(method);
        }
        return compiled;
    }

    private static void CompileCalls(MethodBase method, IReadOnlySet<Assembly> own, Seen seen, int depth)
    {
        foreach (var called in GenericCalls.In(method, own))
        {
            if (Compile(called, seen) && depth > 1)
                CompileCalls(called, own, seen, depth - 1);
            if (called.DeclaringType is not { IsGenericType: true } owner || !seen.Add(owner.TypeHandle))
                continue;
            // Its type's overrides are reached through the base, never by name, such as a tween's Play.
            if (own.Contains(owner.Assembly))
            {
                foreach (var overridden in Compile(owner, seen))
                    CompileCalls(overridden, own, seen, depth - 1);
            }
            // The runtime's own static fields, such as a list's empty array, are set up by the first to touch them.
            else
                RuntimeHelpers.RunClassConstructor(owner.TypeHandle);
        }
    }

    private static bool Compile(MethodBase method, Seen seen)
    {
        if (!seen.Add(method))
            return false;
        Type[] arguments = [.. method.DeclaringType?.GenericTypeArguments ?? [], .. GenericArguments(method)];
        try
        {
            // A method that implements an interface has no entry point until one is asked for, and without one it
            // is passed over.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(type => type.TypeHandle)]);
            return true;
        }
        // Some of the runtime's own generic code, over spans or pointers, cannot be compiled ahead of a call; and a
        // call into another system's library, such as the save's on Windows, has no library to bind here.
        catch (Exception error)
            when (error is PlatformNotSupportedException or ArgumentException or DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>What has been compiled or looked into, by any of the threads.</summary>
    private sealed class Seen
    {
        private readonly ConcurrentDictionary<object, bool> _all = new();

        public bool Add(object item) => _all.TryAdd(item, true);
    }

    private static Type[] GenericArguments(MethodBase method) =>
        method.IsGenericMethod ? method.GetGenericArguments() : [];
}
