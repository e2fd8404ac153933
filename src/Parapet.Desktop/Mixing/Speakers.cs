using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Parapet.Desktop.Mixing;

/// <summary>The sound device, playing the mix of a run's voices.</summary>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>The level at which Raylib gives a centred stream to each speaker.</summary>
    private const float CentredLevel = 0.6875f;

    // The device calls back with no state of ours, and a process has only one device.
    private static Mixer? _heard;

    private readonly Workshop _workshop;
    private readonly HashSet<SoundClip> _ordered = [];
    private readonly Mixer _mixer;
    private readonly AudioStream _stream;

    private Speakers(Workshop workshop)
    {
        _workshop = workshop;
        _heard = _mixer = new(Order);
        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(_stream, &OnSamplesWanted);
        Raylib.SetAudioStreamVolume(_stream, 1 / CentredLevel);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null where there is no sound device; no clip is ever built then.</summary>
    public static Speakers? Open(Workshop workshop)
    {
        if (OperatingSystem.IsLinux())
            HushAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady() ? new(workshop) : null;
    }

    /// <summary>Builds clips ahead of need, the short ones first, on one worker so that loading is not held up.</summary>
    public void Prepare(IReadOnlyList<SoundClip> clips) =>
        _workshop.Start(() => clips.OrderBy(clip => clip.Seconds).Sum(clip => clip.Samples.LongLength));

    /// <summary>To be called after each step of the run.</summary>
    public void Follow(Runtime run) => _mixer.Follow(run.IsPaused);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _heard = null;
    }

    /// <summary>On a machine without a sound card, ALSA would fill the terminal with its search for one.</summary>
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesWanted(void* samples, uint count) => _heard?.Read(new(samples, (int)count));

    private void Order(SoundClip clip)
    {
        if (_ordered.Add(clip))
            _workshop.Start(() => clip.Samples);
    }
}
