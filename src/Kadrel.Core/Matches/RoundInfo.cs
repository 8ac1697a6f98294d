using Kadrel.Core.Difficulties;
using Kadrel.Core.Rules;

namespace Kadrel.Core.Matches;

/// <summary>The log of one round.</summary>
public sealed class RoundInfo
{
    public Difficulty Difficulty { get; init; }

    public int CompletedMatchId { get; init; }

    public GameMode GameMode { get; init; }

    public List<string> PlayerDrop { get; } = [];

    public List<string> BotDrop { get; } = [];

    public List<string> Moves { get; } = [];

    /// <summary>The steering met something inconsistent during the round.</summary>
    public bool HasErrors { get; set; }

    /// <summary>The player's visits to the pile, however many tiles each took.</summary>
    public int PlayerUseBoneyardCount { get; set; }

    public int BotUseBoneyardCount { get; set; }

    /// <summary>How many tiles of the opponent's rebuilt hand show a number that it last drew for.</summary>
    public int NeedInvalidCount { get; set; }
}
