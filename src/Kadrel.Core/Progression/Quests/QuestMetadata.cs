namespace Kadrel.Core.Progression.Quests;

/// <summary>A live quest with the count it had when the snapshot was taken.</summary>
public sealed record QuestMetadata(QuestItemModel ItemModel, int CurrentCount);
