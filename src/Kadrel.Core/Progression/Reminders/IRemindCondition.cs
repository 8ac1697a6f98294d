namespace Kadrel.Core.Progression.Reminders;

/// <summary>Holds a reminder back while it would make no sense.</summary>
public interface IRemindCondition
{
    MatchEndRemindType RemindType { get; }

    bool Condition();
}
