using System.Globalization;
using Kadrel.Core.Rules;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Diagnostics;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Player;

public sealed class GameSessionProvider : IGameSessionProvider, IPastStamps
{
    public const string INSTALL_DATE = "INSTALL_DATE";
    public const string PREVIOUS_SESSION_START = "PREVIOUS_SESSION_START";
    public const string GAME_MODE_NAME = "GameMode";
    public const string JSON = "player_session_json";

    private readonly IKeyValueStorageProvider _saveService;

    public GameSessionProvider(IKeyValueStorageProvider saveService, IDateTimeProvider dateTimeProvider)
    {
        _saveService = saveService;

        // The mode is read from its own key: the stored copy gives only the members that a newer game stored in it.
        Session = saveService.ReadRecord<Session>(JSON, Log.Exception) ?? new Session();
        var now = dateTimeProvider.Now();
        CurrentSessionStartTimeStamp = now.ConvertToUnixTimestamp();

        ReadGameMode();
        ReadInstallDate();
        SettlePast(now);

        // This start takes the stored one's place below, so the one read needs no storing when it is settled.
        var previousStamp = ReadStamp(PREVIOUS_SESSION_START);
        DateTimeHelper.SettlePast(ref previousStamp, now);
        var previous = DateTimeHelper.ConvertFromUnixTimestamp(previousStamp);
        if (previous.Year > DateTime.UnixEpoch.Year)
        {
            PreviousSession = previous;
            Offline = now - previous;
        }

        StampWithThisStart(PREVIOUS_SESSION_START);
    }

    public PlayerSave PlayerSave { get; } = new();

    public Session Session { get; }

    public TimeSpan Offline { get; }

    public long CurrentSessionStartTimeStamp { get; }

    public long InstallTimeStamp => PlayerSave.InstallDate;

    public DateTime? PreviousSession { get; }

    public bool IsFirstSession => Session.IsFirstSession;

    public void PlayDuel() => StoreGameMode(GameMode.Classic);

    public void SelectGameMode(GameMode gameMode)
    {
        SetWaitDefaultGameMode(false);
        StoreGameMode(gameMode);
    }

    public void SetWaitDefaultGameMode(bool wait) => Session.WaitDefaultGameMode = wait;

    public string GetFullJson() => Json.Write(PlayerSave) + Json.Write(Session);

    /// <summary>The start of the previous session is settled once, at this start, which then takes its place.</summary>
    public void SettlePast(DateTime now)
    {
        if (DateTimeHelper.SettlePast(ref PlayerSave.InstallDate, now))
        {
            StoreInstallDate();
        }
    }

    private void ReadGameMode()
    {
        var stored = (GameMode)_saveService.GetKey(GAME_MODE_NAME, int.MinValue);
        Session.WaitDefaultGameMode = !Enum.IsDefined(stored);
        Session.GameMode = Session.WaitDefaultGameMode ? GameMode.Classic : stored;
    }

    private void ReadInstallDate()
    {
        PlayerSave.InstallDate = ReadStamp(INSTALL_DATE);
        if (PlayerSave.InstallDate <= 0)
        {
            PlayerSave.InstallDate = CurrentSessionStartTimeStamp;
            Session.IsFirstSession = true;
            StoreInstallDate();
        }
    }

    private void StoreInstallDate() =>
        _saveService.SetKey(INSTALL_DATE, PlayerSave.InstallDate.ToString(CultureInfo.InvariantCulture));

    private void StoreGameMode(GameMode gameMode)
    {
        Session.GameMode = gameMode;
        _saveService.SetKey(GAME_MODE_NAME, (int)gameMode);
        _saveService.SetEntityKey(JSON, Session);
    }

    private long ReadStamp(string key) =>
        long.TryParse(_saveService.GetKey(key, ""), CultureInfo.InvariantCulture, out var seconds)
            ? DateTimeHelper.ValidOrZero(seconds)
            : 0;

    private void StampWithThisStart(string key) =>
        _saveService.SetKey(key, CurrentSessionStartTimeStamp.ToString(CultureInfo.InvariantCulture));
}
