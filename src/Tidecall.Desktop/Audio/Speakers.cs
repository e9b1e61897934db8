using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tidecall.Engine.Audio;

namespace Tidecall.Desktop.Audio;

/// <summary>The default audio device. It pulls samples on its own thread, whatever the frame is doing.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const uint FloatBits = 32;

    // Raylib's callback carries no context, and there is only one device.
    private static volatile AudioOutput? s_playing;

    private readonly AudioStream _stream;

    private Speakers()
    {
        s_playing = Output;
        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, FloatBits, SoundClip.Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public AudioOutput Output { get; } = new();

    /// <summary>Null when there is no device: the game then runs in silence and synthesises nothing.</summary>
    public static Speakers? Open()
    {
        QuietenAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        s_playing = null;
    }

    // ALSA prints dozens of lines for each device that it fails to find, unless it has a handler to tell instead.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreAlsaError);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        s_playing?.Mix(new Span<float>(buffer, (int)frames * SoundClip.Channels));
}
