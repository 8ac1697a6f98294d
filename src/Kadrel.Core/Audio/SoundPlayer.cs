using Kadrel.Engine.Assets;
using Kadrel.Engine.Audio;
using Kadrel.Engine.Scenes;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Audio;

/// <summary>Plays the sounds of one scene, asked directly or through <see cref="SoundEvents"/>.</summary>
public sealed class SoundPlayer : Node
{
    private readonly Dictionary<SoundNames, AudioSource> _sounds = [];
    private BackgroundSoundPlayer _backgroundSoundPlayer = null!;
    private SoundEvents _soundEvents = null!;
    private Mixer _mixer = null!;

    public void Construct(BackgroundSoundPlayer backgroundSoundPlayer, SoundEvents soundEvents, Mixer mixer)
    {
        (_backgroundSoundPlayer, _soundEvents, _mixer) = (backgroundSoundPlayer, soundEvents, mixer);
        _soundEvents.PlaySound += Play;
    }

    /// <summary>Restarts the sound if it is playing. Never throws.</summary>
    public void Play(SoundNames soundName) => Find(soundName)?.Play();

    /// <summary>Plays the sound over itself.</summary>
    public void PlayOneShotMelody(SoundNames soundName) => Find(soundName)?.PlayOneShot();

    protected override void OnCreated()
    {
        foreach (var sound in Resources.Require<SoundsConfig>(SoundsConfig.Path).Sounds)
        {
            _sounds.Add(sound.SoundName, sound.CreateSource(_mixer));
        }

        _backgroundSoundPlayer.Play();
    }

    protected override void OnDestroyed()
    {
        _soundEvents.PlaySound -= Play;

        // Short sounds ring out, or the click that leaves the scene would be cut off.
        foreach (var source in _sounds.Values.Where(source => source.Loop))
        {
            source.Stop();
        }
    }

    private AudioSource? Find(SoundNames soundName)
    {
        if (!_sounds.TryGetValue(soundName, out var source) && soundName != SoundNames.None)
        {
            ProjectLogger.LogError($"Sound {Name} not found!");
        }

        return source;
    }
}
