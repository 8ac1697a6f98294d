/*
 * Copies the profile to the widgets it was given, on enabling and on each profile change after
 * that. The name and level labels are optional and are skipped when null. Construct must run
 * before the first enabling.
 */
using System.Globalization;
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
    private const string LEVEL_LOCALE_KEY = "Лист1/_level";

    /// <summary>The prefix, then the level.</summary>
    private const string LEVEL_TEXT_FORMAT = "{0} {1}";

    private static readonly Term LevelPrefix = new(LEVEL_LOCALE_KEY);

    private IPlayerProfileDataProvider _profile = null!;
    private AvatarsData _avatarsData = null!;

    /// <summary>
    /// Hands over a function and not finished text, so the prefix is looked up when the phrase is
    /// evaluated. A prefix of "Level" and a level of 7 give "Level 7".
    /// </summary>
    public static Phrase LevelText(object level) => new(() => string.Format(CultureInfo.InvariantCulture, LEVEL_TEXT_FORMAT, LevelPrefix.Text, level));

    public void Construct(IPlayerProfileDataProvider profile, AvatarsData avatarsData) =>
        (_profile, _avatarsData) = (profile, avatarsData);

    protected override void OnEnabled()
    {
        _profile.Events.ProfileChanged += UpdatePlayerData;
        // Catches up on changes made while disabled.
        UpdatePlayerData(_profile.Profile);
    }

    protected override void OnDisabled() => _profile.Events.ProfileChanged -= UpdatePlayerData;

    private void UpdatePlayerData(Profile profile)
    {
        avatar.Portrait = _avatarsData.AvatarImages[profile.AvatarId];
        nicknameText?.Text = profile.Nickname;
        // The level comes from the provider, not from the profile passed in.
        levelText?.Phrase = LevelText(_profile.Level);
    }
}
