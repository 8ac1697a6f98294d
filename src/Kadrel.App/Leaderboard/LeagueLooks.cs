using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Leagues;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;

namespace Kadrel.App.Leaderboard;

/// <summary>The names, medals and metals that every league screen shares.</summary>
public static class LeagueLooks
{
    /// <summary>The ribbon of a closed league.</summary>
    public static readonly Sprite GrayRibbon = Sprite.Load("cities/sunspire-ribbon").Greyed();

    /// <summary>The first place first.</summary>
    public static readonly IReadOnlyList<(Sprite Medal, Ramp Metal)> Podium =
        [(Icons.Medal1, Ramp.Gold), (Icons.Medal2, Ramp.Silver), (Icons.Medal3, Ramp.Bronze)];

    private static readonly Term DailyLeague = new("Лист1/lb_daily_league");
    private static readonly Term WeeklyLeague = new("Лист1/lb_weekly_league");

    public static Term NameOf(TournamentType type) => type == TournamentType.Daily ? DailyLeague : WeeklyLeague;
}
