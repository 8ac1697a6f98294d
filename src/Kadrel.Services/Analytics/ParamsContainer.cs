namespace Kadrel.Services.Analytics;

/// <summary>The parameters of one event, in the order they were added and each with its kind.</summary>
public abstract class ParamsContainer
{
    private readonly List<KeyValuePair<string, object?>> _params = [];

    public IReadOnlyList<KeyValuePair<string, object?>> NativeParams => _params;

    /// <summary>A null text is a parameter without a value: it is sent all the same.</summary>
    public void AddParam(string paramName, string? paramValue) => Append(paramName, paramValue);

    public void AddParam(string paramName, long paramValue) => Append(paramName, paramValue);

    public override string ToString() => string.Join(", ", _params.Select(param => $"{param.Key}={param.Value}"));

    protected void Append(string paramName, object? paramValue) => _params.Add(new(paramName, paramValue));
}

public sealed class DevToDevParamsContainer : ParamsContainer
{
    public void AddParam(string paramName, bool paramValue) => Append(paramName, paramValue);
}

public sealed class GoogleAnalyticsParamsContainer : ParamsContainer
{
    /// <summary>What a log may say about the parameters: their values stay out of it.</summary>
    public static string LogParams() => "non_log_params_for_prod";

    public void AddParam(string paramName, double paramValue) => Append(paramName, paramValue);

    // Repeated here, or a whole number would take the overload above and be sent as a real.
    public new void AddParam(string paramName, long paramValue) => Append(paramName, paramValue);
}
