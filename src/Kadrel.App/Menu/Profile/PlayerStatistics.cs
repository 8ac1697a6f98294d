/*
 * Builds three columns, each a number over its caption, from the stats object that Construct
 * stores. They are made in OnStart and not in a constructor, because the numbers are unknown until
 * Construct has run.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Player;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Profile;

/// <summary>The player's games, wins and win rate, as they were when it started.</summary>
public sealed class PlayerStatistics() : Row(Space.Small)
{
    private static readonly Term Games = new("Text/Stats/games");
    private static readonly Term Wins = new("Text/Stats/wins");
    private static readonly Term WinRate = new("Text/Stats/win_rate");

    private PlayerStats _stats = null!;

    public void Construct(IPlayerStatsDataProvider stats) => _stats = stats.PlayerStats;

    protected override void OnStart() => this.Holding(
        Stat(Icons.Tiles, Games, _stats.MultiplayerAmount),
        Stat(Icons.Crown, Wins, _stats.MultiplayerVictories),
        Stat(Icons.Star, WinRate, _stats.GetWinRate()));

    /// <summary>
    /// The value becomes text here once, so later changes do not reach the label. The win rate is a
    /// whole number too, printed without a percent sign.
    /// </summary>
    private static Column Stat(Sprite icon, Term caption, int value) => new()
    {
        new Amount(icon, $"{value}", Font.Label, maxTextWidth: 160),
        new Label(caption, Font.Small.Quiet) { Width = 270 },
    };
}
