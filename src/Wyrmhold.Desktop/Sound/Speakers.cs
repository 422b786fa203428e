using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wyrmhold.Desktop;

/// <summary>Plays the engine's voices on the sound device, or on nothing when there is none.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int SampleRate = 44100, BitsPerSample = 32, Channels = 2;

    // Static, because the device's callback carries no context.
    static readonly Mixer Mixer = new(SampleRate);

    readonly AudioStream? stream;

    public Speakers()
    {
        HushSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; playing in silence.");
            return;
        }

        stream = Raylib.LoadAudioStream(SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Update()
    {
        if (stream is not null)
        {
            Mixer.Follow(AudioSource.Sounding, held: !World.HasFocus);
        }
    }

    public void Dispose()
    {
        if (stream is { } playing)
        {
            Raylib.UnloadAudioStream(playing);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>Without a sound card, Linux's sound library would fill the terminal with its search for one.</summary>
    static void HushSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
