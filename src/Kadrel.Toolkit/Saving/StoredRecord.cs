using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kadrel.Toolkit.Saving;

/// <summary>
/// A record stored whole, as the JSON of its fields. A newer game may store members that this one does not know:
/// they are kept as they were read and written back unchanged, so that going back to that game loses nothing.
/// </summary>
public abstract class StoredRecord
{
    /// <summary>The stored members that the record's type lacks, by name; null when there are none.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
