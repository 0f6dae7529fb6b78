using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ringshot.Desktop.Audio;

/// <summary>Plays a run's sounds on the default audio device, or nowhere when there is none. A process has one at a time.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private readonly Mixer _mixer = new();

    // The device holds only a pointer to this delegate, which doesn't keep it from being collected.
    private readonly Fill _fill;
    private AudioStream? _stream;

    private AudioOutput() => _fill = (frames, count) => _mixer.Render(new Span<Vector2>(frames, (int)count));

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Fill(void* frames, uint count);

    public static AudioOutput Open(Log log)
    {
        var output = new AudioOutput();
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            output.Start();
        if (output._stream is null)
            log.Info("No audio device could be opened, so the game is silent.");
        return output;
    }

    /// <summary>Call it once a frame, and while the run is paused too.</summary>
    public void Update(Run run)
    {
        if (_stream is not null)
            _mixer.Follow(run);
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;
        _stream = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(_fill);
    }

    // Left alone, ALSA prints a dozen lines to the terminal for each card that it fails to find.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreAlsaMessage);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaMessage()
    {
    }

    // The device pulls from the mixer on its own thread, so nothing is queued ahead and a slow frame can't starve it.
    private void Start()
    {
        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Raylib.CloseAudioDevice();
            return;
        }

        nint callback = Marshal.GetFunctionPointerForDelegate(_fill);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)callback);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
    }
}
