/*
 * Checks the shipped sound data itself, reading the configured sounds through Resources and
 * decoding each one's wave file with ClipOf to look at its samples.
 */
using Kadrel.Core.Audio;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Audio;

namespace Kadrel.Core.Tests.Audio;

public sealed class SoundAssetTests
{
    [Fact]
    public void Every_sound_has_a_clip_that_is_audible_unclipped_and_ends_in_silence()
    {
        var sounds = Resources.Require<SoundsConfig>(SoundsConfig.Path).Sounds;

        // Comparing sorted lists catches a missing sound as well as one configured twice.
        Assert.Equal(Enum.GetValues<SoundNames>().Except([SoundNames.None]), sounds.Select(sound => sound.SoundName).Order());
        Assert.All(sounds.Select(ClipOf), clip =>
        {
            // Widening to int first keeps Math.Abs from overflowing on a 16-bit sample of -32768.
            Assert.InRange(clip.Samples.Max(sample => Math.Abs((int)sample)), 3000, 30000);
            Assert.Equal(0, clip.Samples[^1]);
        });
    }

    [Fact]
    public void The_melody_is_long_and_loops_without_a_click()
    {
        var clip = ClipOf(Resources.Require<Sound>(BackgroundSoundPlayer.BACKGROUND_MELODY_PREF));

        Assert.True(clip.FrameCount >= 30 * clip.SampleRate);
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            // A click is a kink in the wave, so the bend across the seam may be no sharper than those before it.
            int At(int frame) => clip.Samples[((frame + clip.FrameCount) % clip.FrameCount * clip.Channels) + channel];
            // The bend is zero on a straight line and grows with a kink: samples 1, 2, 3 give 0,
            // but 1, 5, 1 give 8. Frame -1 is the last one, so its bend reaches across the seam to
            // frame 0, while the range it is held against ends at frame -2 and stays before the
            // seam.
            int Bend(int frame) => Math.Abs(At(frame - 1) - (2 * At(frame)) + At(frame + 1));
            Assert.InRange(Bend(-1), 0, Enumerable.Range(-2000, 1999).Max(Bend));
        }
    }

    private static AudioClip ClipOf(Sound sound) =>
        AudioClip.ReadWave(File.OpenRead(Path.Combine(AssetFolder.Root, "sounds", sound.AudioClip + ".wav")));
}
