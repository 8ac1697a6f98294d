using Kadrel.Core.Config;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.App.Menu.Profile;

/// <summary>Asks a newcomer for a name, and stays until it gets one that is long enough.</summary>
public sealed class Login : ProfileEditor
{
    private RangeInteger _nameLength = null!;
    private Action? _saveCallback;

    public void Construct(IGameConfigProvider config) => _nameLength = config.GetPlayerProfileSettings();

    /// <param name="saveCallback">Runs at every press of the save button, also for a refused name.</param>
    public void OpenLoginPanel(Action? saveCallback = null)
    {
        _saveCallback = saveCallback ?? _saveCallback;
        Open(nickname: "", avatarId: 0);
    }

    protected override void SaveUserInfo()
    {
        _saveCallback?.Invoke();
        if (TypedName.Length > _nameLength.Min)
        {
            base.SaveUserInfo();
        }
    }
}
