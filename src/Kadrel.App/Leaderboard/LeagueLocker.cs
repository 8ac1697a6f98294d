/*
 * Lays out the notice for a closed league, with a well for the time left until the start. It never
 * writes that time itself: LeagueTimerView does so through TimeToStartsText.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Leaderboard;

/// <summary>Takes the table's place while the daily league is closed.</summary>
public sealed class LeagueLocker : Column
{
    private const float TextWidth = 780;

    public LeagueLocker()
        : base(Space.Medium) => this.Holding(
        new Image(Icons.Hourglass).Sized(260).Holding(new Image(Icons.Lock).Sized(130).Pin(Anchors.BottomRight, -20)),
        new Label(new Term("Text/Leaderboard/closed"), Font.Label) { MaxWidth = TextWidth },
        new Label(new Term("Text/Leaderboard/starts_in"), Font.Body.Quiet) { MaxWidth = TextWidth },
        new Image(Plate.Well) { TimeToStartsText }.Sized(440, Sizes.Button));

    /// <summary>
    /// Initializers run before the constructor's body, so the label exists when it is put into the
    /// well.
    /// </summary>
    public Label TimeToStartsText { get; } = new Label(Font.Title).Named("TimeToStart");
}
