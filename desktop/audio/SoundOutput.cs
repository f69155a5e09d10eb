using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tumbletop.Desktop;

/// <summary>Plays the engine's mixer on the default sound device, whose own thread pulls the stream.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private static AudioMixer s_mixer = null!;

    private readonly AudioStream _stream;

    private SoundOutput()
    {
        s_mixer = AudioMixer.Connect();
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public AudioMixer Mixer => s_mixer;

    /// <summary>Null without a sound device; the game then runs silent.</summary>
    public static SoundOutput? TryOpen()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => s_mixer.Mix(new Span<Vector2>(buffer, (int)frames));
}
