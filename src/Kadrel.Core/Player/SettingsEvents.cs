namespace Kadrel.Core.Player;

/// <summary>Tells of the settings' switches; each event carries the new state.</summary>
public sealed class SettingsEvents
{
    public event Action<bool>? SoundChanged;

    public event Action<bool>? MusicChanged;

    public event Action<bool>? HintsChanged;

    public void OnSoundChanged(bool value) => SoundChanged?.Invoke(value);

    public void OnMusicChanged(bool value) => MusicChanged?.Invoke(value);

    public void OnHintsChanged(bool value) => HintsChanged?.Invoke(value);
}
