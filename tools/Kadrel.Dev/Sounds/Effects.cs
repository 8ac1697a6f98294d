/*
 * Synthesises the game's sound effects and emoji voices from instrument notes and noises, with no
 * recordings. Make picks a recipe by name, sets the result in a room, trims it and masters it to a
 * level in dB. Signals are built by mixing parts in with Add, at a start time in seconds and with
 * a gain, and Run does this for a string of notes. Each clip has its own Instruments, seeded with
 * the number of its enum value.
 */
using Kadrel.Core.Audio;
using Kadrel.Core.Opponent.Emotes;
using Kadrel.Engine.Audio;

namespace Kadrel.Dev.Sounds;

/// <summary>The recipe of each sound effect. Whatever has a pitch is in F major, the key of the melody.</summary>
internal sealed class Effects
{
    private const int SampleRate = 32000;

    // Levels in dB: the more often a sound is heard, the quieter it is.
    private const double Faint = -27;
    private const double Soft = -23;
    private const double Clear = -19;
    private const double Festive = -16;

    // The wheel of fortune turns steadily, then runs out.
    private const double SpinSteadySeconds = 1.2;
    /// <summary>
    /// Bounds when the last click may start, not how long it rings on.
    /// </summary>
    private const double SpinSeconds = 1.95;

    private static readonly Room Close = new(DecaySeconds: 0.22, Wet: 0.3, Size: 0.45);
    private static readonly Room Hall = new(DecaySeconds: 1, Wet: 0.45);

    private readonly Instruments _play;

    private Effects(int seed) => _play = new Instruments(SampleRate, seed);

    public static AudioClip Make(SoundNames name)
    {
        // The room is applied before trimming, so its decay is part of what gets trimmed.
        var (sound, room, level) = new Effects((int)name).Recipe(name);
        return Signal.Master(level, room.Around(sound).Trimmed());
    }

    /// <summary>
    /// Emojis share one room and level, so Voice returns only the signal, unlike Recipe.
    /// </summary>
    public static AudioClip Make(EmojiTypes emoji) =>
        Signal.Master(Soft, Close.Around(new Effects((int)emoji).Voice(emoji)).Trimmed());

    /// <summary>
    /// An emoji without an arm of its own gets the last one, a falling swish and run, whereas
    /// Recipe throws for an unknown sound.
    /// </summary>
    private Signal Voice(EmojiTypes emoji) => emoji switch
    {
        EmojiTypes.Angry => Run(_play.Guitar, "F3:0 Bb3 F3:0 Bb3 E3:0 Bb3", 0.09).Add(_play.Table(0.9), 0.18, 0.7),
        EmojiTypes.Cool => Run(_play.Vibraphone, "F4 A4 C5:2 D5", 0.09).Add(_play.Bass(Notes.Hertz("F3")), gain: 0.5),
        EmojiTypes.Devil => Run(_play.Marimba, "D4 F4 Bb4:2 E4", 0.11),
        EmojiTypes.Laughing => Run(_play.Marimba, "C6 C6 A5 A5 F5 F5", 0.085),
        EmojiTypes.Scared => Run(_play.WoodBlock, "E5 F5 E5 F5 E5 F5 E5 F5", 0.045),
        EmojiTypes.Shocked => _play.Swish(500, 3000, 0.2).Add(Run(_play.Chime, "Bb5:0 E6", 0.1), 0.16, 0.6),
        EmojiTypes.Wink => Run(_play.Chime, "A5 F6", 0.08),
        _ => _play.Swish(1400, 350, 0.7).Add(Run(_play.Vibraphone, "C5 A4 F4", 0.24), gain: 0.6),
    };

