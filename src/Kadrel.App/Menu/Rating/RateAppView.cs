/*
 * Puts up the rating request at most once per start of the scene. OnStart asks the manager whether
 * it is due, records the showing and opens the popup; both buttons close it, and the rate button
 * then hands over to the manager. Construct has to run before OnStart, because the manager and the
 * sounds are null until then.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Core.Audio;
using Kadrel.Core.Progression.Rating;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Rating;

/// <summary>Asks for a rating. It decides once, when its scene starts.</summary>
public sealed class RateAppView : BaseView
{
    private static readonly Term Title = new("Text/Rate/title");
    private static readonly Term Plea = new("Text/Rate/text");
    private static readonly Term Rate = new("Text/Rate/rate");
    private static readonly Term Later = new("Text/Rate/later");
    /// <summary>
    /// Symmetrical around the middle star: the sizes go from 116 at the ends to 184 in the centre,
    /// and the vertical offsets from -24 to 12.
    /// </summary>
    private static readonly (float Size, float Rise)[] Stars = [(116, -24), (144, 0), (184, 12), (144, 0), (116, -24)];

    private RateAppManager _rateAppManager = null!;
    private SoundEvents _sounds = null!;

    public RateAppView() => Content = new Popup(Ramp.Violet, Title)
    {
        new Row().Holding(Stars.Select(star => new Image(Icons.Star).Sized(star.Size).At(0, star.Rise))),
        new Label(Plea, Font.Body) { Wraps = true, MaxWidth = 720 },
        new Button(Ramp.Green, Rate, height: 150) { Clicked = OnRateUsBtnClick }.Named("RateUsButton"),
        new Button(Ramp.Blue, Later, 360, Sizes.SmallButton) { Clicked = OnLaterBtnClick }.Named("RateLaterButton"),
    };

    public void Construct(RateAppManager rateAppManager, SoundEvents sounds) => (_rateAppManager, _sounds) = (rateAppManager, sounds);

    protected override void OnStart()
    {
        if (_rateAppManager.NeedShow())
        {
            // Recorded on showing and not on an answer, so a player who picks the later button
            // counts the same as one who rates.
            _rateAppManager.WasShown();
            Show();
        }
    }

    private void OnRateUsBtnClick()
    {
        // Borrowed for its click sound and Hide, so the popup is already closed when RateUs runs.
        OnLaterBtnClick();
        _rateAppManager.RateUs();
    }

    private void OnLaterBtnClick()
    {
        _sounds.OnPlayButtonSound();
        Hide();
    }
}
