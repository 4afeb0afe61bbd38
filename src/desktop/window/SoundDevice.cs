using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The sound card. It asks for samples on a thread of its own.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesPerPiece = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<SoundOutput> handle = new(new SoundOutput());

    /// <summary>Opens the default card. A machine without one stays silent.</summary>
    public SoundDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = SoundOutput.Channels,
            freq = SoundClip.SampleRate,
        };

        // Asking ALSA where there is no card prints a page of complaints. A sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<SoundOutput>.ToIntPtr(handle)
            );
    }

    /// <summary>What a world plays into, or none if there is no card.</summary>
    public SoundOutput? Output => stream is null ? null : handle.Target;

    public void Start()
    {
        if (stream is null)
            Log.Info("There is no sound card, so the game is silent.");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var output = GCHandle<SoundOutput>.FromIntPtr(handle).Target;
        float* piece = stackalloc float[SamplesPerPiece];
        for (; bytesWanted > 0; bytesWanted -= SamplesPerPiece * sizeof(float))
        {
            output.Read(new(piece, SamplesPerPiece));
            SDL_PutAudioStreamData(stream, (nint)piece, SamplesPerPiece * sizeof(float));
        }
    }
}
