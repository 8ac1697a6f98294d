using Kadrel.Engine.Assets;

namespace Kadrel.Core.Progression.Reminders;

/// <summary>The order in which the reminder pages take turns after matches.</summary>
public sealed record RemindStaticData(IReadOnlyList<MatchEndRemindType> RemindsSequence) : IValidated
{
    public const string DEFAULT_FILE_NAME = "reminds_sequence";

    public void Validate(AssetCheck check) => check.NotEmpty(RemindsSequence);
}
