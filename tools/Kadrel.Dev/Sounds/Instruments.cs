namespace Kadrel.Dev.Sounds;

/// <summary>
/// Things that are struck, plucked or rubbed. A struck body rings at a few frequencies of its own, each dying at its
/// own rate, and the contact adds a moment of noise.
/// </summary>
internal sealed class Instruments(int sampleRate, int seed)
{
    /// <summary>After this many time constants a decay is 70 dB down.</summary>
    private const double DecaysToSilence = 8;
    private const double HighestShareOfRate = 0.4;

    private readonly Random _random = new(seed);

    public Signal Silence() => new(sampleRate);

    /// <summary>A factor near 1, so that no two hits are alike.</summary>
    public double Vary(double spread) => 1 + (spread * ((2 * _random.NextDouble()) - 1));

    /// <summary>A hard resin tile knocking against another; a pitch of 1 is the usual size.</summary>
    public Signal Tile(double pitch = 1) =>
        Ring(1850 * pitch, attack: 0.0001,
                (1, 0.8, 0.011), (1.47, 1, 0.008), (2.13, 0.7, 0.006), (2.76, 0.5, 0.004), (3.9, 0.3, 0.003))
            .Add(Tick(3800 * pitch, decay: 0.0016), gain: 2.2);

    /// <summary>The felted wooden table under a tile.</summary>
    public Signal Table(double pitch = 1) =>
        Ring(185 * pitch, attack: 0.0006, (1, 1, 0.026), (1.72, 0.8, 0.019), (2.85, 0.6, 0.013), (4.6, 0.45, 0.009))
            .Add(Tick(800 * pitch, decay: 0.006), gain: 1.5);

    public Signal WoodBlock(double hertz) =>
        Ring(hertz, attack: 0.0005, (1, 1, 0.017), (1.58, 0.35, 0.010), (2.57, 0.25, 0.006))
            .Add(Tick(hertz * 3, decay: 0.002), gain: 0.8);

    public Signal Coin(double hertz) =>
        Ring(hertz, attack: 0.0002,
                (1, 1, 0.07), (1.007, 0.6, 0.08), (1.73, 0.55, 0.05), (2.33, 0.35, 0.035), (3.91, 0.15, 0.02))
            .Add(Tick(7000, decay: 0.001));

    public Signal Marimba(double hertz) =>
        Ring(hertz, attack: 0.0015, (1, 1, 0.17), (2, 0.07, 0.09), (3.98, 0.32, 0.04), (9.2, 0.08, 0.012))
            .Add(Tick(hertz * 2, decay: 0.004), gain: 0.5);

    public Signal Chime(double hertz) =>
        Ring(hertz, attack: 0.001, (1, 1, 0.26), (1.003, 0.3, 0.3), (2, 0.22, 0.15), (2.76, 0.14, 0.08), (5.4, 0.06, 0.03));

    public Signal Vibraphone(double hertz) =>
        Ring(hertz, attack: 0.005, (1, 1, 0.65), (1.004, 0.16, 0.9), (2, 0.1, 0.4), (4, 0.11, 0.14), (6.9, 0.015, 0.04));

    /// <summary>A gut string plucked with the fingertip, a fifth of the way along.</summary>
    public Signal Guitar(double hertz) => Ring(
        hertz,
        attack: 0.004,
        [.. Enumerable.Range(1, 12).Select(n =>
            ((double)n, Math.Sin(n * Math.PI / 5.3) / Math.Pow(n, 1.7), 0.6 / (0.7 + (0.3 * n))))]);

    public Signal Bass(double hertz) =>
        Ring(hertz, attack: 0.012, (1, 1, 0.6), (2, 0.5, 0.4), (3, 0.2, 0.25), (4, 0.08, 0.15));

    /// <summary>A soft held tone that swells and fades; its detuned halves make it shimmer.</summary>
    public Signal Pad(double hertz, double seconds)
    {
        var detuned = hertz * Vary(0.004);
        return Render(seconds, t => Swell(t / seconds)
            * (Sine(hertz, t) + (0.6 * Sine(detuned, t)) + (0.2 * Sine(2 * detuned, t)) + (0.06 * Sine(3 * hertz, t))));
    }

    /// <summary>Something sliding over felt.</summary>
    public Signal Swish(double fromHertz, double toHertz, double seconds) =>
        Noise(seconds, t => double.Lerp(fromHertz, toHertz, t / seconds), t => Swell(t / seconds));

    private static double Sine(double hertz, double t) => Math.Sin(Math.Tau * hertz * t);

    private static double Swell(double progress) => Math.Pow(Math.Sin(Math.PI * progress), 2);

    private Signal Tick(double hertz, double decay) =>
        Noise(decay * DecaysToSilence, _ => hertz, t => Math.Exp(-t / decay));

    private Signal Ring(double hertz, double attack, params (double Ratio, double Gain, double Decay)[] modes)
    {
        var sound = Silence();
        foreach (var (ratio, gain, decay) in modes.Where(mode => mode.Ratio * hertz < sampleRate * HighestShareOfRate))
        {
            var mode = Render(decay * DecaysToSilence, t =>
                Sine(hertz * ratio, t) * Math.Exp(-t / decay) * (1 - Math.Exp(-t / attack)));
            sound.Add(mode, gain: gain);
        }

        return sound;
    }

    /// <summary>White noise through a band-pass filter whose centre may move.</summary>
    private Signal Noise(double seconds, Func<double, double> centre, Func<double, double> envelope)
    {
        double band = 0, low = 0;
        return Render(seconds, t =>
        {
            var g = Math.Tan(Math.PI * Math.Min(centre(t) / sampleRate, HighestShareOfRate));
            var output = (band + (g * (Vary(1) - 1 - low))) / (1 + (g * (g + 1)));
            band = (2 * output) - band;
            low += 2 * g * output;
            return output * envelope(t);
        });
    }

    private Signal Render(double seconds, Func<double, double> sample) =>
        new(sampleRate, [.. Enumerable.Range(0, (int)(seconds * sampleRate)).Select(i => sample(i / (double)sampleRate))]);
}
