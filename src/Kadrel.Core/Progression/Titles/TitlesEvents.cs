namespace Kadrel.Core.Progression.Titles;

public sealed class TitlesEvents
{
    /// <summary>The active title changed, up or down. The flag tells that the player was never this high before.</summary>
    public event Action<TitleBalanceExtendedInfo, bool>? TitleReached;

    public void OnTitleReached(TitleBalanceExtendedInfo title, bool isFirstly) => TitleReached?.Invoke(title, isFirstly);
}
