using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Input;

namespace Kadrel.Dev.Soak;

/// <summary>Clicks from wherever the player is, a result or the menu, to the next match.</summary>
public sealed class WayToTable(TestGame game, GameMode mode, int seed)
{
    private const float LookSeconds = 0.5f;
    private const int MostLooks = 400;
    private const double DetourChance = 0.25;
    private const int TicketsInPurse = 10;
    private const string Rematch = "RematchButton";
    private const string Bonus = "BonusButton";
    private const string Start = "StartButton";
    private const string NewGame = "NewGameButton";

    // The first of these that can be clicked leads on. What opens by itself in the menu (a league's prize, the day's
    // gift, the wheel) is collected or claimed before it is closed, and a tab that a prize opened is left for home.
    private static readonly string[] Onward =
    [
        "CloseAdButton", "ContinueAfterAdButton", "CloseReviewButton", "CollectButton", "ClaimGiftButton",
        "CloseRewardsButton", "NextButton", NewGame, "ContinueButton", "GoHomeButton", Start, "PlayButton",
        "MatchEndOnboardingView/HomeButton", "CloseButton", "RateLaterButton", "HomeTab",
    ];

    private static readonly string[] Detours = [Bonus, Rematch, "MatchEndReminderView/HomeButton"];

    private readonly Random _random = new(seed);

    /// <summary>Returns as soon as a match has been created and paid for.</summary>
    public void Walk()
    {
        var matchmaker = game.Resolve<IMatchmaker>();
        var detour = _random.NextDouble() < DetourChance * Detours.Length ? Detours[_random.Next(Detours.Length)] : null;
        var (before, isFree) = (Balances.Of(game), false);
        for (var look = 0; matchmaker.CurrentMatch is null; look++)
        {
            if (look == MostLooks)
            {
                throw new DriveException($"No way leads on from {game.Scene}. It offers: {string.Join(", ", Buttons())}.");
            }

            game.Wait(LookSeconds);
            if (matchmaker.CurrentMatch is null && Choose(detour) is { } button)
            {
                detour = button == detour ? null : detour;
                if (button is Start or NewGame or Rematch)
                {
                    Prepare(button);
                    (before, isFree) = (Balances.Of(game), button == Rematch);
                }

                game.Click(button);
            }
        }

        game.WaitUntil(() => game.Resolve<GameplayManager>().GameplayIsActive, description: "the match to begin");
        var ticket = isFree ? 0 : game.Resolve<LocationsManager>().GetCurrentCityBalance().MatchTicketCost;
        (before with { Coins = before.Coins - ticket }).Expect(game, "At the start of a match");
    }

    private string? Choose(string? detour)
    {
        var buttons = detour is null ? Onward : [detour, .. Onward];
        return Array.Find(buttons, game.CanClick);
    }

    // A careless player would soon be out of coins.
    private void Prepare(string button)
    {
        var purse = TicketsInPurse * game.Resolve<LocationsManager>().GetCurrentCityBalance().MatchTicketCost;
        var profile = game.Resolve<IPlayerProfileDataProvider>();
        if (profile.Profile.Coins < purse)
        {
            profile.IncreaseCoins(purse);
        }

        if (button == Start && game.CanClick($"{mode}Button"))
        {
            game.Click($"{mode}Button");
        }
    }

    private IEnumerable<string> Buttons() =>
        game.Screen.Shown().Where(node => node is IPressTarget && game.Screen.IsClickable(node)).Select(ScreenReader.PathOf);
}
