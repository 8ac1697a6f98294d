using Kadrel.Engine.Storage;

namespace Kadrel.Toolkit.Logging;

/// <summary>Numbers the runs in which a developer's report asked for a number.</summary>
public sealed class InternalSessionInfo(Preferences preferences)
{
    public const string SESSION_ID_DEV = "session_id_dev";

    public string SessionId => field ??= CountSession();

    private string CountSession()
    {
        var session = preferences.GetInt(SESSION_ID_DEV) + 1;
        preferences.SetInt(SESSION_ID_DEV, session);
        return $"{session}";
    }
}
