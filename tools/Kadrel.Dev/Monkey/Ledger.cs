using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Leagues;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Progression.Quests;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;
using Kadrel.Services.Analytics;
using Calls = Kadrel.Core.Analytics.ICustomAnalyticsService;

namespace Kadrel.Dev.Monkey;

/// <summary>
/// Keeps its own account of what the player has earned and been paid. A reward needs a claim that has not been
/// used, and the balances must be the sum of what was booked. A timed gift is booked in the half-day or day that the
/// local clock showed when it was given, in whatever zone the clock then was, whatever the game stores; each such
/// period pays it once, ever, however the clock has been set since.
/// </summary>
public sealed class Ledger
{
    private const string Ticket = "ticket";
    private const string Result = "match result";
    private const string Prize = "match prize";
    private const string Bonus = "victory bonus";
    private const string BonusGift = "bonus gift";
    private const string AdGift = "ad gift";
    private const int Noon = 12;

    private readonly HashSet<string> _claims = [];
    private readonly HashSet<string> _paidForGood = [];
    private readonly Dictionary<RewardType, int> _balances = [];
    private TimeProvider _clock = null!;
    private DateTime _adGiftAskedOn;
    private DateTime? _wheelAdAskedAt;
    private int _unpaidTickets;
    private string? _fault;

    /// <summary>How often each kind of entry was booked.</summary>
    public SortedDictionary<string, int> Counts { get; } = [];

    private DateTime Now => _clock.GetLocalNow().DateTime;

    /// <summary>Called at each boot.</summary>
    public void Follow(TimeProvider clock, TournamentEvents leagues)
    {
        _clock = clock;
        leagues.TournamentComplete += (league, _) => _claims.Add($"league prize {league}");
        leagues.TournamentRewardWasCollected += league => Redeem("league prize", league);
    }

    /// <summary>
    /// Takes the claims that an earlier process left in the save, before the game's first frame. A match that it did
    /// not finish has its result to come: booked as quit, or, when the match goes on, with its prize.
    /// </summary>
    public void TakeOver(TestGame game)
    {
        if (game.Resolve<IPlayerStatsDataProvider>().PreviousMatchNotComplete())
        {
            _claims.UnionWith(game.Resolve<MatchSaver>().CanRestorePreviousMatch() ? [Result, Prize] : [Result]);
        }

        if (game.Resolve<DailyRewardingManager>().IsAvailableForAds)
        {
            _claims.Add(BonusGift);
        }

        var quests = game.Resolve<QuestsDataProvider>().GetDailyQuests();
        _claims.UnionWith(quests.Where(quest => quest is { IsCompleted: true, IsRewardClaimed: false }).Select(quest => $"quest prize {quest.ClearQuestId}"));
        var leagues = game.Resolve<TournamentsSaveProvider>();
        _claims.UnionWith(Enum.GetValues<TournamentType>().Where(leagues.IsTournamentRewardExist).Select(league => $"league prize {league}"));
    }

    public void Hear(string call, object[] arguments)
    {
        switch (call, arguments)
        {
            case (nameof(Calls.SendMatchStart), [MatchInfo match]):
                Count(match.IsRematch ? "rematch" : "match");
                _unpaidTickets += match.IsRematch ? 0 : 1;
                _claims.UnionWith([Result, Prize]);
                break;
            case (nameof(Calls.SendCustomEvent), [KadrelsAnalyticsEvents.DUEL_START]):
                PayOnce("duel", HalfDayOf(Now));
                _claims.UnionWith([Result, Prize]);
                break;
            case (nameof(Calls.SendMatchEnd) or nameof(Calls.SendDuelEnd), _):
                Redeem(Result);
                break;
            case (nameof(Calls.SendRoundDone), _):
                Count("round");
                break;
            case (nameof(Calls.SendCurrency_Get), [RewardType currency, ItemsSource source, int amount, _]):
                Book(currency, amount);
                HearGrant(currency, source);
                break;
            case (nameof(Calls.SendCurrency_Spent), [RewardType currency, string item, int amount, _]):
                Book(currency, -amount);
                _unpaidTickets -= item == "match" ? 1 : 0;
                Count(item == "match" ? Ticket : "purchase");
                break;
            default:
                HearClaim(call, arguments);
                break;
        }
    }

