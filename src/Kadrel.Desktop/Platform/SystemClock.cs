namespace Kadrel.Desktop.Platform;

/// <summary>
/// The system's clock, held at the last moment of the calendar when the device's clock is set beyond it. The runtime
/// reads such a clock as a moment that no date can hold, and any date arithmetic on it throws.
/// </summary>
internal sealed class SystemClock : TimeProvider
{
    public override DateTimeOffset GetUtcNow()
    {
        var now = base.GetUtcNow();
        return now.UtcTicks > DateTimeOffset.MaxValue.UtcTicks ? DateTimeOffset.MaxValue : now;
    }
}
