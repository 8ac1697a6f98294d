using Kadrel.App.Table;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Rules;

namespace Kadrel.Dev.Harness;

public sealed partial class TestGame
{
    /// <summary>Plays the player's side of whatever match is on the table.</summary>
    public AutoPlayer Player => field ??= new AutoPlayer(this, _setup.Seed);

    public MatchInfo Match => Resolve<IMatchmaker>().CurrentMatch ?? throw new DriveException("No match is running.");

    /// <summary>Boots the game into a match and waits for the end of the deal.</summary>
    public static TestGame AtTable(GameMode mode = GameMode.Classic, int seed = 1) =>
        InMenu(new GameSetup { Seed = seed }).Then(game => game.SitDown(mode).WaitForDeal());

    /// <summary>Starts a match in the selected city without the menu, and returns before the deal is shown.</summary>
    /// <param name="difficulty">Takes the place of the selected one.</param>
    public TestGame SitDown(GameMode mode = GameMode.Classic, bool isDuel = false, DifficultyInfo? difficulty = null)
    {
        var city = Resolve<LocationsManager>().GetCurrentCityBalance();
        var match = new MatchInfo
        {
            GameMode = mode,
            IsDuel = isDuel,
            Bet = isDuel ? 0 : city.MatchTicketCost,
            CityId = city.CityId,
            BotData = Resolve<BotGenerator>().GenerateBotForMatch(),
        };
        Resolve<IGameSessionProvider>().SelectGameMode(mode);
        if (difficulty is null)
        {
            Resolve<IMatchmaker>().CreateMatch(match);
        }
        else
        {
            Resolve<IMatchmaker>().CreateMatch(match, difficulty, difficulty.Difficulty);
        }

        if (!isDuel)
        {
            Resolve<PlayerCurrencyManager>().PayBet(match.Bet);
        }

        Resolve<IScenesLoadingManager>().Load(SceneNames.GAME_SCENE);
        return Step();
    }

    public TestGame WaitForDeal() => WaitUntil(() => !Resolve<IMatchmaker>().IsMatchInactive(), description: "the deal");

    /// <summary>Right after the deal, both sides draw from the pile up to these hands, and the round ends blocked.</summary>
    public TestGame EndRoundHolding(int playerTiles, int botTiles)
    {
        while (Match.PlayerHand.Tiles.Count < playerTiles)
        {
            Resolve<MatchEvents>().OnPlayerSelectTileBoneyard();
        }

        while (Match.BotHand.Tiles.Count < botTiles)
        {
            var held = Match.BotHand.Tiles.Count;
            Resolve<Shuffler>().GiveTileToBot(autoHide: false);
            while (Match.BotHand.Tiles.Count == held)
            {
                // Nobody takes a turn meanwhile.
                Resolve<Bot>().StopRoutines();
                Resolve<MovementManager>().StopRoutines();
                Step();
            }
        }

        Resolve<Shuffler>().InvokeEndTheGame(RoundEndType.ZeroMovesFound);
        return this;
    }
}