    /// <exception cref="DriveException">Something was paid twice, or the balances are not what was booked.</exception>
    public void Audit(TestGame game)
    {
        var (actual, chests) = (Balances.Of(game), game.Resolve<IPlayerProfileDataProvider>().Profile.Chests);
        Require(actual is { Coins: >= 0, Gems: >= 0, Xp: >= 0, Trophies: >= 0 } && chests >= 0, $"Below zero: {actual}, {chests} chests.");
        Require(_unpaidTickets == 0, "The tickets paid are not as many as the matches begun.");
        Reconcile(RewardType.Coins, actual.Coins);
        Reconcile(RewardType.Gems, actual.Gems);
        if (_fault is not null)
        {
            throw new DriveException(_fault);
        }
    }

    private void HearGrant(RewardType currency, ItemsSource source)
    {
        if (source == ItemsSource.MatchEnd && currency == RewardType.Coins)
        {
            Redeem(Prize);
            _claims.Add(Bonus);
        }
        else if (source == ItemsSource.MatchVictoryAds)
        {
            Redeem(Bonus);
        }
    }

    private void HearClaim(string call, object[] arguments)
    {
        switch (call, arguments)
        {
            case (nameof(Calls.SendDailyGift), [DailyRewardInfo { Type: DailyGiftType.Ads }]):
                Redeem(BonusGift);
                break;
            case (nameof(Calls.SendDailyGift), _):
                PayOnce("daily gift", HalfDayOf(Now));
                _claims.Add(BonusGift);
                break;
            case (nameof(Calls.CurrencyAccrual), [CurrencyAccrualInfo { Source: nameof(CurrencyAccrualSource.Wheel) }]):
                PayOnce("wheel prize", HalfDayOf(_wheelAdAskedAt ?? Now));
                _wheelAdAskedAt = null;
                break;
            case (nameof(Calls.CurrencyAccrual), [CurrencyAccrualInfo { Source: nameof(CurrencyAccrualSource.RewardedMainScreen) }]):
                _claims.Add(AdGift);
                break;

            // The request for the ad is reported in the same way; only the report after a grant names a gift. A gift
            // belongs to the row of the day on which its ad was asked for, however late the ad pays.
            case (nameof(Calls.SendRewardedAdWatch), [RewardedAdPlacement.DailyRWAds, int index]) when _claims.Remove(AdGift):
                PayOnce(AdGift, $"{index} of {_adGiftAskedOn:d}");
                break;
            case (nameof(Calls.SendRewardedAdWatch), [RewardedAdPlacement.DailyRWAds, _]):
                _adGiftAskedOn = Now.Date;
                break;

            // The game spends the spin of the half day in which the ad was asked for, however late it pays.
            case (nameof(Calls.SendRewardedAdWatch), [RewardedAdPlacement.Wheel, _]):
                _wheelAdAskedAt = Now;
                break;
            case (nameof(Calls.SendRoyalPassPrize), [int level, "claimed"]):
                PayOnce("level prize", level);
                break;
            case (nameof(Calls.SendQuest), [int quest, QuestState.Completed]):
                _claims.Add($"quest prize {quest}");
                break;
            case (nameof(Calls.SendQuest), [int quest, QuestState.Claimed]):
                Redeem("quest prize", quest);
                break;
            case (nameof(Calls.SendChestOpened), _):
                Count("chest opened");
                break;
        }
    }

    private static string HalfDayOf(DateTime time) => $"{time:d} {(time.Hour < Noon ? "morning" : "afternoon")}";

    private void Redeem(string kind, object? which = null)
    {
        var claim = $"{kind} {which}".TrimEnd();
        Require(_claims.Remove(claim), $"The {claim} was booked twice, or without being earned.");
        Count(kind);
    }

    private void PayOnce(string kind, object which)
    {
        Require(_paidForGood.Add($"{kind} {which}"), $"The {kind} {which} was given twice.");
        Count(kind);
    }

    // Until the first audit there is no opening balance to add to.
    private void Book(RewardType currency, int amount)
    {
        if (_balances.ContainsKey(currency))
        {
            _balances[currency] += amount;
        }
    }

    private void Reconcile(RewardType currency, int actual)
    {
        _balances.TryAdd(currency, actual);
        Require(_balances[currency] == actual, $"The player has {actual} {currency}, but {_balances[currency]} were booked.");
    }

    private void Count(string kind) => Counts[kind] = Counts.GetValueOrDefault(kind) + 1;

    private void Require(bool holds, string fault) => _fault ??= holds ? null : fault;
}
