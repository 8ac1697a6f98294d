/*
 * Celebrates the player's active title: BuildPrize groups a large medal with the title view, and
 * FillPrize gives both their data from TitlesManager. Construct must therefore run before the page
 * is filled.
 */
using Kadrel.App.Menu.Titles;
using Kadrel.Core.Progression.Titles;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Reminders;

public sealed class NewTitleRemindPage() : CelebrationPage(new("Text/Reminders/new_title"), new("Text/Reminders/new_title_hint"))
{
    private readonly Image _medal = new Image().Sized(520).At(0, 130);
    private readonly PlayerTitleView _playerTitleView = new PlayerTitleView().Scaled(1.6f).At(0, -300);
    private TitlesManager _titlesManager = null!;

    public void Construct(TitlesManager titlesManager) => _titlesManager = titlesManager;

    protected override Node BuildPrize() => new() { _medal, _playerTitleView };

    protected override void FillPrize()
    {
        // Without an active title neither view is touched, so both keep what they held before.
        if (_titlesManager.GetPlayerActiveTitle() is { } title)
        {
            _medal.Sprite = title.MedalSprite;
            _playerTitleView.UpdateView(new TitleItemModel(title));
        }
    }
}
