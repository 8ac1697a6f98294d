namespace Kadrel.Services.Local;

/// <summary>An SDK that stays on this computer: what it would send goes to its journal.</summary>
public abstract class LocalSdk(LocalSdkHost host, SdkName name)
{
    private const int MaxHeldLines = 200;

    private readonly Lock _gate = new();
    private readonly List<string> _held = [];

    /// <summary>Null until the SDK has been told. Until then it holds its lines back.</summary>
    public bool? IsTracking { get; private set; }

    protected bool IsFailing => host[name].IsFailing;

    protected void Answer(Action answer) => host.Answer(name, answer);

    protected void ThrowIfFailing()
    {
        if (IsFailing)
        {
            throw new InvalidOperationException($"The {name} SDK is out of order.");
        }
    }

    protected void SetTracking(bool isTracking)
    {
        ThrowIfFailing();
        lock (_gate)
        {
            IsTracking = isTracking;
            if (isTracking && host.HasConsent)
            {
                _held.ForEach(line => host.Append(name, line));
            }

            _held.Clear();
        }
    }

    // Errors are reported from whichever thread logs them, hence the lock.
    protected void Record(string call, params ReadOnlySpan<(string Name, object? Value)> fields)
    {
        ThrowIfFailing();
        lock (_gate)
        {
            if (IsTracking == false || !host.HasConsent)
            {
                return;
            }

            var line = JournalLine.Format(host.Now, call, fields);
            if (IsTracking == true)
            {
                host.Append(name, line);
            }
            else if (_held.Count < MaxHeldLines)
            {
                _held.Add(line);
            }
        }
    }
}
