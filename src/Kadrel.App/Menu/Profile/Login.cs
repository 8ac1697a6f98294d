namespace Kadrel.App.Menu.Profile;

/// <summary>Asks a newcomer for a name, and stays until it gets one that is long enough.</summary>
public sealed class Login : ProfileEditor
{
    private Action? _saveCallback;

    /// <param name="saveCallback">Runs at every press of the save button, also for a refused name.</param>
    public void OpenLoginPanel(Action? saveCallback = null)
    {
        _saveCallback = saveCallback ?? _saveCallback;
        OpenPlayerInfoPanel(nickname: "", avatarId: 0);
    }

    protected override void SaveUserInfo()
    {
        _saveCallback?.Invoke();
        if (IsNameLongEnough)
        {
            base.SaveUserInfo();
        }
    }
}
