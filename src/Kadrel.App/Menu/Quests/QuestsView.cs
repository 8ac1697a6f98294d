/*
 * Displays the quests tab and leaves the decisions to its controller. The controller asks for
 * cells by slot, pushes in the countdown text and the button states, and hears of clicks through
 * two events. Cells are made on demand and kept for reuse.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Quests;

public sealed class QuestsView : AView
{
    private static readonly Term NewQuests = new("Text/Quests/new_quests");
    private static readonly Term TIMER_FORMAT_STRING = new("Лист1/quests_timer");

    /// <summary>
    /// The position in this list is the slot. It grows in step with _list, so slots also run in the
    /// order of the column.
    /// </summary>
    private readonly List<QuestItemView> _questItems = [];
    private readonly Column _list = new(Space.Medium);
    private readonly Label _timerText = new Label(Font.Body.Quiet) { MaxWidth = 760, UsesMarkup = true }.Named("Timer");
    private readonly MessageNoAdsAvailable _messageNoAdsAvailable = new();
    /// <summary>
    /// The countdown last shown; null at first, so the first text gets through.
    /// </summary>
    private string? _timeLeft;

    private readonly Button _claimButton =
        new Button(Ramp.Green, CommonTerms.ClaimAll, TabbedPopup.ActionWidth, TabbedPopup.ActionHeight).Named("ClaimAllButton");

    private readonly Button _newQuestsForAdsButton =
        new Button(Ramp.Gold, NewQuests, TabbedPopup.ActionWidth, Sizes.Button, Icons.Video).Named("NewQuestsButton");

    public QuestsView()
    {
        // Goes through a method that looks up the event's subscribers at click time. Assigning the
        // event itself here would store null, as nobody has subscribed yet.
        _claimButton.Clicked = OnClaimClick;
        _newQuestsForAdsButton.Clicked = OnNewQuestsForAdsClick;
        this.Holding(
            new Row(Space.Small) { new Image(Icons.Clock).Sized(64), _timerText }.Pin(Anchors.Top, 0, Space.Tiny),
            _list.Pin(Anchors.Top, 0, 100),
            _newQuestsForAdsButton.Pin(Anchors.Bottom, 0, 214),
            _claimButton.Pin(Anchors.Bottom, 0, 20),
            _messageNoAdsAvailable.Pin(Anchors.Bottom, 0, 340));
    }

    public event Action? ClaimClick;

    public event Action? NewQuestsForAdsClick;

    /// <summary>Where the rewards fly from when all are claimed.</summary>
    public Node ClaimBtnRect => _timerText;

    public Node AdsBtnRect => _newQuestsForAdsButton;

    /// <summary>The cell of a slot, which is made when it is first asked for.</summary>
    public QuestItemView QuestItem(int slot)
    {
        // Also fills the gap before the slot: asking for slot 2 of an empty list makes 0, 1 and 2.
        // The slot has to be zero or more.
        while (_questItems.Count <= slot)
        {
            // The inner Add returns the new cell, so the column and the list hold the same one.
            _questItems.Add(_list.Add(new QuestItemView(TabbedPopup.PageWidth)));
        }

        return _questItems[slot];
    }

    public void UpdateTimer(string timeLeft)
    {
        // The controller calls this at each time change while the tab is open; the phrase is
        // rebuilt only when the text differs.
        if (timeLeft != _timeLeft)
        {
            (_timeLeft, _timerText.Phrase) = (timeLeft, TIMER_FORMAT_STRING.With(timeLeft));
        }
    }

    public void ShowNoAdsMessage() => _messageNoAdsAvailable.Show();

    public void SetInteractableClaimButton(bool isInteractable) => _claimButton.Interactable = isInteractable;

    public void SetInteractableAdsButton(bool isInteractable) => _newQuestsForAdsButton.Interactable = isInteractable;

    private void OnClaimClick() => ClaimClick?.Invoke();

    private void OnNewQuestsForAdsClick() => NewQuestsForAdsClick?.Invoke();
}
