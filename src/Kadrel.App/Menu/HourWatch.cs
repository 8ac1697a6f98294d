namespace Kadrel.App.Menu;

/// <summary>Picks out the ticks of the clock on which something may have been renewed: the first of each hour.</summary>
public sealed class HourWatch
{
    private DateTime _cachedNowDateTime;

    public bool HasTurned(DateTime now)
    {
        var hasTurned = now.Hour != _cachedNowDateTime.Hour || now.Date != _cachedNowDateTime.Date;
        _cachedNowDateTime = now;
        return hasTurned;
    }
}
