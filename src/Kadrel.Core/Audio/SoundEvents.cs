using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Audio;

/// <summary>The bus on which anything may ask for a sound; the current scene's player answers.</summary>
public sealed class SoundEvents
{
    public event Action<SoundNames>? PlaySound;

    public void OnPlayButtonSound() => OnPlaySound(SoundNames.ButtonSound);

    public void OnPlaySound(SoundNames sound)
    {
        if (sound == SoundNames.None)
        {
            return;
        }

        try
        {
            PlaySound?.Invoke(sound);
        }
        catch (Exception exception)
        {
            ProjectLogger.LogError($"EXC: Play sound {sound}", exception);
        }
    }
}
