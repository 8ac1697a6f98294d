using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Core.Audio;
using Kadrel.Core.Config;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Older;

/// <summary>Asks for a nickname and an avatar, and hands both to the menu's own label and picture.</summary>
public sealed class PlayerRegistrationView : BaseView
{
    private const int OfferedAvatars = 5;
    private const float ChoiceSize = 150;

    private readonly Label _menuNickname;
    private readonly Avatar _menuAvatar;
    private readonly Avatar _panelAvatar = new(240, Ramp.Gold);
    private readonly InputField _nickname = new InputField(Panel.ContentWidth).Named("NicknameField");
    private readonly Row _choices = new(Space.Medium);
    private readonly List<Image> _ticks = [];
    private IPlayerProfileDataProvider _profile = null!;
    private IGameConfigProvider _config = null!;
    private AvatarsData _avatars = null!;
    private SoundEvents _soundEvents = null!;
    private int _avatarId;

    public PlayerRegistrationView(Label menuNickname, Avatar menuAvatar)
    {
        (_menuNickname, _menuAvatar) = (menuNickname, menuAvatar);
        var save = new Button(Ramp.Green, new Term("Text/Profile/save"), 480, Sizes.Button) { Clicked = SaveUserInfo };
        Content = new Popup(Ramp.Blue, new Term("Text/Profile/title"))
            .Holding(_panelAvatar, _choices, _nickname, save.Named("SaveButton"));
    }

    public void Construct(
        IPlayerProfileDataProvider profile, IGameConfigProvider config, AvatarsData avatars, SoundEvents soundEvents) =>
        (_profile, _config, _avatars, _soundEvents) = (profile, config, avatars, soundEvents);

    protected override void OnStart()
    {
        foreach (var (id, portrait) in _avatars.AvatarImages.Take(OfferedAvatars).Index())
        {
            var choice = _choices.Add(new SoftButton { Clicked = () => ChooseAvatar(id) }.Sized(ChoiceSize).Named($"Avatar{id}"));
            choice.Add(new Avatar(ChoiceSize) { Portrait = portrait });
            _ticks.Add(choice.Add(new Image(Icons.CheckBadge).Sized(56).Pin(Anchors.BottomRight)));
        }

        ShowAvatar(_profile.Profile.AvatarId);
    }

    private void ChooseAvatar(int id)
    {
        _soundEvents.OnPlayButtonSound();
        ShowAvatar(id);
    }

    private void ShowAvatar(int id)
    {
        (_avatarId, _panelAvatar.Portrait) = (id, _avatars.AvatarImages[id]);
        foreach (var (index, tick) in _ticks.Index())
        {
            tick.Active = index == id;
        }
    }

    private void SaveUserInfo()
    {
        _soundEvents.OnPlayButtonSound();
        var (nickname, length) = (_nickname.Field.Text, _config.GetPlayerProfileSettings());
        if (nickname.Length <= length.Min || nickname.Length > length.Max || string.IsNullOrWhiteSpace(nickname))
        {
            return;
        }

        _profile.SetAvatarId(_avatarId);
        _profile.SetNickname(nickname);
        (_menuNickname.Text, _menuAvatar.Portrait) = (nickname, _panelAvatar.Portrait);
        Hide();
    }
}
