namespace Kadrel.Core.Player;

/// <summary>All that is known of the player. Each part is read and stored by its own provider.</summary>
public sealed class PlayerSave
{
    public Profile Profile = new();
    public Settings Settings = new();
    public PlayerStats Stats = new();
    public PlayerTimers PlayerTimers = new();
    public long InstallDate;
}
