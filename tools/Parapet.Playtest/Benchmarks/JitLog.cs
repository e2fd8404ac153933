using System.Diagnostics.Tracing;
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

    public void Enter() => _from = DateTime.UtcNow;

    public void Leave() => _spans.Add((_from, DateTime.UtcNow));

    /// <summary>
    /// What was compiled in the spans since the last call, with how often each name came. The runtime reports a little
    /// late, so it waits a moment.
    /// </summary>
    public List<string> Take()
    {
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
        if (written.EventName != "MethodJittingStarted_V1" || written.OSThreadId != _thread)
            return;
        var payload = written.Payload!;
        lock (_compiled)
            _compiled.Add((written.TimeStamp.ToUniversalTime(), $"{payload[4]}::{payload[5]}"));
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int CurrentThread();
}
