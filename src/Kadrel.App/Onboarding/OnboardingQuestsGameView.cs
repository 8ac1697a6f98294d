/*
 * Fills a single quest item when the node starts, so Construct must have supplied the quests by
 * then.
 */
using Kadrel.App.Menu.Quests;
using Kadrel.Core.Progression.Quests;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Onboarding;

/// <summary>Introduces the quests by showing today's first.</summary>
public sealed class OnboardingQuestsGameView : Node
{
    private readonly QuestItemView _questItem = new();
    private QuestsManager _quests = null!;

    public OnboardingQuestsGameView() => Add(_questItem);

    public void Construct(QuestsManager quests) => _quests = quests;

    protected override void OnStart()
    {
        // Quests of undefined type are passed over; if no other is found, the item stays as it was
        // built.
        if (_quests.GetQuests().FirstOrDefault(quest => quest.QuestType != QuestType.Undefined) is { } first)
        {
            _questItem.UpdateModel(first);
        }
    }
}
