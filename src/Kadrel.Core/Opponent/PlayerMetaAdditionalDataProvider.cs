using Kadrel.Core.Player;

namespace Kadrel.Core.Opponent;

/// <summary>Tells whether the player has outgrown the levels for which opponents' numbers are invented.</summary>
public interface IPlayerMetaAdditionalDataProvider
{
    bool CanUseRealPlayerLevel();

    bool NeedUseShortMeta();
}

public sealed class PlayerMetaAdditionalDataProvider(IPlayerProfileDataProvider profile, BotsStaticDataProvider roster)
    : IPlayerMetaAdditionalDataProvider
{
    public bool CanUseRealPlayerLevel() => profile.Level > GetPlayerLevelForShortMeta();

    public bool NeedUseShortMeta() => !CanUseRealPlayerLevel();

    public int GetPlayerLevelForShortMeta() => roster.StaticData.FakeLegendPresets.Count;
}
