namespace Varkune.Engine.Audio;

/// <summary>One playing of a clip. The game's thread sets its controls; the mixer's thread reads it out.</summary>
sealed class Voice(AudioClip clip, bool loops, double startSeconds, float volume, float pitch)
{
    // Every change of level takes a few milliseconds, because a jump is heard as a click.
    const float GainStep = 1f / (0.005f * Mixer.SampleRate);

    public volatile float Volume = volume;
    public volatile float Pitch = pitch;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    double position = startSeconds * Mixer.SampleRate;
    float gain = volume;

    public AudioClip Clip => clip;

    /// <summary>Adds the next stereo frames to the output, and tells whether there are more to come.</summary>
    public bool MixInto(Span<float> output)
    {
        if (clip.Samples is not { } samples)
            return Await(output.Length / Mixer.Channels);

        var (isStopped, step) = (IsStopped, Pitch);
        var isSilenced = isStopped || IsPaused;
        var target = isSilenced ? 0 : Volume;
        var channels = clip.Channels;
        var frames = samples.Length / channels;
        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            if (isSilenced && gain == 0)
                return !isStopped;
            if (position >= frames && (!loops || frames == 0))
                return false;
            if (position >= frames)
                position %= frames;

            var frame = (int)position;
            var next =
                frame + 1 < frames ? frame + 1
                : loops ? 0
                : frame;
            var share = (float)(position - frame);
            var (from, to, right) = (frame * channels, next * channels, channels - 1);
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var scale = gain / AudioClip.FullScale;
            output[i] += scale * float.Lerp(samples[from], samples[to], share);
            output[i + 1] += scale * float.Lerp(samples[from + right], samples[to + right], share);
            position += step;
        }

        return true;
    }

    // Music can begin a moment late, but a punch that is heard late is worse than one that is missed.
    bool Await(int frames)
    {
        if (!loops && !IsPaused)
        {
            position += frames * Pitch;
            gain = 0;
        }

        return !IsStopped;
    }
}
