using System.Text.Json;

namespace Kadrel.Dev.Bench;

/// <summary>The measurements of <c>dev.sh bench</c>. Each gives a record or a number, which is printed as JSON.</summary>
public static class Benchmarks
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web);

    private static readonly (string Name, Func<object> Measure)[] All =
    [
        ("stressScene", () => StressScene.Measure(isMoving: true)),
        ("stillScene", () => StressScene.Measure(isMoving: false)),
    ];

    public static IEnumerable<string> Names => All.Select(benchmark => benchmark.Name);

    /// <param name="wanted">Empty for all.</param>
    public static void Run(IReadOnlyCollection<string> wanted)
    {
        var figures = new OrderedDictionary<string, object>();
        foreach (var (name, measure) in All.Where(benchmark => wanted.Count == 0 || wanted.Contains(benchmark.Name)))
        {
            figures[name] = measure();
            Console.Error.WriteLine($"{name}: {figures[name]}");
        }

        Console.WriteLine(JsonSerializer.Serialize(figures, Format));
    }
}
