/*
 * Passes quest signals to their subscribers, QuestsManager among them; a raise runs the handlers
 * at once, or nothing without any.
 */
namespace Kadrel.Core.Progression.Quests;

public sealed class QuestsEvents
{
    public event Action<IQuest>? CompleteQuest;

    public event Action? UpdateView;

    public event Action? UpdateBanner;

    public void OnCompleteQuest(IQuest quest) => CompleteQuest?.Invoke(quest);

    public void OnUpdateView() => UpdateView?.Invoke();

    public void OnUpdateBanner() => UpdateBanner?.Invoke();
}
