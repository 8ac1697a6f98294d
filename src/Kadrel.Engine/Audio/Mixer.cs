using Kadrel.Engine.Assets;
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Storage;

namespace Kadrel.Engine.Audio;

/// <summary>
/// Adds up what is playing. The game drives it from the main thread, and the sound card pulls <see cref="Mix"/> from
/// its own.
/// </summary>
/// <param name="hasOutput">False where nobody listens: then no sound file is ever read.</param>
public sealed class Mixer(bool hasOutput = false)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The bottom of a fader, in dB: a group at or below it is silent.</summary>
    public const float SilentLevel = -60;

    private const int VoiceCount = 32;
    private const float LimiterKnee = 0.8f;

    private static readonly Task<AudioClip?> NoClip = Task.FromResult<AudioClip?>(null);

    private readonly Lock _gate = new();
    private readonly Voice[] _voices = new Voice[VoiceCount];
    private readonly float[] _levels = new float[Enum.GetValues<MixerGroup>().Length];
    private readonly Dictionary<string, Task<AudioClip?>> _clips = [];

    /// <summary>While set the output is silent and every sound keeps its place.</summary>
    public bool IsPaused { get; set; }

    public float GetLevel(MixerGroup group) => _levels[(int)group];

    public void SetLevel(MixerGroup group, float decibels) => _levels[(int)group] = decibels;

    /// <summary>A source for <c>assets/sounds/NAME.wav</c>, which is read once, off the main thread.</summary>
    public AudioSource CreateSource(string clipName, MixerGroup group)
    {
        if (!_clips.TryGetValue(clipName, out var clip))
        {
            _clips[clipName] = clip = hasOutput ? Task.Run(() => Read(clipName)) : NoClip;
        }

        return new AudioSource(this, clip, group);
    }

    public AudioSource CreateSource(AudioClip clip, MixerGroup group) =>
        new(this, Task.FromResult<AudioClip?>(clip), group);

    /// <summary>Fills the buffer with the next interleaved stereo frames.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
        {
            return;
        }

        lock (_gate)
        {
            foreach (ref var voice in _voices.AsSpan())
            {
                if (voice.Source is { } source)
                {
                    voice.AddTo(output, Gain(source.Group));
                }
            }
        }

        Limit(output);
    }

    /// <summary>When every voice is busy the sound is dropped: nobody would pick it out of so many.</summary>
    internal void Start(AudioSource source, bool loop)
    {
        lock (_gate)
        {
            var free = Array.FindIndex(_voices, static voice => voice.Source is null);
            if (free >= 0)
            {
                _voices[free] = new Voice(source, loop);
            }
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (ref var voice in _voices.AsSpan())
            {
                if (voice.Source == source)
                {
                    voice.Stop();
                }
            }
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_gate)
        {
            return Array.Exists(_voices, voice => voice.Source == source && !voice.IsStopping);
        }
    }

    /// <summary>Bends the peaks of a loud moment smoothly towards full scale, instead of cutting them off.</summary>
    private static void Limit(Span<float> output)
    {
        const float headroom = 1 - LimiterKnee;
        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - LimiterKnee;
            if (excess > 0)
            {
                sample = MathF.CopySign(LimiterKnee + (headroom * MathF.Tanh(excess / headroom)), sample);
            }
        }
    }

    private static AudioClip? Read(string clipName)
    {
        var path = Path.Combine(AssetFolder.Root, "sounds", clipName + ".wav");
        try
        {
            return AudioClip.ReadWave(File.OpenRead(path));
        }
        catch (Exception exception) when (exception is InvalidDataException || DataFolder.IsFileFailure(exception))
        {
            Log.Error($"Cannot play {path}: {exception.Message}");
            return null;
        }
    }

    private float Gain(MixerGroup group) => GetLevel(group) <= SilentLevel ? 0 : MathF.Pow(10, GetLevel(group) / 20);
}
