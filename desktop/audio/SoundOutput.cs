using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tumbletop.Desktop;

/// <summary>Plays the engine's mixer on the default sound device, whose own thread pulls the stream.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    /// <summary>The share of a centred stream that the library's own panning lets through.</summary>
    private const float CentreGain = 0.6875f;

    /// <summary>Long enough for the device to play what it has been given, fades included.</summary>
    private static readonly TimeSpan s_drainTime = TimeSpan.FromMilliseconds(80);

    private static AudioMixer s_mixer = null!;

    private readonly AudioStream _stream;

    private SoundOutput()
    {
        s_mixer = AudioMixer.Connect();
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.SetAudioStreamVolume(_stream, 1f / CentreGain);
        Raylib.PlayAudioStream(_stream);
    }

    public AudioMixer Mixer => s_mixer;

    /// <summary>Null without a sound device; the game then runs silent.</summary>
    public static SoundOutput? TryOpen()
    {
        // The search for a device complains at length about each one that is not there.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    public void Dispose()
    {
        s_mixer.Update(isPaused: true);
        Thread.Sleep(s_drainTime);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => s_mixer.Mix(new Span<Vector2>(buffer, (int)frames));
}
