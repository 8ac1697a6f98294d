using System.Diagnostics;
using System.Numerics;
using Kadrel.Desktop.Display;
using SkiaSharp;

namespace Kadrel.Desktop.Tests;

/// <summary>The real program, in a window with bars on both sides of its picture.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    private readonly VirtualDesktop _desktop;
    private readonly Process _process;
    private readonly Task<string> _errorOutput;
    private string _window = "";

    /// <param name="folder">Where the program is; by default beside the tests.</param>
    public GameProcess(VirtualDesktop desktop, string[] options, Action<ProcessStartInfo>? adjust = null, string? folder = null)
    {
        _desktop = desktop;
        var program = Path.Combine(folder ?? AppContext.BaseDirectory, "Kadrel.Desktop.dll");

        // With every signal at its default, as a terminal starts it: tests run in the background ignore SIGINT, and the
        // game, like the runtime beneath it, leaves a signal ignored that it was started with ignored.
        var start = new ProcessStartInfo("env", ["--default-signal", "dotnet", program, .. options])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = desktop.Display, ["LANG"] = "en_US.UTF-8", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("LANGUAGE");
        adjust?.Invoke(start);
        _process = Process.Start(start)!;
        _errorOutput = _process.StandardError.ReadToEndAsync();
    }

    public Letterbox Letterbox { get; private set; }

    /// <summary>Starts the program with its standard error on a device that refuses every write, as a full disk does.</summary>
    public static void ErrorsOnFullDisk(ProcessStartInfo start)
    {
        string[] command = [start.FileName, .. start.ArgumentList];
        start.FileName = "sh";
        start.ArgumentList.Clear();
        foreach (var argument in (string[])["-c", "exec \"$@\" 2>/dev/full", "sh", .. command])
        {
            start.ArgumentList.Add(argument);
        }
    }

    public void WaitUntil(Func<bool> condition, string description, Action? meanwhile = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (_process.HasExited)
            {
                Assert.Fail($"The game ended: {_errorOutput.Result}");
            }

            Assert.True(waited.Elapsed < Patience, $"Gave up waiting for {description}.");
            meanwhile?.Invoke();
            Thread.Sleep(PollInterval);
        }
    }

    /// <summary>Waits for the window and puts it in the desktop's corner, so that the two share their coordinates.</summary>
    public void PlaceWindow(SKSizeI size)
    {
        WaitUntil(() => (_window = _desktop.Do("search --onlyvisible --name ^Kadrel$")).Length > 0, "the window");
        _desktop.Do($"windowmove {_window} 0 0 windowsize --sync {_window} {size.Width} {size.Height}");
        Letterbox = new Letterbox(size);
    }

    public bool HasExited => _process.HasExited;

    public SKColor[] ReadPicture() => _desktop.Read(Letterbox.Picture);

    /// <param name="point">On the game's 1080x1920 screen.</param>
    public SKColor ReadPixel(Vector2 point)
    {
        var pixel = Letterbox.ToWindow(point);
        return _desktop.Read(SKRectI.Create((int)pixel.X, (int)pixel.Y, 1, 1))[0];
    }

    /// <param name="point">On the game's 1080x1920 screen.</param>
    public void Click(Vector2 point)
    {
        var pixel = Vector2.Round(Letterbox.ToWindow(point));
        _desktop.Do($"mousemove {pixel.X} {pixel.Y} click 1");
    }

    public void Signal(string name) => Signals.Send(name, _process);

    public (int Code, string ErrorOutput) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errorOutput.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
