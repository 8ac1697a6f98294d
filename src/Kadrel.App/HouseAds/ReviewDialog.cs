/*
 * Builds a popup with a question, a row of stars and a submit button, and reports the answer
 * through the callback. A tap on a star goes to Choose, which redraws the row and arms the submit
 * button with that number. Submitting or closing goes to Answer, which removes the dialog and
 * passes on the number, or null when it was closed without submitting.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Audio;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.HouseAds;

/// <summary>Asks for one to five stars, in place of a store's own review sheet.</summary>
public sealed class ReviewDialog : Canvas
{
    private const int StarCount = 5;
    private const float StarSize = 128;
    private const float DialogWidth = 880;
    private const float QuestionWidth = 580;
    private const int OverInlineAds = 1;

    private static readonly Term Title = new("Text/Review/title");
    private static readonly Term Question = new("Text/Review/question");
    private static readonly Term Submit = new("Text/Review/submit");

    private readonly Action<int?> _onAnswered;
    /// <summary>
    /// In order of rating, since the row is built from 1 to 5 and StarButton adds each image as it
    /// goes; Choose relies on this.
    /// </summary>
    private readonly List<Image> _stars = [];
    private readonly Button _submit = new(Ramp.Green, Submit, 480, Sizes.Button) { Interactable = false };
    private SoundEvents? _sounds;

    public ReviewDialog(Action<int?> onAnswered)
        : base(SortingLayer.System)
    {
        _onAnswered = onAnswered;
        Order = OverInlineAds;
        var popup = Add(new Popup(Ramp.Blue, Title, DialogWidth)
        {
            new Label(Question, Font.Body) { Wraps = true, MaxWidth = QuestionWidth },
            new Row(Space.Small).Holding(Enumerable.Range(1, StarCount).Select(StarButton)),
            _submit.Named("SubmitReviewButton"),
        });
        popup.AddCloseButton().Named("CloseReviewButton").Clicked = () => Answer(null);
    }

    public void Construct(SoundEvents sounds) => _sounds = sounds;

    private SoftButton StarButton(int stars)
    {
        var button = new SoftButton { Clicked = () => Choose(stars) }.Named($"ReviewStar{stars}").Sized(StarSize);
        _stars.Add(button.Add(new Image(Icons.StarEmpty).Stretch()));
        return button;
    }

    private void Choose(int stars)
    {
        _sounds?.OnPlayButtonSound();
        // For 3 stars, indexes 0, 1 and 2 are filled and 3 and 4 emptied, so a lower second choice
        // clears the rest.
        foreach (var (index, star) in _stars.Index())
        {
            star.Sprite = index < stars ? Icons.Star : Icons.StarEmpty;
        }

        _submit.Interactable = true;
        // Replaces the click of an earlier choice, so only the last one is sent.
        _submit.Clicked = () => Answer(stars);
    }

    private void Answer(int? stars)
    {
        _sounds?.OnPlayButtonSound();
        Destroy();
        _onAnswered(stars);
    }
}
