/*
 * Opens the default playback device as a stream of 32-bit float samples and keeps it filled
 * through a callback. Open returns null if the audio subsystem or the stream fails to start;
 * otherwise SDL calls Feed whenever the stream runs short, and Feed pulls blocks from Audio.Mix
 * until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Karvelo.Desktop;

/// <summary>Feeds the engine's mix to the default sound output, from the sound system's own thread.</summary>
internal sealed unsafe class SoundCard : IDisposable
{
    private const int BlockSamples = 512 * Audio.Channels;

    private SDL_AudioStream* stream;

    /// <summary>Null where there is no sound output; the game then plays in silence.</summary>
    public static SoundCard? Open()
    {
        QuietAlsa.Hush();
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Audio.Channels,
            freq = Audio.SampleRate,
        };

        // The device opens paused, so Feed is not asked for sound until the resume below, after
        // Audio.StartOutput has run.
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        Audio.StartOutput();
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundCard { stream = stream };
    }

    /// <summary>
    /// The device was opened together with the stream, so destroying the stream closes it too.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // Rounds up to whole blocks: a request one byte over a block mixes two, and the surplus
        // stays queued in the stream.
        for (int bytes = 0; bytes < bytesWanted; bytes += BlockSamples * sizeof(float))
        {
            Audio.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
