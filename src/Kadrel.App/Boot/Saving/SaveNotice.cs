using Kadrel.App.Kit;
using Kadrel.App.MatchScreens;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Storage;
using Kadrel.Engine.Text;

namespace Kadrel.App.Boot.Saving;

/// <summary>
/// Says over every screen when progress stops reaching the disk, why and where, and when it does again; and, from the
/// first frame, that the saved progress could not be read.
/// </summary>
public sealed class SaveNotice : IDisposable
{
    public const string PanelName = "SaveNotice";

    private const int Lines = 4;

    // Along the top, over the counters and the corner buttons rather than over a popup's title and its close button.
    private static readonly float Top = (Camera.ScreenHeight / 2) - Space.ScreenMargin - (ErrorMessagePanel.HeightOf(Lines) / 2);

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

    public SaveNotice(Preferences preferences, DataFolder folder)
    {
        _preferences = preferences;
        (_folder, _damaged) = (Label.BreakableAtSeparators(folder.Root), Label.BreakableAtSeparators(folder.Damaged));

        // Over every screen, the consent screen, the loader and ads too, and it catches no click meant for them.
        Stage.Current.Persistent.Add(new Canvas(SortingLayer.System) { Order = int.MaxValue, Interactive = false })
            .Add(_panel.At(0, Top));
        preferences.SavingChanged += OnSavingChanged;
        if (preferences.IsLost)
        {
            _panel.Show(Lost.With(_damaged), ShownSeconds);
        }
    }

    public void Dispose() => _preferences.SavingChanged -= OnSavingChanged;

    private void OnSavingChanged(SaveFailure failure)
    {
        if (failure == SaveFailure.None)
        {
            _panel.Show(SavedAgain.With(), SavedAgainSeconds);
        }
        else
        {
            _panel.Show(Failing[failure].With(_folder), ShownSeconds);
        }
    }
}
