using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Emberlane.Desktop.Hosting;
using Emberlane.Engine.Audio;
using Emberlane.Engine.Logging;
using Raylib_cs;

namespace Emberlane.Desktop.Sound;

/// <summary>The sound device. Where there is none the game plays in silence and makes no samples.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const uint BitsPerSample = 32;

    private static readonly Mixer Mixer = new();

    private readonly AudioStream? _stream;

    public Speaker()
    {
        QuietenAlsa();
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

    /// <summary>Linux's sound library fills the terminal with complaints about every device that it does not find.</summary>
    private static void QuietenAlsa()
    {
        var setHandler =
            (delegate* unmanaged<delegate* unmanaged<void>, int>)LinuxLibrary.Export("libasound.so.2", "snd_lib_error_set_handler");
        if (setHandler is not null)
        {
            setHandler(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames));
}
