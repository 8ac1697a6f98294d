namespace Kadrel.Dev.Harness;

/// <summary>The game could not do what it was told, or did not get where it was expected.</summary>
public sealed class DriveException(string message) : Exception(message);
