using Kadrel.App.Kit.Views;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Config;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Profile;

/// <summary>Edits the player's nickname and avatar. Nothing is stored before the save button.</summary>
public sealed partial class ProfileView : BaseView
{
    private IPlayerProfileDataProvider _profile = null!;
    private ICustomAnalyticsService _analytics = null!;
    private AvatarsData _avatarsData = null!;
    private SoundEvents _sounds = null!;
    private int _activeAvatar;

    public void Construct(
        IPlayerProfileDataProvider profile,
        ICustomAnalyticsService analytics,
        IGameConfigProvider config,
        AvatarsData avatarsData,
        MenuSceneUIEvents menuEvents,
        SoundEvents sounds)
    {
        (_profile, _analytics, _avatarsData, _sounds) = (profile, analytics, avatarsData, sounds);
        _nickname.Field.MaxLength = config.GetPlayerProfileSettings().Max;
        menuEvents.ShowProfileView += Show;
    }

    public override void Show()
    {
        if (_choices.Children.Count == 0)
        {
            _choices.Holding(_avatarsData.AvatarImages.Select(AvatarButton));
        }

        base.Show();
        _nickname.Field.Text = _profile.Profile.Nickname;
        ChooseAvatar(_profile.Profile.AvatarId);
        _analytics.SendCustomEvent(KadrelsAnalyticsEvents.Views.PROFILE);
    }

    private void ChooseAvatar(int num)
    {
        _activeAvatar = num;
        MarkChosen(num);
        _sounds.OnPlayButtonSound();
    }

    private void SaveUserInfo()
    {
        _profile.SetAvatarId(_activeAvatar);
        _profile.SetNickname(_nickname.Field.Text);
        ClosePlayerInfoPanel();
    }

    private void ClosePlayerInfoPanel()
    {
        Hide();
        _sounds.OnPlayButtonSound();
    }
}
