using System.Diagnostics.Tracing;
using System.Reflection.Emit;
using System.Runtime.InteropServices;

namespace Parapet.Playtest.Benchmarks;

/// <summary>
/// Names the methods that the runtime compiles on the thread that made it, in the spans that it is told of: those
/// that the precompiler did not reach in time, or at all.
/// </summary>
internal sealed partial class JitLog : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compiling = (EventKeywords)0x10;

    private readonly long _thread = CurrentThread();
    private readonly List<(DateTime At, string Name)> _compiled = [];
    private readonly List<(DateTime From, DateTime To)> _spans = [];
    private DateTime _from;

    /// <summary>Shut while a fight is timed: the thread that brings the runtime's events waits at the next one.</summary>
    private readonly ManualResetEventSlim _open = new(true);
    private readonly SemaphoreSlim _waiting = new(0);

    public void Enter() => _from = DateTime.UtcNow;

    /// <summary>
    /// Keeps the runtime's events back until the next <see cref="Take"/>. Each one that is brought is wrapped in
    /// objects of its own on another thread, which the bench would count as the game's garbage in whatever frame it
    /// came; the runtime holds them in its own buffers meanwhile, with the time at which they happened.
    /// </summary>
    public void Hold()
    {
        _open.Reset();
        var until = DateTime.UtcNow.AddSeconds(10);
        // The thread may be waiting for an event: compiling a method of our own gives it one.
        while (!_waiting.Wait(10))
        {
            if (DateTime.UtcNow > until)
                throw new PlaytestException("The runtime's events were not held back.");
            CompileOne();
        }
        // It is told just before it waits, and the wait makes its lock when it first blocks.
        Thread.Sleep(100);
    }

    public void Leave() => _spans.Add((_from, DateTime.UtcNow));

    /// <summary>
    /// What was compiled in the spans since the last call, with how often each name came. The runtime reports a little
    /// late, so it waits a moment.
    /// </summary>
    public List<string> Take()
    {
        _open.Set();
        Thread.Sleep(500);
        List<(DateTime At, string Name)> compiled;
        lock (_compiled)
        {
            compiled = [.. _compiled];
            _compiled.Clear();
        }
        List<string> inSpans =
        [
            .. compiled
                .Where(method => _spans.Exists(span => method.At >= span.From && method.At <= span.To))
                .GroupBy(method => method.Name)
                .Select(name => $"{name.Key} x{name.Count()}"),
        ];
        _spans.Clear();
        return inSpans;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, Compiling);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (!_open.IsSet)
        {
            _waiting.Release();
            _open.Wait();
        }
        if (written.EventName != "MethodJittingStarted_V1" || written.OSThreadId != _thread)
            return;
        var payload = written.Payload!;
        lock (_compiled)
            _compiled.Add((written.TimeStamp.ToUniversalTime(), $"{payload[4]}::{payload[5]}"));
    }

    private static void CompileOne()
    {
        var method = new DynamicMethod("Nothing", typeof(void), Type.EmptyTypes);
        method.GetILGenerator().Emit(OpCodes.Ret);
        method.Invoke(null, null);
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int CurrentThread();
}
