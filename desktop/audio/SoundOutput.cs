using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tumbletop.Desktop;

/// <summary>
/// Plays the engine's mixer on the default sound device. A thread of ours mixes a stretch ahead into the two halves of
/// the library's buffer, which the device's own thread reads without entering managed code. So a pause of the garbage
/// collector holds up only the mixing, and the device plays on from what is ready.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    /// <summary>Each half of the buffer: 23 ms, longer than the collector's pause at a scene load.</summary>
    private const int FramesPerHalf = 1024;

    /// <summary>The share of a centred stream that the library's own panning lets through.</summary>
    private const float CentreGain = 0.6875f;

    /// <summary>How long the mixing thread sleeps before it looks again for a half that has been played.</summary>
    private static readonly TimeSpan s_poll = TimeSpan.FromMilliseconds(3);

    /// <summary>Long enough for the device to play what it has been given, fades and both halves included.</summary>
    private static readonly TimeSpan s_drainTime = TimeSpan.FromMilliseconds(130);

    private readonly AudioStream _stream;
    private readonly Vector2[] _half = new Vector2[FramesPerHalf];
    private readonly Thread _mixing;
    private volatile bool _isClosing;

    private SoundOutput()
    {
        Mixer = AudioMixer.Connect();
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerHalf);
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamVolume(_stream, 1f / CentreGain);
        Raylib.PlayAudioStream(_stream);
        _mixing = new Thread(MixAhead) { Name = "Sound mixing", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _mixing.Start();
    }

    public AudioMixer Mixer { get; }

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
        Mixer.Update(isPaused: true);
        Thread.Sleep(s_drainTime);
        _isClosing = true;
        _mixing.Join();
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    private void MixAhead()
    {
        while (!_isClosing)
        {
            while (Raylib.IsAudioStreamProcessed(_stream))
            {
                Mixer.Mix(_half);
                fixed (Vector2* half = _half)
                    Raylib.UpdateAudioStream(_stream, half, FramesPerHalf);
            }
            Thread.Sleep(s_poll);
        }
    }
}
