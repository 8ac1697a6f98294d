namespace Kadrel.Dev.Sounds;

/// <summary>Reverberation: damped echoes side by side, then smeared by all-pass filters.</summary>
/// <param name="DecaySeconds">The time to fall by 60 dB.</param>
/// <param name="Wet">The level of the reverberation beside the direct sound.</param>
/// <param name="Size">Stretches every delay; two slightly different sizes make a wide stereo pair.</param>
internal sealed record Room(double DecaySeconds, double Wet, double Size = 1)
{
    private const double Damping = 0.35;
    private const double Diffusion = 0.6;

    private static readonly double[] EchoSeconds = [0.0233, 0.0269, 0.0293, 0.0317, 0.0359, 0.0383, 0.0419, 0.0443];
    private static readonly double[] SmearSeconds = [0.0113, 0.0071, 0.0047, 0.0019];

    public Signal Around(Signal dry)
    {
        var rate = dry.SampleRate;
        double[] input = [.. dry.Samples, .. new double[(int)(DecaySeconds * rate)]];
        var echoes = new Signal(rate);
        foreach (var seconds in EchoSeconds)
        {
            var feedback = Math.Pow(10, -3 * seconds * Size / DecaySeconds);
            echoes.Add(new Signal(rate, Echo(input, (int)(seconds * Size * rate), feedback)));
        }

        var smeared = SmearSeconds.Aggregate(echoes.Samples, (sound, seconds) => Smear(sound, (int)(seconds * Size * rate)));
        return new Signal(rate, input).Add(new Signal(rate, smeared), gain: Wet / EchoSeconds.Length);
    }

    private static double[] Echo(double[] input, int delay, double feedback)
    {
        var output = new double[input.Length];
        double damped = 0;
        for (var i = delay; i < output.Length; i++)
        {
            damped = double.Lerp(input[i - delay] + (output[i - delay] * feedback), damped, Damping);
            output[i] = damped;
        }

        return output;
    }

    private static double[] Smear(double[] input, int delay)
    {
        var output = new double[input.Length];
        for (var i = delay; i < output.Length; i++)
        {
            output[i] = input[i - delay] + (Diffusion * (output[i - delay] - input[i]));
        }

        return output;
    }
}
