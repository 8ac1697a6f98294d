using Kadrel.Engine.Localization;

namespace Kadrel.Core.Progression.Quests;

/// <summary>The definition of a quest; its position in the list of definitions is its id.</summary>
public sealed record QuestWithTargetCountInfo(QuestType QuestType, string QuestTitleKey, int TargetCount = 1)
{
    /// <summary>A key with this in it names a text that shows the target count.</summary>
    private const string COUNT_MARKER = "_n_";

    public string GetLocaledTitle()
    {
        var title = new Term(QuestTitleKey);
        return QuestTitleKey.Contains(COUNT_MARKER) ? title.With(TargetCount).ToString() : title.Text;
    }
}
