using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rotwick.Desktop;

/// <summary>Streams the mixer to the sound device. Without a device the game is silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;

    readonly AudioStream? stream;

    public Speaker()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is not { } playing)
            return;

        Raylib.UnloadAudioStream(playing);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint frames) => Mixer.Fill(new Span<float>(samples, (int)frames * Channels));

    /// <summary>ALSA prints a page of complaints when it finds no device, unless it is given another handler.</summary>
    static void HushAlsa()
    {
        if (LinuxLibrary.Find("libasound.so.2", "snd_lib_error_set_handler") is var setHandler and not 0)
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }
}
