using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using SkiaSharp;

namespace Kadrel.Dev.Harness;

public sealed partial class TestGame
{
    private static readonly SKSizeI ScreenSize = new((int)Camera.ScreenWidth, (int)Camera.ScreenHeight);

    private Renderer? _renderer;

    public ScreenReader Screen => new(Stage);

    public bool Sees(string name) => Screen.Find(name).Count > 0;

    /// <summary>What the first visible node of that name says, with the labels inside it.</summary>
    public string TextOf(string name) => ScreenReader.TextOf(Find<Node>(name));

    /// <summary>The first visible node of that name and kind.</summary>
    public T Find<T>(string name) =>
        Screen.Find(name).OfType<T>().FirstOrDefault() ?? throw new DriveException($"There is no {name} to be seen in {Scene}.");

    /// <summary>The nodes and components of a kind, hidden ones too.</summary>
    public IEnumerable<T> All<T>() => Stage.Scenes.Current!.FindAll<T>().Concat(Stage.Persistent.FindAll<T>());

    public SKImage Capture() => (_renderer ??= new Renderer()).Capture(Stage, ScreenSize);

    public TestGame Shot(string file)
    {
        using var picture = Capture();
        picture.SaveAsPng(file);
        return this;
    }
}
