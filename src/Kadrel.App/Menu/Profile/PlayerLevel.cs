/*
 * Shows the level and XP by reading the profile provider and the currency manager each time
 * SetTexts or SetSliderValue is called. OnStart calls both once; a subclass that wants to follow
 * changes calls them again. Construct has to come first.
 */
using Kadrel.App.Kit;
using Kadrel.App.Presenters;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Profile;

/// <summary>The player's level over a bar of XP, as they were when it started.</summary>
public class PlayerLevel : Column
{
    private readonly Label _levelText;
    private readonly ProgressBarView _slider;
    private PlayerCurrencyManager _currency = null!;

    public PlayerLevel(float width = 720)
        : base(Space.Small)
    {
        _levelText = Add(new Label(Font.Body) { MaxWidth = width });
        _slider = Add(new ProgressBarView(Ramp.Blue, width, Icons.XpStar));
    }

    /// <summary>
    /// Null until Construct has run; open to subclasses so that they can subscribe to its events.
    /// </summary>
    protected IPlayerProfileDataProvider Profiles { get; private set; } = null!;

    public void Construct(IPlayerProfileDataProvider profiles, PlayerCurrencyManager currency) =>
        (Profiles, _currency) = (profiles, currency);

    protected override void OnStart()
    {
        SetTexts();
        SetSliderValue();
    }

    protected void SetTexts() =>
        (_levelText.Phrase, _slider.Label.Text) = (PlayerPresenter.LevelText(Profiles.Level), $"{Profiles.XP}/{_currency.GetXpForCurrentLevel()}");

    /// <summary>
    /// The cast comes before the division, so 30 XP of 120 fills 0.25 of the bar and is not cut to
    /// 0.
    /// </summary>
    protected void SetSliderValue() => _slider.Bar.Fill = (float)Profiles.XP / _currency.GetXpForCurrentLevel();
}
