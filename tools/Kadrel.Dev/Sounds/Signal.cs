using Kadrel.Engine.Audio;

namespace Kadrel.Dev.Sounds;

/// <summary>One channel of sound under construction. It grows to hold whatever is added to it.</summary>
internal sealed class Signal(int sampleRate, double[] samples)
{
    /// <summary>About how long the ear integrates when it judges a short sound.</summary>
    private const double LoudnessWindowSeconds = 0.1;
    private const double PeakCeiling = 0.8;
    private const double InaudibleShare = 0.002;
    private const double FadeSeconds = 0.02;

    public Signal(int sampleRate)
        : this(sampleRate, [])
    {
    }

    public int SampleRate { get; } = sampleRate;

    public double[] Samples { get; private set; } = samples;

    /// <summary>Interleaves the channels, with their loudest moment at the given level unless that would clip.</summary>
    public static AudioClip Master(double decibels, params Signal[] channels)
    {
        var gain = channels.Min(channel =>
            Math.Min(Math.Pow(10, decibels / 20) / channel.Loudness(), PeakCeiling / channel.Samples.Max(Math.Abs)));
        var samples = Enumerable.Range(0, channels[0].Samples.Length)
            .SelectMany(i => channels.Select(channel => (short)Math.Round(channel.Samples[i] * gain * short.MaxValue)));
        return new AudioClip([.. samples], channels.Length, channels[0].SampleRate);
    }

    public Signal Add(Signal part, double atSeconds = 0, double gain = 1)
    {
        var start = (int)(atSeconds * SampleRate);
        var samples = Samples;
        Array.Resize(ref samples, Math.Max(samples.Length, start + part.Samples.Length));
        for (var i = 0; i < part.Samples.Length; i++)
        {
            samples[start + i] += part.Samples[i] * gain;
        }

        Samples = samples;
        return this;
    }

    /// <summary>Cuts off the tail that nobody would hear, and fades the new end to zero.</summary>
    public Signal Trimmed()
    {
        var floor = Samples.Max(Math.Abs) * InaudibleShare;
        var length = Array.FindLastIndex(Samples, sample => Math.Abs(sample) > floor) + 1;
        var fade = FadeSeconds * SampleRate;
        return new Signal(SampleRate, [.. Samples.Take(length).Select((x, i) => x * Math.Min(1, (length - 1 - i) / fade))]);
    }

    /// <summary>Wraps what rings on past the end round to the start, so that the loop has no seam.</summary>
    public Signal Looped(double seconds)
    {
        var loop = new double[(int)(seconds * SampleRate)];
        for (var i = 0; i < Samples.Length; i++)
        {
            loop[i % loop.Length] += Samples[i];
        }

        return new Signal(SampleRate, loop);
    }

    private double Loudness()
    {
        var window = (int)(LoudnessWindowSeconds * SampleRate);
        double energy = 0, most = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            energy += Math.Pow(Samples[i], 2) - (i >= window ? Math.Pow(Samples[i - window], 2) : 0);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
