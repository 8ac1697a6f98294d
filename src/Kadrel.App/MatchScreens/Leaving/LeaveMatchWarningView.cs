/*
 * Builds the dialog that asks whether to leave, with a row showing the coins and trophies at
 * stake. UpdateData must run before the dialog is shown, since it supplies the warning, the
 * figures and what both buttons do. The view decides only what to display; the actions passed in
 * do the leaving or closing.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Kit.Views;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Leaving;

/// <summary>Asks before a match is left, and says what that costs.</summary>
public sealed class LeaveMatchWarningView : BaseView
{
    private static readonly Term Title = new("Text/Leave/title");
    private static readonly Term PenaltyWarning = new("Text/Leave/penalty");
    private static readonly Term PlainWarning = new("Text/Leave/no_penalty");
    private static readonly Term Leave = new("Text/Leave/leave");
    private static readonly Term Stay = new("Text/Leave/stay");

    private readonly Label _warning = new(Font.Body) { Wraps = true, MaxWidth = 760 };
    private readonly Amount _coins = Loss(Icons.Coins);
    private readonly Amount _trophies = Loss(Icons.Trophy);
    private readonly Row _losses = new(2 * Space.Huge);
    private readonly Button _yesButton = new(Ramp.Coral, Leave, 410, Sizes.Button);
    private readonly Button _noButton = new(Ramp.Green, Stay, 410, Sizes.Button);

    public LeaveMatchWarningView() => Content = new Popup(Ramp.Coral, Title)
    {
        new Image(Icons.Flag).Sized(200),
        _warning,
        _losses.Sized(Panel.ContentWidth, 150).Holding(new Image(Plate.Well).Stretch().Floating(), _coins, _trophies),
        new Row(Space.Large) { _yesButton.Named("LeaveButton"), _noButton.Named("StayButton") },
    };

    /// <param name="trophiesForLeave">Carries its own sign.</param>
    public void UpdateData(bool currentMatchIsDuel, int ticketCost, int trophiesForLeave, Action yesClickAction, Action noClickAction)
    {
        (_coins.Label.Text, _coins.Active) = ($"-{ticketCost}", ticketCost > 0);
        (_trophies.Label.Text, _trophies.Active) = ($"{trophiesForLeave}", trophiesForLeave != 0);
        // A cost of 50 and trophies of -3 show as "-50" and "-3". In a duel, or when both are 0,
        // the whole row goes.
        _losses.Active = !currentMatchIsDuel && (_coins.Active || _trophies.Active);
        // Taken from the row's own state, so the wording and the figures cannot disagree.
        _warning.Phrase = _losses.Active ? PenaltyWarning : PlainWarning;
        (_yesButton.Clicked, _noButton.Clicked) = (yesClickAction, noClickAction);
    }

    /// <summary>
    /// Static because field initialisers call it, and they cannot use instance methods.
    /// </summary>
    private static Amount Loss(Sprite icon) => new(icon, style: Font.Title.In(Ramp.Coral.Lip));
}
