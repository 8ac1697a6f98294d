/*
 * Connects the trophy count to the title plate and to the ladder. Initialize fills the plate,
 * builds all rows, hands them to the view and wires the buttons. Each opening reads the trophies
 * again and refreshes the same rows, so nothing is rebuilt.
 */
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Titles;
using Kadrel.Engine.Injection;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Menu.Titles;

/// <summary>Keeps the home screen's title plate, and opens the ladder from it.</summary>
public sealed class TitlesViewControllerV2(
    TitlesView view,
    PlayerTitleView playerTitleView,
    TitlesConfigProvider titles,
    IPlayerProfileDataProvider profile,
    AvatarsData avatars,
    IPlayerTrophiesGetter trophies,
    ICustomAnalyticsService analytics,
    MenuSceneUIEvents menuEvents,
    SoundEvents sounds) : IInitializable
{
    // The highest title first.
    private readonly List<TitleItemView> _rows = [];

    public void Initialize()
    {
        var total = trophies.GetCollectedTrophies();
        // With no title for this total the plate keeps its look and an error is logged, but the
        // ladder is still built.
        if (titles.Titles.Values.FirstOrDefault(title => title.Holds(total)) is { } active)
        {
            playerTitleView.UpdateView(new TitleItemModel(active));
        }
        else
        {
            ProjectLogger.LogError($"ERROR: model for _playerTitleView is null. trophies:{total}");
        }

        _rows.AddRange(titles.Titles.Values.Reverse().Select(title => new TitleItemView(new TitleItemModel(title))));
        UpdateRows(total);
        view.SetRows(_rows);
        view.BackButton.Clicked = OnBackClick;
        playerTitleView.OpenButton.Clicked = OnOpenClick;
        // The plate takes clicks only from here on, when the rows and the handler are ready.
        playerTitleView.OpenButton.Interactive = true;
    }

    public void OnOpenClick()
    {
        var total = trophies.GetCollectedTrophies();
        UpdateRows(total);
        view.Show();
        // Centers on the title that holds the total, or on the last row, the lowest title, if none
        // does.
        view.ScrollRect.CenterOn(_rows.Find(row => row.Model.ExtendedInfo.Holds(total)) ?? _rows[^1]);
        sounds.OnPlayButtonSound();
        analytics.SendCustomEvent(KadrelsAnalyticsEvents.Views.TITLES);
        menuEvents.OnChangeStateHeaderCurrency(true);
    }

    public void OnBackClick()
    {
        view.Hide();
        sounds.OnPlayButtonSound();
        menuEvents.OnChangeStateHeaderCurrency(false);
    }

    private void UpdateRows(int total)
    {
        // An avatar id outside the list, negative or too large, gives null here and falls back to
        // the first avatar, so the list must not be empty.
        var avatar = avatars.AvatarImages.ElementAtOrDefault(profile.Profile.AvatarId) ?? avatars.AvatarImages[0];
        foreach (var row in _rows)
        {
            var (progress, text, state) = row.Model.ExtendedInfo.CalculateProgress(total);
            row.UpdateProgress(state, progress, text);
            row.UpdateAvatar(avatar);
        }
    }
}
