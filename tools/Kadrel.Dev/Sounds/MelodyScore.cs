using Kadrel.Engine.Audio;

namespace Kadrel.Dev.Sounds;

/// <summary>The background music: sixteen lightly swung bars for vibraphone, guitar and bass.</summary>
internal sealed class MelodyScore
{
    /// <summary>Nothing in the arrangement is bright, so a low rate loses nothing and keeps the file small.</summary>
    private const int SampleRate = 16000;
    private const double Level = -20;
    private const double BeatSeconds = 60.0 / 84;
    private const double BarSeconds = 4 * BeatSeconds;
    private const double SwingBeats = 0.07;
    private const double StrumSeconds = 0.018;

    private static readonly (string Bass, string Chord, string Tune)[] Bars =
    [
        ("F2:2.5 C3", "A3 C4 E4 G4", "A4 C5:0.5 F5 E5:0.5 C5"),
        ("A2:2.5 E2", "G3 C4 E4 G4", "E5:1.5 C5:0.5 A4"),
        ("Bb2:2.5 F2", "F3 A3 D4 F4", "-:0.5 Bb4:0.5 D5:0.5 F5 A5:0.5 F5"),
        ("C3:2.5 G2", "G3 Bb3 D4 F4", "G5:1.5 F5:0.5 D5"),
        ("D3:2.5 A2", "F3 A3 C4 F4", "A4 D5:0.5 F5 E5:0.5 D5"),
        ("A2:2.5 E2", "G3 A3 C4 E4", "C5:1.5 E5:0.5 A4"),
        ("G2:2.5 D3", "F3 Bb3 D4 F4", "-:0.5 G4:0.5 Bb4:0.5 D5 C5:0.5 Bb4:0.5 A4"),
        ("C3:2 G2 A2", "G3 Bb3 D4 E4", "G4"),
        ("Bb2:2.5 F2", "F3 A3 D4 F4", "D5:0.5 F5:0.5 A5:2 G5:0.5 F5"),
        ("C3:2.5 G2", "G3 C4 E4 G4", "G5:1.5 E5:0.5 C5"),
        ("A2:2.5 E2", "G3 C4 E4 A4", "C5:0.5 E5:0.5 G5:2 F5:0.5 E5"),
        ("D3:2.5 A2", "F3 A3 C4 F4", "F5:1.5 D5:0.5 A4"),
        ("G2:2.5 D3", "F3 Bb3 D4 F4", "-:0.5 Bb4:0.5 D5:0.5 F5:1.5 D5"),
        ("Bb2:2.5 F2", "G3 Bb3 Db4 F4", "Db5:1.5 F5:0.5 G5 F5"),
        ("C3:2.5 A2", "F3 A3 C4 F4", "C5:1.5 A4:0.5 F4 A4"),
        ("G2:2 C3 C2", "G3 Bb3 D4 F4", "G4"),
    ];

    /// <summary>After strumming the chord the guitar picks these of its strings.</summary>
    private static readonly (double Beat, int String)[] Picking = [(1, 1), (1.5, 3), (2, 0), (2.5, 2), (3, 3), (3.5, 1)];

    // Both channels share a seed, so they are one performance heard from two sides.
    private readonly Instruments _play = new(SampleRate, seed: 1);
    private readonly int _side;

    private MelodyScore(int side) => _side = side;

    public static AudioClip Make() => Signal.Master(Level, new MelodyScore(-1).Channel(), new MelodyScore(1).Channel());

    private static double Swung(double beat) => (beat + (beat % 1 == 0 ? 0 : SwingBeats)) * BeatSeconds;

    private Signal Channel()
    {
        Signal upper = _play.Silence(), bass = _play.Silence();
        foreach (var (index, bar) in Bars.Index())
        {
            var start = index * BarSeconds;
            upper.Add(Line(_play.Vibraphone, bar.Tune), start, 0.8 * Pan(0.15));
            upper.Add(Accompaniment([.. bar.Chord.Split(' ').Select(Notes.Hertz)]), start);
            bass.Add(Line(_play.Bass, bar.Bass), start);
        }

        // The bass stays dry, or the room would turn it to mud.
        var room = new Room(DecaySeconds: 2.2, Wet: 0.55, Size: 1.5 + (0.06 * _side));
        return room.Around(upper).Add(bass, gain: 0.55).Looped(Bars.Length * BarSeconds);
    }

    private Signal Line(Func<double, Signal> instrument, string notes) => Notes.Read(notes)
        .Aggregate(_play.Silence(), (line, note) => line.Add(instrument(note.Hertz), Swung(note.Beat), _play.Vary(0.12)));

    private Signal Accompaniment(double[] chord)
    {
        var sound = _play.Silence();
        foreach (var (index, hertz) in chord.Index())
        {
            sound.Add(_play.Guitar(hertz), index * StrumSeconds, 0.36 * _play.Vary(0.15) * Pan(-0.3));
            sound.Add(_play.Pad(hertz, BarSeconds * 1.2), gain: 0.035 * Pan(index % 2 == 0 ? 0.5 : -0.2));
        }

        foreach (var (beat, index) in Picking)
        {
            sound.Add(_play.Guitar(chord[index]), Swung(beat), 0.42 * _play.Vary(0.2) * Pan(-0.3));
            sound.Add(_play.Swish(4200, 3400, 0.09), Swung(beat), 0.06 * _play.Vary(0.3) * Pan(0.4));
        }

        return sound;
    }

    /// <summary>The gain in this channel of a player seated between -1 (left) and 1 (right).</summary>
    private double Pan(double seat) => Math.Sqrt(1 + (seat * _side));
}
