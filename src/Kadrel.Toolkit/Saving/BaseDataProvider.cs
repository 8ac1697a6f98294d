using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Toolkit.Saving;

/// <summary>Owns one saved record: reads it once and writes it whole.</summary>
public abstract class BaseDataProvider<T>(IKeyValueStorageProvider saveService, string logTag)
    where T : BaseSerializableSaveInfo, new()
{
    private T? _record;
    private bool _saveAlreadyRead;

    protected IKeyValueStorageProvider SaveService { get; } = saveService;

    /// <summary>The paths of the stored members that could not be read, and kept their constructor's values.</summary>
    protected IReadOnlyList<string> UnreadableMembers { get; private set; } = [];

    /// <summary>The record, read on first use if the boot has not read it yet.</summary>
    protected T SerializableSaveInfo
    {
        get
        {
            if (_record is null)
            {
                ReadSave();
            }

            return _record!;
        }
        set => _record = value;
    }

    public virtual void ReadSave()
    {
        if (!_saveAlreadyRead)
        {
            ReadJson();
            _saveAlreadyRead = true;
        }
    }

    public virtual void WriteSave() => WriteJson();

    /// <summary>Changes the record and writes it.</summary>
    protected void Change(Action<T> change)
    {
        change(SerializableSaveInfo);
        WriteSave();
    }

    /// <summary>
    /// Settles a stored stamp of something that has happened, as <see cref="DateTimeHelper.SettlePast"/> does, and
    /// stores the record again when that changed it, so that the next start reads the same.
    /// </summary>
    protected long SettledPast(ref long stamp, DateTime now)
    {
        if (DateTimeHelper.SettlePast(ref stamp, now))
        {
            WriteSave();
        }

        return stamp;
    }

    protected virtual void ReadJson()
    {
        _record = CreateDefaultSave();
        _record = SaveService.ReadRecord<T>(_record.JsonName, ReportDamage, out var unreadable) ?? _record;
        UnreadableMembers = unreadable;
    }

    protected virtual void WriteJson() => SaveService.SetEntityKey(SerializableSaveInfo.JsonName, SerializableSaveInfo);

    protected virtual T CreateDefaultSave() => new();

    protected virtual void ReportDamage(Exception exception) =>
        ProjectLogger.LogError($"{logTag}:save_parse exc", exception);
}