    /// <summary>
    /// Start times of added parts are tied to the beat: in MatchAlarmKadrel the F5 and A5 fall on
    /// beat 3, at 3 * 0.09 = 0.27 s, just when the tile lands. Changing a tempo means moving such a
    /// time too.
    /// </summary>
    private (Signal Sound, Room Room, double Level) Recipe(SoundNames name) => name switch
    {
        SoundNames.ButtonSound => (_play.WoodBlock(Notes.Hertz("F5")).Add(_play.Table(1.9), gain: 0.3), Close, Soft),
        SoundNames.KadrelSound => (TileLaid(), Close, Clear),
        SoundNames.GrabKadrel => (_play.Tile(1.25).Add(_play.Swish(1200, 2600, 0.09), 0.005, 0.5), Close, Faint),
        SoundNames.BackyardKadrel => (TileDrawn(), Close, Soft),
        SoundNames.BackyardOpen => (Rattle(_play.Swish(500, 1900, 0.36)), Close, Soft),
        SoundNames.BackyardClose => (Rattle(_play.Swish(1700, 450, 0.3)).Add(_play.Table(), 0.26, 0.4), Close, Soft),
        SoundNames.ScoreCount => (Run(_play.WoodBlock, "F5 G5 A5 Bb5 C6 D6 E6 F6", 0.06), Close, Soft),
        SoundNames.ScoreReachedPlayer => (Run(_play.Chime, "C6 F6", 0.06).Add(_play.Marimba(Notes.Hertz("F5"))), Hall, Clear),
        SoundNames.SpinSound => (Ratchet(), Close, Soft),
        SoundNames.SpinReward =>
            (Run(_play.Chime, "F5 A5 C6 F6 A6", 0.07).Add(Run(_play.Marimba, "F4:2 C5:2 F5", 0.07)), Hall, Festive),
        SoundNames.Coins => (CoinShower(), Close, Soft),
        SoundNames.VictorySound => (Fanfare(), Hall, Festive),
        SoundNames.DefeatSound => (Sigh(), Hall, Clear),
        SoundNames.MatchAlarmDouble => (Run(_play.Marimba, "C5:0 F5 C5:0 F5", 0.13), Hall, Clear),
        SoundNames.MatchAlarmKadrel => (Run(_play.Marimba, "F4 A4 C5 F5:0 A5", 0.09).Add(TileLaid(), 0.27, 0.5), Hall, Clear),
        SoundNames.MatchAlarmBoneyard => (Rattle(Run(_play.Marimba, "G4 C5", 0.14)), Hall, Clear),
        SoundNames.MatchAlarmSkipMove => (Knocks().Add(Run(_play.Marimba, "A4 F4", 0.16), gain: 0.5), Close, Clear),
        SoundNames.MatchAlarmBonus => (Run(_play.Chime, "A5 C6 G6 F6", 0.075).Add(_play.Coin(3100), 0.22, 0.3), Hall, Clear),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "There is no recipe for this sound."),
    };

    /// <summary>One edge lands, the tile falls flat, and it is nudged against its neighbour.</summary>
    private Signal TileLaid() =>
        _play.Tile().Add(_play.Table(), gain: 0.75).Add(_play.Tile(0.88), 0.014, 0.4).Add(_play.Tile(1.12), 0.047, 0.22);

    private Signal TileDrawn() =>
        _play.Tile(1.1).Add(_play.Swish(900, 2200, 0.17), 0.01, 0.6).Add(_play.Tile(0.94), 0.06, 0.4);

    /// <summary>A player who cannot move raps on the table.</summary>
    private Signal Knocks() => _play.Table(1.1).Add(_play.Table(0.95), 0.16);

    /// <summary>
    /// Mixes into the signal passed in and returns that same signal, so pass a fresh one.
    /// </summary>
    private Signal Rattle(Signal under)
    {
        for (var i = 1; i <= 7; i++)
        {
            // Vary gives a factor, so taking 1 off makes it a shift around i. Unvaried, the seven
            // tiles would fall from 0.038 to 0.266 s.
            under.Add(_play.Tile(_play.Vary(0.22)), 0.038 * (i + _play.Vary(0.4) - 1), 0.3 * _play.Vary(0.6));
        }

        return under;
    }

    private Signal Ratchet()
    {
        var sound = _play.Silence();
        // The step moves at first and then sets the next gap. Past 1.2 s each gap is 1.27 times
        // the last, as 0.05, 0.0635, 0.081, so the clicks slow down until 1.95 s.
        for (double at = 0, gap = 0.05; at < SpinSeconds; at += gap, gap *= at > SpinSteadySeconds ? 1.27 : 1)
        {
            sound.Add(_play.WoodBlock(1050 * _play.Vary(0.04)), at, _play.Vary(0.2)).Add(_play.Tile(1.3), at, 0.25);
        }

        return sound;
    }

    private Signal CoinShower()
    {
        var sound = _play.Silence();
        for (var i = 0; i < 9; i++)
        {
            // The first coin falls at exactly 0, as i is 0. Each later one is quieter, down to
            // 0.88^8, about 0.36, for the ninth.
            sound.Add(_play.Coin(2900 * _play.Vary(0.2)), 0.055 * i * _play.Vary(0.1), _play.Vary(0.3) * Math.Pow(0.88, i));
        }

        return sound;
    }

    /// <summary>
    /// Marimba and guitar both reach their last notes on beat 8, and 8 * 0.11 = 0.88 s is where the
    /// chime run enters. The three parts must be retimed together.
    /// </summary>
    private Signal Fanfare() => Run(_play.Marimba, "C5 F5 A5 C6:2 A5 C6:2 F6", 0.11)
        .Add(Run(_play.Guitar, "F3:0 C4:0 A4:3 Bb3:0 F4:0 D5:3 C4:0 G4:0 E5:2 F3:0 C4:0 A4:0 F5", 0.11), gain: 0.55)
        .Add(Run(_play.Chime, "F5 A5 C6 F6 A6 C7", 0.055), 0.88, 0.45);

    /// <summary>Falls, but comes to rest on a warm chord: losing should not sting.</summary>
    private Signal Sigh() => Run(_play.Marimba, "A4 G4 F4 D4", 0.22)
        .Add(Run(_play.Guitar, "Bb3:0.1 D4:2.9 D3:0.1 A3:0.1 F4", 0.22), gain: 0.6);

    /// <summary>
    /// A number after the colon is the note's length in beats, 1 if left out, and 0 makes the next
    /// note sound with it. At 0.09 s a beat, "F4 A4 C5:2 D5" starts its notes at 0, 0.09, 0.18 and
    /// 0.36 s. Notes are mixed, not cut, so a long one rings on under the next.
    /// </summary>
    private Signal Run(Func<double, Signal> instrument, string notes, double beatSeconds) => Notes.Read(notes)
        .Aggregate(_play.Silence(), (sound, note) => sound.Add(instrument(note.Hertz), note.Beat * beatSeconds));
}
