/*
 * Renders one voice by stepping a fractional position through its clip and adding the coloured,
 * scaled result to a stereo buffer and a mono reverb send. After Rewind the voice is held back
 * until Aim has run. A null Source marks a voice as released, and a null clip ends it.
 */
namespace Karvelo.Engine;

// The half that runs on the sound card's thread. Level and pitch glide, so that a frame's step is never heard.
internal sealed partial class Voice
{
    private const float GlideSeconds = 0.012f;
    private const float Inaudible = 0.0002f;
    private const float SampleScale = 1f / short.MaxValue;

    private bool isAimed;
    private bool loops;
    private bool isFiltered;
    private double position;
    private float glideSeconds;
    private float pitch;
    private float targetPitch;
    private float clarity;
    private float echoShare;
    private Vector2 gain;
    private Vector2 target;
    private Vector2 muffled;
    private Filter leftFilter;
    private Filter rightFilter;

    public void Mix(Span<float> stereo, Span<float> reverbSend)
    {
        // The position does not move here, so a clip that becomes ready late still plays from
        // where it was set.
        if (clip is not { IsReady: true } ready || !isAimed)
        {
            FreeIfReleased();
            return;
        }

        // Both the present and the target gain must be tiny, so a fade-out is heard to its end.
        // The position still advances, which keeps an unheard loop in time.
        if (MathF.Max(gain.X + gain.Y, target.X + target.Y) < Inaudible)
        {
            Advance(ready, targetPitch * reverbSend.Length);
            pitch = targetPitch;
            FreeIfReleased();
            return;
        }

        // The share of the remaining way covered in this buffer: 441 frames at 0.012 s give 1 -
        // exp(-441 / 529.2), about 0.57. Equal steps then spread it over the frames.
        float glide = 1 - MathF.Exp(-reverbSend.Length / (glideSeconds * Audio.SampleRate));
        Vector2 gainStep = (target - gain) * (glide / reverbSend.Length);
        float pitchStep = (targetPitch - pitch) * (glide / reverbSend.Length);
        ReadOnlySpan<short> samples = ready.Samples;

        // Advance clears the clip when a sound that does not loop runs out, which ends the mixing
        // partway through the buffer.
        for (int frame = 0; frame < reverbSend.Length && clip is not null; frame++)
        {
            gain += gainStep;
            pitch += pitchStep;

            Vector2 heard = Colour(Read(ready, samples)) * gain;
            stereo[frame * 2] += heard.X;
            stereo[frame * 2 + 1] += heard.Y;
            reverbSend[frame] += (heard.X + heard.Y) * 0.5f * echoShare;
            Advance(ready, pitch);
        }
    }

    private void Rewind(double position)
    {
        this.position = position;
        glideSeconds = GlideSeconds;
        isAimed = false;
        gain = target = muffled = Vector2.Zero;
        leftFilter = rightFilter = default;
    }

    /// <summary>Lets the voice sound, once it knows how. A loop fades in; anything else keeps its attack.</summary>
    private void Aim()
    {
        if (!isAimed)
        {
            isAimed = true;
            pitch = targetPitch;
            gain = loops ? Vector2.Zero : target;
        }
    }

    private Vector2 Read(AudioClip ready, ReadOnlySpan<short> samples)
    {
        int frame = (int)position;
        // The last frame of a loop blends into frame 0, so the seam is interpolated too; otherwise
        // it blends with itself.
        int next = frame + 1 < ready.Frames ? frame + 1 : loops ? 0 : frame;
        // Zero for mono, so both sides read the same sample.
        int right = ready.Channels - 1;

        var from = new Vector2(samples[frame * ready.Channels], samples[frame * ready.Channels + right]);
        var to = new Vector2(samples[next * ready.Channels], samples[next * ready.Channels + right]);
        return Vector2.Lerp(from, to, (float)(position - frame)) * SampleScale;
    }

    private Vector2 Colour(Vector2 sample)
    {
        // A one-pole low-pass: a clarity of 1 lets the sample through, and smaller values dull it.
        muffled += (sample + new Vector2(Denormals.Guard) - muffled) * clarity;
        return isFiltered ? new Vector2(leftFilter.HighPass(muffled.X), rightFilter.HighPass(muffled.Y)) : muffled;
    }

    private void Advance(AudioClip ready, float frames)
    {
        position = Math.Max(position + frames, 0);
        if (position < ready.Frames)
        {
            return;
        }

        // The remainder keeps the fraction, so 1000.4 in a clip of 1000 frames goes on at 0.4, and
        // it also copes with a skip of several lengths.
        position %= ready.Frames;
        if (!loops)
        {
            clip = null;
            Source = null;
        }
    }

    private void FreeIfReleased()
    {
        if (Source is null)
        {
            clip = null;
        }
    }
}
