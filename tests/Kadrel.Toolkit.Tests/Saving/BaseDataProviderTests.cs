/*
 * Checks how a save provider reads and writes its record, using real preferences in a temporary
 * folder. Tests plant text under Key, let CounterProvider read and write, then compare what is
 * stored and logged. CounterProvider only opens the base class's record to the tests.
 */
using Kadrel.Engine.Storage;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Toolkit.Tests.Saving;

public sealed class BaseDataProviderTests : IDisposable
{
    private const string Key = "counter_json";

    private readonly TemporaryFolder _folder = new();
    private readonly LogRecorder _log = new();
    private readonly Preferences _preferences;
    private readonly CounterProvider _provider;

    public BaseDataProviderTests()
    {
        _preferences = new Preferences(_folder.Data);
        _provider = new CounterProvider(new PrefsStorageProvider(_preferences));
    }

    /// <summary>
    /// The preferences use the folder, so they are closed before it is removed.
    /// </summary>
    public void Dispose()
    {
        _preferences.Dispose();
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>A stored member that the record does not have, as a newer game writes, is written back as it was.</summary>
    [Theory]
    [InlineData(" \t", """{"Count":3}""")]
    [InlineData("{}", """{"Count":3}""")]
    [InlineData("""{"Count":8,"JsonName":"elsewhere"}""", """{"Count":8,"JsonName":"elsewhere"}""")]
    [InlineData("""{"Newer":{"Stars":[3]},"Count":8}""", """{"Count":8,"Newer":{"Stars":[3]}}""")]
    public void A_record_is_written_back_under_its_own_key(string stored, string written)
    {
        _preferences.SetString(Key, stored);

        _provider.ReadSave();
        _provider.WriteSave();

        Assert.Equal(written, _preferences.GetString(Key));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void A_second_read_does_not_undo_a_change()
    {
        // The record is changed with no explicit read before it, and the ReadSave that follows
        // must not load over the change.
        _provider.Record.Count = 4;

        _provider.ReadSave();

        Assert.Equal(4, _provider.Record.Count);
    }

    [Fact]
    public void Unparsable_text_is_set_aside_before_the_default_replaces_it()
    {
        // The closing brace is missing, so parsing fails; the text must reach the damaged files
        // unchanged.
        _preferences.SetString(Key, "{\"Count\":8");

        _provider.ReadSave();
        _provider.WriteSave();

        Assert.Equal("""{"Count":3}""", _preferences.GetString(Key));
        Assert.Equal(["{\"Count\":8"], _folder.Damaged);
        Assert.StartsWith("[ZVK]:CounterProvider:save_parse exc\n", Assert.Single(_log.Errors));
    }

    private sealed class Counter() : BaseSerializableSaveInfo(Key)
    {
        /// <summary>
        /// A 3 in the expected texts therefore means the default was used, while 8 can only come
        /// from storage.
        /// </summary>
        public int Count = 3;
    }

    private sealed class CounterProvider(IKeyValueStorageProvider store)
        : BaseDataProvider<Counter>(store, nameof(CounterProvider))
    {
        public Counter Record => SerializableSaveInfo;
    }
}
