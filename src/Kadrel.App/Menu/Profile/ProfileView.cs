/*
 * Opens the editor on the stored profile. The fields are filled anew at each Show, so edits
 * dropped by closing do not come back.
 */
using Kadrel.Core.Analytics;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Profile;

/// <summary>Edits the stored nickname and avatar.</summary>
public class PlayerInfo : ProfileEditor
{
    private ICustomAnalyticsService _analytics = null!;

    public PlayerInfo() => Popup.AddCloseButton().Named("CloseProfileButton").Clicked = ClosePlayerInfoPanel;

    public void Construct(ICustomAnalyticsService analytics) => _analytics = analytics;

    public override void Show()
    {
        OpenPlayerInfoPanel(Profiles.Profile.Nickname, Profiles.Profile.AvatarId);
        _analytics.SendCustomEvent(KadrelsAnalyticsEvents.Views.PROFILE);
    }
}

/// <summary>The editor that the home screen's profile button opens.</summary>
public sealed class ProfileView : PlayerInfo
{
    /// <summary>
    /// Each class in the chain has its own Construct overload, and Show needs the values from the
    /// two inherited ones.
    /// </summary>
    public void Construct(MenuSceneUIEvents menuEvents) => menuEvents.ShowProfileView += Show;
}
