using Kadrel.App.Kit;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Presenters;

/// <summary>Keeps an avatar, and maybe a name and a level, in step with the player's profile.</summary>
public sealed class PlayerPresenter(Avatar avatar, Label? nicknameText = null, Label? levelText = null) : Component
{
    private static readonly Term LevelPrefix = new("Лист1/_level");

    private IPlayerProfileDataProvider _profile = null!;
    private AvatarsData _avatarsData = null!;

    public static Phrase LevelText(object level) => new(() => $"{LevelPrefix.Text} {level}");

    public void Construct(IPlayerProfileDataProvider profile, AvatarsData avatarsData) =>
        (_profile, _avatarsData) = (profile, avatarsData);

    protected override void OnEnabled()
    {
        _profile.Events.ProfileChanged += UpdatePlayerData;
        UpdatePlayerData(_profile.Profile);
    }

    protected override void OnDisabled() => _profile.Events.ProfileChanged -= UpdatePlayerData;

    private void UpdatePlayerData(Profile profile)
    {
        avatar.Portrait = _avatarsData.AvatarImages[profile.AvatarId];
        nicknameText?.Text = profile.Nickname;
        levelText?.Phrase = LevelText(_profile.Level);
    }
}
