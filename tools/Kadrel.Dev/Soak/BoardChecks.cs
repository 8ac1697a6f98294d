using Kadrel.App.Table;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Soak;

/// <summary>Checks the board after every move, from the first call of <see cref="Check"/> at each table on.</summary>
public sealed class BoardChecks(TestGame game)
{
    private BoardWatcher? _watcher;

    /// <summary>Throws if anything has been wrong since the last call.</summary>
    public void Check()
    {
        if (_watcher?.Fault is { } fault)
        {
            throw new DriveException(fault);
        }

        if (_watcher is not { IsDestroyed: false } && game.Stage.Scenes.Current is GameScene scene)
        {
            _watcher = scene.Add(new BoardWatcher());
        }
    }
}
