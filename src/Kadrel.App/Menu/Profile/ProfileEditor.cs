/*
 * Runs the editor from opening to saving. OpenPlayerInfoPanel shows the popup and fills in a name
 * and an avatar, ChooseAvatar tracks the choice in _activeAvatar, and SaveUserInfo passes both to
 * the profile provider and closes. Construct has to run before the first opening.
 */
using Kadrel.App.Kit.Views;
using Kadrel.Core.Audio;
using Kadrel.Core.Config;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Profile;

/// <summary>A nickname field and a choice of avatars. Nothing is stored before the save button.</summary>
public abstract partial class ProfileEditor : BaseView
{
    private AvatarsData _avatarsData = null!;
    private SoundEvents _sounds = null!;
    private int _activeAvatar;
    private int _minNameLength;

    protected IPlayerProfileDataProvider Profiles { get; private set; } = null!;

    protected string TypedName => _nickname.Field.Text;

    /// <summary>The field itself keeps a name from being too long.</summary>
    protected bool IsNameLongEnough => TypedName.Length > _minNameLength;

    protected Sprite ChosenPortrait => _avatarsData.AvatarImages[_activeAvatar];

    public void Construct(
        IPlayerProfileDataProvider profiles, IGameConfigProvider config, AvatarsData avatarsData, SoundEvents sounds)
    {
        (Profiles, _avatarsData, _sounds) = (profiles, avatarsData, sounds);
        var nameLength = config.GetPlayerProfileSettings();
        (_minNameLength, _nickname.Field.MaxLength) = (nameLength.Min, nameLength.Max);
    }

    protected void OpenPlayerInfoPanel(string nickname, int avatarId)
    {
        // The buttons are made at the first opening, since the portraits arrive only with
        // Construct. Without this check each opening would add the whole set again.
        if (_choices.Children.Count == 0)
        {
            _choices.Holding(_avatarsData.AvatarImages.Select(AvatarButton));
        }

        // Calls the base version on purpose: PlayerInfo overrides Show to call this method, so a
        // plain Show() would recurse without end.
        base.Show();
        _nickname.Field.Text = nickname;
        ChooseAvatar(avatarId);
    }

    protected virtual void SaveUserInfo()
    {
        Profiles.SetAvatarId(_activeAvatar);
        Profiles.SetNickname(TypedName);
        ClosePlayerInfoPanel();
    }

    /// <summary>
    /// Stores nothing, so it also serves as the close button's handler, which drops the edits.
    /// </summary>
    protected void ClosePlayerInfoPanel()
    {
        Hide();
        _sounds.OnPlayButtonSound();
    }

    private void ChooseAvatar(int num)
    {
        _activeAvatar = num;
        MarkChosen(num);
        _sounds.OnPlayButtonSound();
    }
}
