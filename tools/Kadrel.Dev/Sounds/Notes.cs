using System.Globalization;

namespace Kadrel.Dev.Sounds;

/// <summary>Reads music written as text, such as "A4:1.5 -:0.5 Bb4": a note or a rest, and its length in beats.</summary>
internal static class Notes
{
    private const string Octave = "C-D-EF-G-A-B";
    private const double ConcertA = 440;
    private const int SemitonesFromC0ToConcertA = 57;

    public static double Hertz(string note)
    {
        var semitones = Octave.IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0) + (Octave.Length * (note[^1] - '0'));
        return ConcertA * Math.Pow(2, (semitones - SemitonesFromC0ToConcertA) / (double)Octave.Length);
    }

    /// <summary>Each note with the beat it starts on. A note without a length lasts one beat.</summary>
    public static IEnumerable<(double Beat, double Hertz)> Read(string line)
    {
        double beat = 0;
        foreach (var parts in line.Split(' ').Select(word => word.Split(':')))
        {
            if (parts[0] != "-")
            {
                yield return (beat, Hertz(parts[0]));
            }

            beat += parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
        }
    }
}
