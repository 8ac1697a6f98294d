/*
 * Puts the views of both tabs on the page of one popup. It does not switch between them:
 * RoyalPassViewController shows one and hides the other.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.App.Menu.Quests;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.RoyalPass;

public static class RoyalPassTabIds
{
    /// <summary>
    /// These ids are positions. They have to match the order of the tabs given to Popup and of the
    /// array in RoyalPassViewController.
    /// </summary>
    public const int REWARDS_TAB_ID = 0;
    public const int QUESTS_TAB_ID = 1;
}

/// <summary>The popup that holds the level track and the quests.</summary>
public sealed class RoyalPassView : BaseView
{
    private static readonly Term Title = new("Text/RoyalPass/title");
    private static readonly Term LevelsTab = new("Text/RoyalPass/levels_tab");
    private static readonly Term QuestsTab = new("Text/RoyalPass/quests_tab");

    public RoyalPassView()
    {
        Popup.Page.Holding(Rewards, Quests);
        Content = Popup;
    }

    public TabbedPopup Popup { get; } = new(Ramp.Blue, Title, ("LevelsTab", LevelsTab), ("QuestsTab", QuestsTab));

    public RoyalPassRewardsView Rewards { get; } = new();

    public QuestsView Quests { get; } = new();
}
