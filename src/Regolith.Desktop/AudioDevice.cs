using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Regolith.Desktop;

/// <summary>Plays the engine's mix on the system's default sound device.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerBlock = 512 * Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioMixer> mixerHandle;

    /// <summary>Without a device the mixer is left without an output, and the game is silent.</summary>
    public AudioDevice(AudioMixer mixer)
    {
        mixerHandle = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var userData = GCHandle<AudioMixer>.ToIntPtr(mixerHandle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, userData);
        }

        mixer.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasOutput)
            Log.Message($"No sound device, so the game is silent ({SDL_GetError()})");
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    /// <summary>Runs on SDL's audio thread, so the sound goes on through a slow frame.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int blockBytes = SamplesPerBlock * sizeof(float);
        var mixer = GCHandle<AudioMixer>.FromIntPtr(userData).Target;
        var block = stackalloc float[SamplesPerBlock];
        for (; bytesNeeded > 0; bytesNeeded -= blockBytes)
        {
            mixer.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
