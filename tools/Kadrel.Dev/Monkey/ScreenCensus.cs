using Kadrel.App.Boot.Consent;
using Kadrel.App.Boot.Loader;
using Kadrel.App.Boot.Saving;
using Kadrel.App.HouseAds;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.App.MatchScreens.Reminders;
using Kadrel.App.MatchScreens.Results;
using Kadrel.App.Table.Pile;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Progression.Reminders;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Scenes;

namespace Kadrel.Dev.Monkey;

/// <summary>Finds the screens and popups in each scene by their kind, and notes those that were shown.</summary>
public sealed class ScreenCensus(TestGame game)
{
    private readonly HashSet<string> _held = [];
    private Scene? _scene;

    public HashSet<string> Reached { get; } = [];

    public IEnumerable<string> Missed => _held.Except(Reached);

    public void Look()
    {
        if (_scene != game.Stage.Scenes.Current)
        {
            _scene = game.Stage.Scenes.Current;
            _held.UnionWith(game.All<Node>().Where(node => IsScreen(node) && CanBeShown(node)).Select(NameOf));
        }

        Reached.UnionWith(game.Screen.Shown().Where(IsScreen).Select(NameOf));
    }

    private static bool IsScreen(Node node) =>
        node is BaseView or BaseSerializedView or RemindPage or FullScreenAdView or InlineAdView
            or ReviewDialog or GDPRView or LoaderView or BoneyardTable
            or Popup { Parent: not (BaseView or ReviewDialog) };

    // Built with their scene, but nothing leads to them: the onboarding is switched off, the level-up page only
    // follows a match when the reminders' sequence names it, and the save notice a disk that fails.
    private bool CanBeShown(Node screen) => screen switch
    {
        MatchEndOnboardingView => OnboardingManager.IS_ENABLED,
        LevelUpRemindPage => game.Resolve<RemindStaticData>().RemindsSequence.Contains(MatchEndRemindType.LevelUp),
        { Name: SaveNotice.PanelName } => false,
        _ => true,
    };

    // Pieces from the kit are told apart by the screen that holds them.
    private static string NameOf(Node screen) => screen is Popup or MessageView or SimpleView
        ? $"{ScreenReader.Ancestors(screen).First(ScreenReader.HasOwnName).Name}/{screen.Name}"
        : screen.Name;
}
