/*
 * Redraws the bar from the progress reader once at start and again at each ProfileChanged.
 * Construct has to run before OnStart, which uses both of its values.
 */
using Kadrel.App.MatchScreens.Reminders;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Profile;

/// <summary>Keeps an XP bar at the player's present XP.</summary>
public sealed class BannerPlayerLevelProgress(PlayerLevelProgress playerLevelProgress) : Component
{
    private IPlayerProfileDataProvider _profiles = null!;
    private LevelProgressReader _progress = null!;

    public void Construct(IPlayerProfileDataProvider profiles, LevelProgressReader progress) => (_profiles, _progress) = (profiles, progress);

    protected override void OnStart()
    {
        _profiles.Events.ProfileChanged += OnProfileChanged;
        // Draws at once, since the event tells only of later changes.
        OnProfileChanged(_profiles.Profile);
    }

    protected override void OnDestroyed() => _profiles.Events.ProfileChanged -= OnProfileChanged;

    /// <summary>
    /// The argument is ignored: the figures come from the reader.
    /// </summary>
    private void OnProfileChanged(Core.Player.Profile profile) => playerLevelProgress.UpdateModel(_progress.Current());
}
