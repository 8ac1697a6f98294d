namespace Kadrel.Toolkit.Clock;

/// <summary>
/// Owns stored stamps of things that have happened. The game watches the clock from its start, and hands each moment to
/// every owner, which settles its stamps with <see cref="DateTimeHelper.SettlePast"/> and stores those that changed.
/// </summary>
public interface IPastStamps
{
    void SettlePast(DateTime now);
}
