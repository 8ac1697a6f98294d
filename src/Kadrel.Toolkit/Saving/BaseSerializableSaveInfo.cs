namespace Kadrel.Toolkit.Saving;

/// <summary>A record stored whole, as the JSON of its fields, under the key of its type.</summary>
public abstract class BaseSerializableSaveInfo(string jsonName) : StoredRecord
{
    public string JsonName => jsonName;
}
