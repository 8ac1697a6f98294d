/*
 * Plays one clip into the shared output buffer, resampling it and gliding its gain. Mixer keeps
 * voices in an array and calls them by reference under its lock, since a copy would lose the
 * changed position. AddTo adds to what other voices wrote, and clears Source when the sound ends,
 * which frees the slot.
 */
namespace Kadrel.Engine.Audio;

/// <summary>One playback of a source: where it is in the clip and how loud.</summary>
internal struct Voice(AudioSource source, bool loop)
{
    private const float SampleScale = 1f / 32768;

    /// <summary>Gains glide over about 5 ms, because a jump would be heard as a click.</summary>
    private const float GainStep = 1f / (Mixer.SampleRate / 200);

    /// <summary>
    /// Counted in clip frames, with a fraction; 0 also marks a voice that has not started.
    /// </summary>
    private double _position;
    private float _gain;

    /// <summary>Null while the voice is free.</summary>
    public AudioSource? Source { get; private set; } = source;

    public bool IsStopping { get; private set; }

    public void Stop()
    {
        IsStopping = true;
        // Nothing has been heard yet, so there is nothing to fade out and the slot is freed at
        // once.
        if (_position == 0)
        {
            Source = null;
        }
    }

    public void AddTo(Span<float> output, float groupGain)
    {
        // While the clip is still loading the voice keeps its slot and its place at the start.
        if (Source is not { Clip.IsCompleted: true } playing)
        {
            return;
        }

        var target = IsStopping ? 0 : playing.Volume * groupGain;
        if (playing.Clip.Result is not { } clip || !Add(clip, output, target, playing.Pitch))
        {
            Source = null;
        }
    }

    /// <returns>Whether there is more to play.</returns>
    private bool Add(AudioClip clip, Span<float> output, float targetGain, float pitch)
    {
        // Clip frames per output frame: a 22050 Hz clip at pitch 1 moves by 0.5.
        var step = (double)pitch * clip.SampleRate / Mixer.SampleRate;
        if (_position == 0)
        {
            // Starts at full gain, so that the glide does not soften the attack.
            _gain = targetGain;
        }

        for (var i = 0; i < output.Length; i += Mixer.Channels)
        {
            _gain += Math.Clamp(targetGain - _gain, -GainStep, GainStep);
            var left = Interpolate(clip, channel: 0);
            output[i] += left * _gain;
            output[i + 1] += (clip.Channels == 1 ? left : Interpolate(clip, channel: 1)) * _gain;

            _position += step;
            if (_position >= clip.FrameCount)
            {
                if (!loop)
                {
                    return false;
                }

                // The remainder keeps the fraction: 100.3 in a clip of 100 frames becomes 0.3, so
                // the loop keeps time.
                _position %= clip.FrameCount;
            }
        }

        // The clamped glide lands exactly on 0, which ends a stopped voice.
        return !IsStopping || _gain > 0;
    }

    /// <summary>A cubic through four neighbours: straight lines would make low-rate clips hiss.</summary>
    private readonly float Interpolate(AudioClip clip, int channel)
    {
        var frame = (int)_position;
        var t = (float)(_position - frame);
        float before = At(clip, frame - 1, channel), from = At(clip, frame, channel);
        float to = At(clip, frame + 1, channel), after = At(clip, frame + 2, channel);
        // The curve gives "from" at t = 0 and "to" at t = 1, so neighbouring pieces meet.
        var cubic = (3 * (from - to)) + after - before;
        var square = (2 * before) - (5 * from) + (4 * to) - after;
        return (from + (0.5f * t * (to - before + (t * (square + (t * cubic)))))) * SampleScale;
    }

    private readonly short At(AudioClip clip, int frame, int channel)
    {
        // As unsigned, -1 becomes huge, so one comparison covers both ends.
        if ((uint)frame >= (uint)clip.FrameCount)
        {
            if (!loop)
            {
                return 0;
            }

            frame = (frame + clip.FrameCount) % clip.FrameCount;
        }

        return clip.Samples[(frame * clip.Channels) + channel];
    }
}
