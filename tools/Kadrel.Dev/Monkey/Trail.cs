using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Monkey;

/// <summary>The last few actions of a run, which a failure tells along with its reason.</summary>
public sealed class Trail(TestGame game)
{
    private const int Length = 30;

    private readonly Queue<string> _lines = new();

    public void Add(int action, Deed deed)
    {
        _lines.Enqueue($"{action,6} {game.Clock.GetLocalNow():MM-dd HH:mm:ss.ff} {game.Scene}: {deed.Kind} {deed.Detail}");
        if (_lines.Count > Length)
        {
            _lines.Dequeue();
        }
    }

    public string Tell(string reason) => string.Join('\n', [.. _lines, reason]);
}
