using Kadrel.Engine.Storage;
using Kadrel.Engine.Timing;
using Kadrel.Services;
using Kadrel.Services.Revenue;
using Kadrel.Toolkit.Frames;

namespace Kadrel.Core.Matches;

/// <summary>
/// Saves the running match with every move and round, and again every few seconds at the table, so that a kill or a
/// power cut finds it as fresh as a quit would; the store writes it in the background. Flushes the store when the
/// game loses focus or quits.
/// </summary>
public sealed class AutoSaver(
    IEngineSceneContextService sceneEvents,
    IAFDataProvider appsFlyerRevenue,
    IGoogleAnalyticsDataProvider firebaseRevenue,
    MatchSaver matchSaver,
    MatchEvents matchEvents,
    Preferences preferences)
{
    /// <summary>Seconds between two writes of the ad-revenue sums.</summary>
    private const float AF_SAVING_TIMER = 20f;

    private readonly Action _keepMatchFresh = matchSaver.KeepFresh;
    private float _afTimeRemaining = AF_SAVING_TIMER;

    /// <summary>Raised before the last save: the moment to finish work whose result must be in it.</summary>
    public event Action? Quitting;

    public void ConnectToEvents()
    {
        sceneEvents.OnUpdate += WriteRevenueWhenDue;
        sceneEvents.OnEveryFrame += KeepMatchFresh;
        sceneEvents.OnApplicationFocusCallback += OnFocusChanged;
        sceneEvents.OnApplicationQuitCallback += OnQuit;
        matchEvents.TileAddToBoard += _ => SaveMatch();
        matchEvents.BotSkipMove += SaveMatch;
        matchEvents.RoundStarted += SaveMatch;
    }

    public void WriteSave()
    {
        Guard.Run("EXC: WriteSave", matchSaver.WriteSave);
        preferences.Flush();
    }

    private void SaveMatch() => Guard.Run("EXC: WriteSave", matchSaver.WriteSave);

    // The game runs no frame in the background, so this keeps a match fresh only while the player is at it; that
    // includes the time under a full-screen ad, which holds the table but not the game's life.
    private void KeepMatchFresh() => Guard.Run("EXC: WriteSave", _keepMatchFresh);

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            WriteSave();
        }
    }

    private void OnQuit()
    {
        Guard.Run("EXC: Quitting", () => Quitting?.Invoke());
        WriteSave();
    }

    private void WriteRevenueWhenDue()
    {
        if (_afTimeRemaining >= 0)
        {
            _afTimeRemaining -= Time.Delta;
            return;
        }

        appsFlyerRevenue.WriteData();
        firebaseRevenue.WriteData();
        _afTimeRemaining = AF_SAVING_TIMER;
    }
}
