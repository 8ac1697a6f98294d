namespace Kadrel.Engine.Audio;

/// <summary>One sound and the way it is played. <see cref="Mixer.CreateSource"/> makes them.</summary>
public sealed class AudioSource
{
    private readonly Mixer _mixer;

    internal AudioSource(Mixer mixer, Task<AudioClip?> clip, MixerGroup group) =>
        (_mixer, Clip, Group) = (mixer, clip, group);

    public MixerGroup Group { get; }

    public float Volume { get; set; } = 1;

    /// <summary>The playback speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => _mixer.IsPlaying(this);

    /// <summary>Ends with null when the file could not be read.</summary>
    internal Task<AudioClip?> Clip { get; }

    /// <summary>Plays from the start, cutting off what this source was playing.</summary>
    public void Play()
    {
        Stop();
        _mixer.Start(this, Loop);
    }

    /// <summary>Plays the clip once more, over whatever this source is playing.</summary>
    public void PlayOneShot() => _mixer.Start(this, loop: false);

    public void Stop() => _mixer.Stop(this);
}
