/*
 * Describes sounds as checked data and turns each into a playable source. SoundPlayer creates a
 * source for every entry of SoundsConfig, and BackgroundSoundPlayer loads a single Sound for the
 * melody.
 */
using Kadrel.Engine.Assets;
using Kadrel.Engine.Audio;

namespace Kadrel.Core.Audio;

/// <summary>How one file of <c>assets/sounds</c> is played.</summary>
public sealed record Sound : IValidated
{
    public SoundNames SoundName { get; init; } = SoundNames.None;

    public string AudioClip { get; init; } = "";

    public float Volume { get; init; } = 1;

    public float Pitch { get; init; } = 1;

    public bool Loop { get; init; }

    public bool PlayOnAwake { get; init; }

    public MixerGroup AudioMixerGroup { get; init; } = MixerGroup.Sounds;

    public void Validate(AssetCheck check)
    {
        check.NotEmpty(AudioClip);
        check.Between(Volume, 0, 1);
        check.Positive(Pitch);
    }

    public AudioSource CreateSource(Mixer mixer)
    {
        var source = mixer.CreateSource(AudioClip, AudioMixerGroup);
        (source.Volume, source.Pitch, source.Loop) = (Volume, Pitch, Loop);
        // Comes after the assignments, so playback starts with the configured volume, pitch and
        // loop.
        if (PlayOnAwake)
        {
            source.Play();
        }

        return source;
    }
}

public sealed record SoundsConfig(Sound[] Sounds) : IValidated
{
    public const string Path = "StaticData/sounds";

    public void Validate(AssetCheck check)
    {
        check.Present(Sounds);
        // SoundPlayer adds each name to a dictionary, which throws on a repeated key. Two entries
        // left at the default None would clash too.
        check.Distinct(Sounds.Select(sound => sound.SoundName), nameof(Sounds));
    }
}
