using Kadrel.Core.Leagues;

namespace Kadrel.Dev.Harness;

/// <summary>Short cuts through the leagues.</summary>
public static class LeaguePlay
{
    extension(TestGame game)
    {
        /// <summary>Gives the player the score that ties with a place of the final table, counted from 1.</summary>
        public TestGame ScoreForPlace(TournamentType type, int place)
        {
            var save = game.Resolve<TournamentsSaveProvider>();
            var league = save.GetStored(type);
            league.CollectedTrophies = league.Competitors[place - 1].MaxTrophies;
            save.WriteSave();
            return game;
        }

        /// <summary>Moves the clock to a moment after the end of today's league.</summary>
        public TestGame CloseDailyLeague()
        {
            var end = game.Resolve<DailyTournamentBehaviour>().ActiveTimeRange.Max;
            return game.SetClock(game.Clock.GetLocalNow().Date + end + TimeSpan.FromSeconds(1)).Step();
        }
    }
}
