using Kadrel.Core.Config;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Opponent;
using Kadrel.Core.Rules;
using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Matches;

/// <summary>
/// The match in progress. Its public fields are saved, in this order, so that an interrupted match can resume;
/// its properties last only as long as the run.
/// </summary>
public sealed partial class MatchInfo
{
    public const int DEFAULT_SCORE_FOR_FINISH_BASIC_MATCH = 100;
    public const int DEFAULT_SCORE_FOR_FINISH_DUEL_MATCH = 1;

    /// <summary>Both sides' bets go into the bank, and the winner takes them.</summary>
    public const int STAKES_IN_BANK = 2;

    public GameMode GameMode;
    public int Bet;

    /// <summary>The player number of each finished round's loser.</summary>
    public List<int> Losers = [];
    public bool IsDuel;
    public int ScoreToFinishMatch = DEFAULT_SCORE_FOR_FINISH_BASIC_MATCH;
    public bool IsTutorialMatch;

    /// <summary>The matches that the player has begun, this one included.</summary>
    public int MatchCount;

    /// <summary>The matches that the player had won or lost before this one.</summary>
    public int CompletedMatchId;
    public Difficulty Difficulty;
    public int RoundTimeSum;
    public int RoundEmojiCount;
    public int MatchEmojiCount;

    /// <summary>The tile skin in use when the match began.</summary>
    public int CollectionId;
    public int BonusBank;
    public RoundState RoundState;

    /// <summary>The totals of the player and of the opponent.</summary>
    public List<int> Scores = [0, 0];
    public int CurrentRound = 1;
    public bool IsRematch;
    public BotData BotData = new();
    public int PlayerUsedTiles;
    public int RestoreCount;
    public string CityId = "";
    public bool BotProfileWasClicked;
    public Owner PreviousFirstHand = Owner.Bot;
    public int LooseRounds;
    public int WinRounds;

    private int _duelBank;
    private int _tempPlayerUsedTiles;

    public GameRegimes GameType => GameRegimes.Online;

    /// <summary>The totals after the round just finished; they become <see cref="Scores"/> with the next one.</summary>
    public List<int> TempScores { get; set; } = [0, 0];

    public int BonusBankCurrentRound { get; private set; }

    public PlayerStatsModel? BotModel { get; private set; }

    public PlayerLevelProgressModel PlayerLevelProgress { get; private set; } = new();

    public bool IsRestored { get; private set; }

    public long SessionId { get; set; }

    public int GetBank() => Amounts.Sum(BonusBank, IsDuel ? _duelBank : Amounts.Times(STAKES_IN_BANK, Bet));

    public int GetCurrentBank() => Amounts.Sum(GetBank(), BonusBankCurrentRound);

    public int GetBonusBank() => BonusBank;

    public void SetDuelBank(int winCoins) => _duelBank = winCoins;

    public void IncreaseBonusBank(int coins) => BonusBankCurrentRound = Amounts.Sum(BonusBankCurrentRound, coins);

    public void ApplyBonusBank()
    {
        BonusBank = Amounts.Sum(BonusBank, BonusBankCurrentRound);
        BonusBankCurrentRound = 0;
    }

    public void IncrementPlayerUsedTilesCount() => _tempPlayerUsedTiles++;

    public void ApplyMovesCount()
    {
        PlayerUsedTiles += _tempPlayerUsedTiles;
        _tempPlayerUsedTiles = 0;
    }

    public void IncreaseEmojiCount()
    {
        RoundEmojiCount++;
        MatchEmojiCount++;
    }

    public void ResetRoundEmoji() => RoundEmojiCount = 0;

    public void IncreaseWinRounds() => WinRounds++;

    public void IncreaseLooseRounds() => LooseRounds++;

    public void SetRound(int round) => CurrentRound = round;

    public void SwitchRoundState(RoundState roundState) => RoundState = roundState;

    public void SetPreviousFirstHand(Owner firstHand) => PreviousFirstHand = firstHand;

    public void SetMatchTargetResult(Difficulty matchPresetDifficulty) => Difficulty = matchPresetDifficulty;

    public void SetPlayerProgressOnStartMatch(PlayerLevelProgressModel progressInfo) =>
        PlayerLevelProgress = progressInfo;

    public void SetBotModel(PlayerStatsModel botModel) => BotModel = botModel;

    public void SetBotProfileWasClicked() => BotProfileWasClicked = true;

    public void MarkAsRestored()
    {
        IsRestored = true;
        IncrementRestore();
    }

    public void ResetFlagRestored() => IsRestored = false;

    public void IncrementRestore() => RestoreCount++;

    public override string ToString() => $"{Json.Write(this)}\n{GameType};{GameMode}";
}
