namespace Kadrel.Core.Player;

/// <summary>How many of each the game ships, to tell the ids of a save that do not exist.</summary>
public sealed record AppearanceCounts(int Avatars, int Themes, int Skins);
