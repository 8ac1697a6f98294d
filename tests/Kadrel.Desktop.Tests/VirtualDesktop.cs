using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Kadrel.Desktop.Tests;

/// <summary>An X server without a monitor, with a mouse to move and a screen to read.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const int Width = 1280;
    private const int Height = 1024;
    private const int ColorCountOffset = 76;
    private const int ColorEntryBytes = 12;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kadrel-desktop-");
    private readonly Process _server;

    public VirtualDesktop()
    {
        // With -displayfd the server picks a free display, and prints its number once it is ready.
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName, "-noreset", "-nocursor"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The pixels of an area, row by row. The server keeps its screen in a file of the XWD format.</summary>
    public SKColor[] Read(SKRectI area)
    {
        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var start = BinaryPrimitives.ReadInt32BigEndian(dump)
            + (BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountOffset)) * ColorEntryBytes);
        return
        [
            .. from y in Enumerable.Range(area.Top, area.Height)
               from x in Enumerable.Range(area.Left, area.Width)
               select new SKColor(BitConverter.ToUInt32(dump, start + (((y * Width) + x) * sizeof(uint)))).WithAlpha(255),
        ];
    }

    public void Dispose()
    {
        Signals.Send("TERM", _server);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
