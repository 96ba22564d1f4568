/*
 * Plays sounds through a fixed set of voices, reused from one sound to the next. The game's thread
 * starts and releases voices, and through Follow hands them their source's state and sets the
 * reverb. Mix cuts the output into blocks, and in each the voices come first, then the echo of
 * what they sent, then the limiter over the sum. The lock is taken anew for each block, so the
 * game's thread can get in between two.
 */
namespace Karvelo.Engine;

/// <summary>The pool of voices, shared under one lock by the game's thread and the sound card's.</summary>
internal sealed class VoiceMixer(bool waitForClips)
{
    private const int VoiceCount = 160;
    private const int BlockFrames = 256;

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly float[] sendBuffer = new float[BlockFrames];
    private readonly Reverberator reverberator = new();
    private ReverbCharacter reverb;
    private Limiter limiter;
    private int loopsStarted;

    public void Start(AudioSource source, AudioClip clip, float? oneShotVolume)
    {
        // Done before the lock is taken, so that time spent on the clip doesn't hold up the
        // mixing.
        if (waitForClips)
        {
            clip.Prepare();
        }
        else
        {
            clip.Warm();
        }

        lock (gate)
        {
            // Loops start at scattered points, or two cars with one engine would sound like a single loud one.
            bool loops = source.Loop && oneShotVolume is null;
            // The remainder keeps the share below 1: successive loops start at 0, 0.618, 0.236 and
            // 0.854 of their clips.
            double startShare = loops ? loopsStarted++ * 0.618034 % 1 : 0;
            LeastMissedVoice().Start(source, clip, oneShotVolume, startShare);
        }
    }

    public void Release(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                // Voice.Release needs a source and then clears it, so a voice dying away isn't
                // matched again.
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                {
                    voice.Release();
                }
            }
        }
    }

    public void Follow(Entity? ears, float seconds)
    {
        lock (gate)
        {
            reverb = AudioReverb.At(ears?.Position ?? Vector3.Zero);
            foreach (Voice voice in voices)
            {
                voice.Follow(ears, seconds);
            }
        }
    }

    public void Mix(Span<float> stereo)
    {
        while (stereo.Length >= Audio.Channels)
        {
            int frames = Math.Min(BlockFrames, stereo.Length / Audio.Channels);
            MixBlock(stereo[..(frames * Audio.Channels)], sendBuffer.AsSpan(0, frames));
            stereo = stereo[(frames * Audio.Channels)..];
        }
    }

    private void MixBlock(Span<float> stereo, Span<float> reverbSend)
    {
        lock (gate)
        {
            reverbSend.Clear();
            foreach (Voice voice in voices)
            {
                voice.Mix(stereo, reverbSend);
            }

            if (reverb.Level > 0)
            {
                reverberator.AddEcho(reverbSend, stereo, reverb);
            }

            limiter.Process(stereo);
        }
    }

    private Voice LeastMissedVoice()
    {
        Voice least = voices[0];
        foreach (Voice voice in voices)
        {
            // A free voice counts as -1 and so goes first; among equals the earliest in the array
            // is taken.
            if (voice.Importance < least.Importance)
            {
                least = voice;
            }
        }

        return least;
    }
}
