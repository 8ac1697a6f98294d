/*
 * Checks that saved sound settings reach the mixer, and that music and sound requests survive a
 * change of scene, each time through a whole booted game.
 */
using Kadrel.Core.Audio;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Player;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Audio;

namespace Kadrel.Core.Tests.Audio;

public sealed class SoundPlayerTests
{
    /// <summary>
    /// A group that is switched off is expected at level -60 and one left on at 0, independently of
    /// the other.
    /// </summary>
    [Theory]
    [InlineData(true, false, -60, 0)]
    [InlineData(false, true, 0, -60)]
    [InlineData(true, true, -60, -60)]
    public void A_saved_music_or_sound_switch_reaches_the_mixer_at_boot(
        bool musicOff, bool soundsOff, int melody, int sounds)
    {
        using var game = TestGame.InMenu();
        var settings = game.Resolve<ISettingsDataProvider>();
        if (musicOff)
        {
            settings.SwitchMusic();
        }

        if (soundsOff)
        {
            settings.SwitchSounds();
        }

        game.Restart().WaitForBoot();

        var mixer = game.Game.Mixer;
        Assert.Equal((melody, sounds), (mixer.GetLevel(MixerGroup.Melody), mixer.GetLevel(MixerGroup.Sounds)));
    }

    [Fact]
    public void A_new_scene_keeps_the_music_and_takes_over_the_bus()
    {
        // With no sounds configured a request can only fail, which makes the listeners countable.
        // Being declared before the game, the substitute is disposed after it.
        using var noSounds = Resources.Substitute(SoundsConfig.Path, new SoundsConfig([]));
        using var game = TestGame.InMenu();
        var melody = game.Resolve<BackgroundSoundPlayer>().Melody!;

        game.Stage.Scenes.Load(SceneNames.MENU_SCENE);
        game.Step();
        game.Resolve<SoundEvents>().OnPlaySound(SoundNames.None);
        game.Resolve<SoundEvents>().OnPlayButtonSound();

        Assert.Same(melody, game.Resolve<BackgroundSoundPlayer>().Melody);
        Assert.True(melody.IsPlaying);
        // A single error also shows that the earlier scene's player no longer listens, as it would
        // have logged the failure a second time.
        Assert.Contains("Sound SoundPlayer not found!", Assert.Single(game.Errors));
    }
}
