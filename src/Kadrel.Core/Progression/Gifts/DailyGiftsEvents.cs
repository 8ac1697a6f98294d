/*
 * Passes each gift claimed through DailyRewardingManager on to subscribers such as
 * DailyTakenNAchiev.
 */
namespace Kadrel.Core.Progression.Gifts;

public sealed class DailyGiftsEvents
{
    public event Action<DailyRewardInfo>? DailyGiftCollected;

    public void OnDailyGiftCollected(DailyRewardInfo gift) => DailyGiftCollected?.Invoke(gift);
}
