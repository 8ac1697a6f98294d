using Kadrel.Core.Audio;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Player;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Audio;

namespace Kadrel.Core.Tests.Audio;

public sealed class SoundPlayerTests
{
    [Fact]
    public void A_saved_music_switch_reaches_the_mixer_at_boot()
    {
        using var game = TestGame.InMenu();
        game.Resolve<ISettingsDataProvider>().SwitchMusic();

        game.Restart().WaitForBoot();

        var mixer = game.Game.Mixer;
        Assert.Equal((-60, 0), (mixer.GetLevel(MixerGroup.Melody), mixer.GetLevel(MixerGroup.Sounds)));
    }

    [Fact]
    public void A_new_scene_keeps_the_music_and_takes_over_the_bus()
    {
        using var noSounds = Resources.Substitute(SoundsConfig.Path, new SoundsConfig([]));
        using var game = TestGame.InMenu();
        var melody = game.Resolve<BackgroundSoundPlayer>().Melody!;

        game.Stage.Scenes.Load(SceneNames.MENU_SCENE);
        game.Step();
        game.Resolve<SoundEvents>().OnPlaySound(SoundNames.None);
        game.Resolve<SoundEvents>().OnPlayButtonSound();

        Assert.Same(melody, game.Resolve<BackgroundSoundPlayer>().Melody);
        Assert.True(melody.IsPlaying);
        Assert.Contains("Sound SoundPlayer not found!", Assert.Single(game.Errors));
    }
}
