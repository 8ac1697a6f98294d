/*
 * Copies both switches to their mixer groups on each call; it does not watch the settings, so a
 * change needs another call.
 */
using Kadrel.Core.Player;
using Kadrel.Engine.Audio;

namespace Kadrel.Core.Audio;

/// <summary>Brings the player's music and sound switches to the mixer.</summary>
public sealed class AudioVolumes(Mixer mixer, ISettingsDataProvider settingsDataProvider)
{
    public void SetAudioVolumes()
    {
        mixer.SetLevel(MixerGroup.Melody, GetVolume(settingsDataProvider.Settings.MusicEnabled));
        mixer.SetLevel(MixerGroup.Sounds, GetVolume(settingsDataProvider.Settings.SoundsEnabled));
    }

    /// <summary>
    /// Zero is the level of a group that is on, not silence.
    /// </summary>
    private static float GetVolume(bool isEnabled) => isEnabled ? 0 : Mixer.SilentLevel;
}
