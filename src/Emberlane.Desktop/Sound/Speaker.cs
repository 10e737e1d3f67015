using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Emberlane.Engine.Audio;
using Emberlane.Engine.Core;
using Raylib_cs;

namespace Emberlane.Desktop.Sound;

/// <summary>The sound device. Where there is none the game plays in silence and makes no samples.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const uint BitsPerSample = 32;

    private static readonly Mixer Mixer = new();

    private readonly AudioStream? _stream;

    public Speaker()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; playing in silence.");
            return;
        }

        _stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, 1);
        Raylib.SetAudioStreamCallback(_stream.Value, &Fill);
        Raylib.PlayAudioStream(_stream.Value);
        AudioSource.Output = Mixer;
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            AudioSource.Output = null;
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames));
}
