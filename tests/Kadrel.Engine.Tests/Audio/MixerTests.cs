/*
 * Mixes short constant sounds into a buffer and checks level, length, looping, pausing and overlap
 * by looking at the samples. Each test gets a new mixer, and Mix both produces the output and
 * moves the sounds forward, so the order of the Mix calls is the timeline.
 */
using Kadrel.Engine.Audio;

namespace Kadrel.Engine.Tests.Audio;

public sealed class MixerTests
{
    private const int ClipFrames = 1000;
    /// <summary>
    /// A quarter of the 16-bit range: 8192 / 32768 gives 0.25 in the output.
    /// </summary>
    private const short QuarterScale = 8192;

    private readonly Mixer _mixer = new();

    [Theory]
    [InlineData(1, 0, 0.25)]
    [InlineData(0.5, 0, 0.125)]
    [InlineData(1, -20, 0.025)]
    [InlineData(1, Mixer.SilentLevel, 0)]
    public void Volume_and_the_level_of_its_own_group_scale_a_sound(float volume, float level, double expected)
    {
        var source = Steady();
        source.Volume = volume;
        // Levels are in decibels: -20 is a factor of 0.1, so 0.25 becomes 0.025. The -6 on the
        // other group must have no effect.
        _mixer.SetLevel(MixerGroup.Sounds, level);
        _mixer.SetLevel(MixerGroup.Melody, -6);

        source.Play();

        Assert.All(Mix(10), sample => Assert.Equal(expected, sample, precision: 4));
    }

    [Theory]
    [InlineData(Mixer.SampleRate, 1, ClipFrames)]
    [InlineData(Mixer.SampleRate, 2, ClipFrames / 2)]
    [InlineData(Mixer.SampleRate / 2, 1, ClipFrames * 2)]
    public void A_sound_lasts_as_long_as_its_rate_and_pitch_say(int rate, float pitch, int expectedFrames)
    {
        var source = Steady(rate);
        source.Pitch = pitch;

        source.Play();

        // The clip is never zero, so non-zero samples count its length. Half the rate gives 2000
        // frames, which fits in the 3000 mixed.
        Assert.Equal(expectedFrames * Mixer.Channels, Mix(ClipFrames * 3).Count(sample => sample != 0));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_has_no_seam_and_fades_out_when_stopped()
    {
        var source = Steady(rate: 16000);
        source.Loop = true;
        source.Play();
        Assert.All(Mix(ClipFrames * 9), sample => Assert.Equal(0.25, sample, precision: 4));

        source.Stop();

        var tail = Mix(ClipFrames);
        // The fade starts near full level and reaches zero within 1000 frames, so stopping makes
        // no click.
        Assert.InRange(tail[0], 0.24, 0.25);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void A_pause_keeps_the_place_of_every_sound()
    {
        Steady().Play();

        _mixer.IsPaused = true;
        // Twice the clip's length passes in silence; had the sound moved on, the next 1000 frames
        // would hold zeros.
        Assert.All(Mix(ClipFrames * 2), sample => Assert.Equal(0, sample));
        _mixer.IsPaused = false;

        Assert.DoesNotContain(0, Mix(ClipFrames));
    }

    [Fact]
    public void Playing_again_restarts_but_one_shots_pile_up_without_clipping_or_allocating()
    {
        var source = Steady();
        source.Play();
        source.Play();
        // Two voices at once would give 0.5.
        Assert.Equal(0.25, Mix(1)[0], precision: 4);

        for (var i = 0; i < 50; i++)
        {
            source.PlayOneShot();
        }

        // This first mix also makes the buffer, so the measured one can reuse it.
        var output = Mix(10);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _mixer.Mix(output);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // Unlimited, the 51 voices would add up to 12.75.
        Assert.All(output, sample => Assert.InRange(sample, 0.9, 1));
    }

    [Fact]
    public void A_wave_file_is_read_back_whole_or_not_at_all()
    {
        var file = new MemoryStream();
        new AudioClip([1, -2, 3, -4], channels: 2, sampleRate: 8000).WriteWave(file);
        var bytes = file.ToArray();

        var clip = AudioClip.ReadWave(new MemoryStream(bytes));

        Assert.Equal([1, -2, 3, -4], clip.Samples);
        Assert.Equal((2, 8000), (clip.Channels, clip.SampleRate));
        // Every cut from 0 bytes to one short of the whole must throw; no exception gives null,
        // which fails the test.
        Assert.All(Enumerable.Range(0, bytes.Length), length => Assert.True(
            Record.Exception(() => AudioClip.ReadWave(new MemoryStream(bytes, 0, length)))
                is InvalidDataException or IOException));
    }

    private AudioSource Steady(int rate = Mixer.SampleRate) =>
        _mixer.CreateSource(new AudioClip([.. Enumerable.Repeat(QuarterScale, ClipFrames)], 1, rate), MixerGroup.Sounds);

    private float[] Mix(int frames)
    {
        var output = new float[frames * Mixer.Channels];
        _mixer.Mix(output);
        return output;
    }
}
