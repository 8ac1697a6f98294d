using Kadrel.App.Kit;
using Kadrel.App.Menu.Profile;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Older;

/// <summary>Asks for a nickname and an avatar, and hands both to the menu's own label and picture.</summary>
public sealed class PlayerRegistrationView(Label menuNickname, Avatar menuAvatar) : ProfileEditor
{
    public override void Show() => OpenPlayerInfoPanel(nickname: "", Profiles.Profile.AvatarId);

    protected override void SaveUserInfo()
    {
        if (IsNameLongEnough && !string.IsNullOrWhiteSpace(TypedName))
        {
            base.SaveUserInfo();
            (menuNickname.Text, menuAvatar.Portrait) = (Profiles.Profile.Nickname, ChosenPortrait);
        }
    }
}
