using System.Globalization;
using Kadrel.Core.Ads;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;

namespace Kadrel.Dev.Kills;

public enum AimKind
{
    /// <summary>The seconds after a round is decided, before and while it is counted.</summary>
    AfterRound,

    /// <summary>The seconds after a match is decided, while its result is being shown.</summary>
    AfterMatch,

    /// <summary>The seconds under a rewarded ad that opened in the middle of a round.</summary>
    UnderAd,

    /// <summary>The seconds under the rewarded ad that won a rematch after a defeat, from the rematch on.</summary>
    UnderRematchAd,
}

/// <summary>
/// A moment that a kill is aimed at: the game is played there, through the pointer where it can be, and held still
/// at it. The same aim from the same save and arguments reaches the same frame, so a twin can be quit there.
/// </summary>
public sealed record Aim(AimKind Kind, float Seconds)
{
    private const float LongestAfterDecision = 8;
    private const float LongestUnderAd = 60;
    private const int MostTries = 3;
    private const string Rematch = "RematchButton";
    private const string Reconnect = "ReconnectButton";
    private const string AdOpen = "ContinueAfterAdButton";

    /// <summary>How long a twin goes on after a decision, so that all it books is booked.</summary>
    public const float SettleSeconds = 10;

    public static Aim Choose(Random random)
    {
        var kind = (AimKind)random.Next(Enum.GetValues<AimKind>().Length);
        var longest = kind is AimKind.AfterRound or AimKind.AfterMatch ? LongestAfterDecision : LongestUnderAd;
        return new Aim(kind, MathF.Round((float)random.NextDouble() * longest, 2));
    }

    public static Aim Parse(string word) =>
        word.Split(':') is [var kind, var seconds]
            ? new Aim(Enum.Parse<AimKind>(kind), float.Parse(seconds, CultureInfo.InvariantCulture))
            : throw new FormatException($"An aim is KIND:SECONDS, not {word}.");

    /// <summary>Whether what the moment follows is booked only later, so a twin must go on to see all of it.</summary>
    public bool FollowsDecision => Kind is AimKind.AfterRound or AimKind.AfterMatch;

    /// <summary>The word that <see cref="Parse"/> reads.</summary>
    public string Word => string.Create(CultureInfo.InvariantCulture, $"{Kind}:{Seconds}");

    public override string ToString() => Kind switch
    {
        AimKind.AfterRound => $"{Seconds} s after a round was decided",
        AimKind.AfterMatch => $"{Seconds} s after a match was decided",
        AimKind.UnderAd => $"{Seconds} s under a rewarded ad in a round",
        _ => $"{Seconds} s under the ad that won a rematch",
    };

    /// <summary>Plays from where the boot left the player to the moment, and stops there.</summary>
    public void Reach(TestGame game, int seed)
    {
        var matchmaker = game.Resolve<Matchmaker>();
        for (var tries = 0; ; tries++)
        {
            SitDown(game, seed);
            switch (Kind)
            {
                case AimKind.AfterRound:
                    game.Player.PlayRound();
                    break;
                case AimKind.AfterMatch:
                    BringTargetNear(game);
                    game.Player.PlayUntil(() => !matchmaker.MatchActive, description: "a decided match");
                    break;
                case AimKind.UnderAd:
                    game.Resolve<ICustomAdvertisementService>().ShowRewarded(null, null, null);
                    game.WaitFor(AdOpen);
                    break;
                default:
                    game.Player.ForceResult(win: false);
                    if (!game.Sees(Rematch))
                    {
                        // A rematch is offered once, and not after a rematch: another match, then.
                        if (tries < MostTries)
                        {
                            continue;
                        }

                        throw new DriveException("No defeat offered a rematch.");
                    }

                    game.Click(Rematch).WaitUntil(() => matchmaker.CurrentMatch is { IsRematch: true }, description: "the rematch");
                    break;
            }

            game.Wait(Seconds);
            return;
        }
    }

    private static void SitDown(TestGame game, int seed)
    {
        if (game.Scene != SceneNames.GAME_SCENE || game.Resolve<IMatchmaker>().CurrentMatch is null)
        {
            new WayToTable(game, (GameMode)(seed % Enum.GetValues<GameMode>().Length), seed).Walk();
        }

        // A match taken up waits for the player to come back to it.
        var matchmaker = game.Resolve<IMatchmaker>();
        game.WaitUntil(() => !matchmaker.IsMatchInactive() || game.CanClick(Reconnect), description: "the deal");
        if (game.CanClick(Reconnect))
        {
            game.Click(Reconnect).WaitForDeal();
        }
    }

    /// <summary>Both sides stand a point from the target, so that the next round that scores decides the match.</summary>
    private static void BringTargetNear(TestGame game)
    {
        var (scores, target) = (game.Resolve<App.Table.ScoreManager>(), game.Match.ScoreToFinishMatch);
        scores.AddFiveModeScoreToPlayer(OwnerHelper.PLAYER_ID, Math.Max(target - 1 - scores.PlayerMatchScore, 0));
        scores.AddFiveModeScoreToPlayer(OwnerHelper.BOT_ID, Math.Max(target - 1 - scores.BotMatchScore, 0));
    }
}
