using Kadrel.Core.Config;

namespace Kadrel.Core.Leagues;

/// <summary>A stored rival of a league, or one of its champions.</summary>
public sealed class BotTournamentCompetitor
{
    /// <summary>Null in the player's row among the champions.</summary>
    public BotData? BotData;

    /// <summary>The score with which the league ends.</summary>
    public int MaxTrophies;
    public bool IsBot = true;

    /// <summary>The pattern of days on which the shown weekly score steps up.</summary>
    public int WeekDistrIdForWeekly;

    public void MarkAsPlayer() => IsBot = false;

    public void SetBotData(BotData botData) => BotData = botData;
}

/// <summary>A row of a league table. The player's row has no <paramref name="BotData"/>.</summary>
public sealed record TournamentCompetitor(int CollectedTrophies, bool IsPlayer, BotData? BotData);
