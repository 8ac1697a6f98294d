using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Player;

public sealed class Settings : StoredRecord
{
    public bool MusicEnabled;
    public bool SoundsEnabled;

    /// <summary>Whether the table highlights playable tiles and possible scores.</summary>
    public bool Hints;

    public Language Language;
}
