namespace Kadrel.Core.Progression.Cities;

public interface IPlayerTrophiesGetter
{
    /// <summary>The player's trophies, summed over the unlocked cities.</summary>
    int GetCollectedTrophies();
}
