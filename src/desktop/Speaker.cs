using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pool.Desktop;

/// <summary>
/// The default audio device. It pulls from the mixer on SDL's own thread, so a slow frame does not break the sound.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null where there is no device; the game then runs silent.</summary>
    public static Speaker? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream == null)
        {
            Log.Warning($"[Audio] The game is silent: {SDL_GetError()}");
            return null;
        }
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int blockBytes = BlockSamples * sizeof(float);
        float* block = stackalloc float[BlockSamples];
        for (; neededBytes > 0; neededBytes -= blockBytes)
        {
            Audio.Mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
