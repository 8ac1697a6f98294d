using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.MatchScreens;
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Storage;
using Kadrel.Engine.Text;

namespace Kadrel.App.Boot.Saving;

/// <summary>
/// Says over every screen when progress stops reaching the disk, why and where, and when it does again, and marks
/// every screen for as long as it does not; and, from the first frame, that the saved progress could not be read.
/// </summary>
public sealed class SaveNotice : IDisposable
{
    public const string PanelName = "SaveNotice";

    private const int Lines = 3;

    // Long enough to read a path and type it elsewhere.
    private const float ShownSeconds = 15;
    private const float SavedAgainSeconds = 5;

    private static readonly Term Lost = new("Text/Saving/lost");
    private static readonly Term SavedAgain = new("Text/Saving/saved_again");

    private static readonly Dictionary<SaveFailure, Term> Failing = new()
    {
        [SaveFailure.NoRoom] = new("Text/Saving/no_room"),
        [SaveFailure.NoPermission] = new("Text/Saving/no_permission"),
        [SaveFailure.Refused] = new("Text/Saving/refused"),
        [SaveFailure.TakenOver] = new("Text/Saving/taken_over"),
    };

    private readonly Preferences _preferences;
    private readonly string _folder;
    private readonly string _damaged;
    private readonly ErrorMessagePanel _panel = new ErrorMessagePanel(Lines).Named(PanelName);
    private readonly UnsavedMark _mark = new UnsavedMark().Inactive();

    public SaveNotice(Preferences preferences, DataFolder folder)
    {
        _preferences = preferences;
        (_folder, _damaged) = (Label.BreakableAtSeparators(folder.Root), Label.BreakableAtSeparators(folder.Damaged));

        // Over every screen, the consent screen, the loader and ads too, and it catches no click meant for them.
        Stage.Current.Persistent.Add(new Canvas(SortingLayer.System) { Order = int.MaxValue, Interactive = false })
            .Add(new Places(_panel, _mark));
        preferences.SavingChanged += OnSavingChanged;
        if (preferences.IsLost)
        {
            _panel.Show(Lost.With(_damaged), ShownSeconds);
        }
    }

    public void Dispose() => _preferences.SavingChanged -= OnSavingChanged;

    private void OnSavingChanged(SaveFailure failure)
    {
        _mark.Active = failure != SaveFailure.None;
        if (failure == SaveFailure.None)
        {
            _panel.Show(SavedAgain.With(), SavedAgainSeconds, Ramp.Green);
        }
        else
        {
            _panel.Show(Failing[failure].With(_folder), ShownSeconds);
        }
    }

    /// <summary>Puts the notice and the mark where the current scene has room for them.</summary>
    private sealed class Places : Node
    {
        // Along the top, over the counters and the corner buttons rather than over a popup's title and its close button.
        private static readonly Vector2 Notice = new(0, Top - Space.ScreenMargin - (ErrorMessagePanel.HeightOf(Lines) / 2));

        // At the table the top holds the opponent's card, score and tray, the city's medallion and the buttons: the
        // notice goes over the upper cloth instead, under the opponent's row, which the tiles reach only late in a
        // round, and above the tiles of the pile when it is open.
        private static readonly Vector2 NoticeAtTable = new(0, Top - FeltTop - Space.Tiny - (ErrorMessagePanel.HeightOf(Lines) / 2));

        // On the top edge, above the counters, the corner buttons and the titles.
        private static readonly Vector2 Mark = new(0, Top - EdgeGap - (Sizes.StatusMark / 2));

        // In the table's scene the top centre holds the city's medallion, and the counters of the screens after a
        // match come close to the edge: the mark goes left of them, clear of the Home button.
        private static readonly Vector2 MarkAtTable = Mark with { X = TableMarkCentre - (Camera.ScreenWidth / 2) };

        private const float Top = Camera.ScreenHeight / 2;
        private const float EdgeGap = 2;

        // From the top and the left of the screen: where the cloth begins, and the middle of the wood between the
        // Home button and the medallion.
        private const float FeltTop = 344;
        private const float TableMarkCentre = 276;

        private readonly ErrorMessagePanel _panel;
        private readonly UnsavedMark _mark;
        private Scene? _scene;

        public Places(ErrorMessagePanel panel, UnsavedMark mark)
        {
            (_panel, _mark) = (panel, mark);
            this.Holding(panel.At(Notice.X, Notice.Y), mark.At(Mark.X, Mark.Y));
        }

        protected override void OnUpdate()
        {
            if (Stage.Current.Scenes.Current is { } scene && scene != _scene)
            {
                _scene = scene;
                var atTable = scene.Name == SceneNames.GAME_SCENE;
                _panel.LocalPosition = atTable ? NoticeAtTable : Notice;
                _mark.LocalPosition = atTable ? MarkAtTable : Mark;
            }
        }
    }
}
