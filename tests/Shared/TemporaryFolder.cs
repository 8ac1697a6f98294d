using Kadrel.Engine.Storage;

namespace Kadrel.Tests.Shared;

/// <summary>A data folder that lasts as long as a test.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public DataFolder Data { get; } = new(Directory.CreateTempSubdirectory("kadrel-test-").FullName);

    /// <summary>The texts that were set aside as damaged.</summary>
    public string[] Damaged => Directory.Exists(Data.PathOf("damaged"))
        ? [.. Directory.GetFiles(Data.PathOf("damaged")).Select(File.ReadAllText).Order(StringComparer.Ordinal)]
        : [];

    public void Dispose() => Directory.Delete(Data.Root, recursive: true);
}
