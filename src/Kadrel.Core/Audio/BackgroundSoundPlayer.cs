using Kadrel.Engine.Assets;
using Kadrel.Engine.Audio;

namespace Kadrel.Core.Audio;

/// <summary>Starts the music once, and keeps it playing from scene to scene.</summary>
public sealed class BackgroundSoundPlayer(Mixer mixer, AudioVolumes volumes) : IDisposable
{
    public const string BACKGROUND_MELODY_PREF = "Melody";

    public AudioSource? Melody { get; private set; }

    public void Play()
    {
        if (Melody is null)
        {
            // This is the first sound of a run, so a player who muted the game hears nothing at all.
            volumes.SetAudioVolumes();
            Melody = Resources.Require<Sound>(BACKGROUND_MELODY_PREF).CreateSource(mixer);
        }
    }

    public void Dispose() => Melody?.Stop();
}
