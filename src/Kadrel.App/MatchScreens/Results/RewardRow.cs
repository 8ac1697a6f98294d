/*
 * Shows one reward as an icon and a counter that runs up from zero. Setting Value blanks the text,
 * picks the style by sign and switches the row off at zero; Count then plays the number, so it
 * must come after Value.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Results;

/// <summary>One counter of a <see cref="MatchRewardPanel"/>.</summary>
public sealed class RewardRow : Image
{
    private const string PlainFormat = "{0}";

    private readonly Label _counter;
    private readonly TextStyle _gain;

    public RewardRow(RewardType type, float width, bool isWinner)
        : base(Plate.Well)
    {
        (Name, Width) = ($"{type}Row", width);
        _gain = isWinner ? Font.Label.In(Ramp.Green.Lip) : (Font.Body with { Size = 46 }).Quiet;
        Icon = Add(new Image(RewardIcons.Of(type)).Sized(isWinner ? 80 : 68).Pin(Anchors.Left, Space.Medium));
        _counter = Add(new Label(_gain) { MaxWidth = width - 150 }.Pin(Anchors.Right, Space.Large, -2));
    }

    public Image Icon { get; }

    /// <summary>It shows once it is counted; 0 takes the row away.</summary>
    public int Value
    {
        get;
        set
        {
            (field, Active) = (value, value != 0);
            // A count still running would write its numbers over the blanked text.
            _counter.KillTweens();
            (_counter.Text, _counter.Style) = ("", value < 0 ? _gain.In(Ramp.Coral.Lip) : _gain);
        }
    }

    /// <summary>
    /// A gain of 50 ends as +50; a loss of 50 takes the plain format and brings its own minus,
    /// ending as -50 rather than +-50.
    /// </summary>
    public void Count(float duration, float delay) => _counter
        .CounterFormat(0, Value, duration, Value > 0 ? MatchRewardPanel.TEXT_FORMAT : PlainFormat, addThousandsSeparator: true)
        .Delayed(delay);
}
