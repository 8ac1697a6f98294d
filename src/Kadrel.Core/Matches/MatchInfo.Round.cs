/*
 * Holds the working state of a round: its rules, difficulty, hands, move number and log. SetLogic
 * must run before MatchLogic is read, and SetDifficultyInfo before CreateRound, which copies the
 * difficulty into a fresh log. ResetHands puts in empty hands, a deal fills them through
 * GetPlayersTiles, and SetHands then writes the dealt tiles to the log.
 */
using Kadrel.Core.Difficulties;
using Kadrel.Core.Opponent;
using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Dealing;

namespace Kadrel.Core.Matches;

// The round being played. None of it is saved: a resumed match deals its round anew.
public sealed partial class MatchInfo
{
    private IMatchLogic? _matchLogic;

    public IMatchLogic MatchLogic => _matchLogic ?? throw new InvalidOperationException("The match has not begun.");

    public DifficultyInfo DifficultyInfo { get; private set; } = new();

    public StartedDropSettings PlayerDropSettings => DifficultyInfo.PlayerRoundSettings;

    public BoneyardDropSettings PlayerBoneyardDrop => new(DifficultyInfo.PlayerRoundSettings.BoneyardBadTiles);

    public bool UseSmartLogic { get; private set; }

    public RoundInfo RoundInfo { get; private set; } = new();

    /// <summary>Both hands by player number.</summary>
    public IReadOnlyDictionary<int, IHand> Hands { get; private set; } = CreateHands();

    public IHand PlayerHand => Hands[OwnerHelper.PLAYER_ID];

    public IHand BotHand => Hands[OwnerHelper.BOT_ID];

    /// <summary>The number of the move within the round, for log lines.</summary>
    public int Step { get; private set; }

    /// <summary>The open numbers that the opponent last drew for.</summary>
    public IReadOnlyList<int> PreviousBotBoneyardRequestedSides { get; set; } = [];

    public int BotBoneyardCallsPerRound { get; private set; }

    /// <summary>
    /// Replaces the hand objects instead of emptying them, so a hand or tile list fetched earlier
    /// no longer belongs to the match.
    /// </summary>
    public void ResetHands()
    {
        Hands = CreateHands();
        PreviousBotBoneyardRequestedSides = [];
        BotBoneyardCallsPerRound = 0;
    }

    public void CreateRound() => RoundInfo = new RoundInfo
    {
        Difficulty = DifficultyInfo.Difficulty,
        CompletedMatchId = CompletedMatchId,
        GameMode = GameMode,
    };

    public void SetLogic(IMatchLogic logic) => _matchLogic = logic;

    public void SetDifficultyInfo(DifficultyInfo difficultyInfo, int scoreForFinishMatch)
    {
        DifficultyInfo = difficultyInfo;
        // Five is smart at any difficulty, Classic only at one other than Default, and the
        // remaining modes never.
        UseSmartLogic = GameMode == GameMode.Five
            || (GameMode == GameMode.Classic && difficultyInfo.Difficulty != Difficulty.Default);
        // Unlike the properties set above, this is a saved field, so the target goes into the
        // save.
        ScoreToFinishMatch = scoreForFinishMatch;
    }

    public IHand GetHandForPlayer(int currentPlayerId) => Hands[currentPlayerId];

    /// <summary>
    /// Any number but the player's gives the player's hand, whereas GetHandForPlayer throws on an
    /// unknown number.
    /// </summary>
    public IHand GetNextHand(int currentPlayerId) => currentPlayerId == OwnerHelper.PLAYER_ID ? BotHand : PlayerHand;

    /// <summary>The live list of each hand by player number, for a deal to fill.</summary>
    public Dictionary<int, List<ITileView>> GetPlayersTiles() =>
        Hands.ToDictionary(hand => hand.Key, hand => hand.Value.Tiles);

    /// <summary>Writes both dealt hands into the round log.</summary>
    public void SetHands()
    {
        // Appends text taken at this moment: later moves do not change it, but a second call in
        // the same round would log the hands twice.
        RoundInfo.BotDrop.AddRange(BotHand.Tiles.Select(tile => $"{tile.Kadrel}"));
        RoundInfo.PlayerDrop.AddRange(PlayerHand.Tiles.Select(tile => $"{tile.Kadrel}"));
    }

    public void AddMove(MoveData moveData) => RoundInfo.Moves.Add(moveData.ToStringCleanMove(useId: false));

    public void UpdStep(int step) => Step = step;

    public void ResetStep() => Step = 0;

    public void BotCallBoneyard()
    {
        // This count restarts with ResetHands, the log's with CreateRound, so both must be raised
        // here.
        BotBoneyardCallsPerRound++;
        RoundInfo.BotUseBoneyardCount++;
    }

    public void PlayerUseBoneyard() => RoundInfo.PlayerUseBoneyardCount++;

    public void SetNeedInvalidCount(int invalidCount) => RoundInfo.NeedInvalidCount = invalidCount;

    private static Dictionary<int, IHand> CreateHands() => new()
    {
        [OwnerHelper.PLAYER_ID] = new Hand(OwnerHelper.PLAYER_ID),
        [OwnerHelper.BOT_ID] = new Hand(OwnerHelper.BOT_ID),
    };
}
