/*
 * Plays animated art on a real stage and compares its drawn pixels with the flat pictures of the
 * same name. The tests share one canvas on one stage, put there as persistent content before the
 * stage starts, and time passes just when a test steps that stage. Time.Scale is static, so the
 * clip test sets it back to 1 before it goes on.
 */
using Kadrel.Engine.Animation;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;
using SkiaSharp;

namespace Kadrel.Engine.Tests.Animation;

public sealed class AnimatedArtTests : IDisposable
{
    private const int FramesPerSecond = 60;

    private readonly Stage _stage = new();
    private readonly Canvas _canvas = new();

    public AnimatedArtTests()
    {
        _stage.Persistent.Add(_canvas);
        _stage.Start(_ => { });
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_clip_follows_its_clock_completes_once_and_hands_over_to_its_loop()
    {
        var chest = _canvas.Add(new AnimatedArt("animations/chest"));
        var emoji = _canvas.Add(new AnimatedArt("emoji/wink") { UsesUnscaledTime = true });
        var lid = chest.FindAll<Image>().Single(part => part.Name == "lid");
        var completed = new List<string>();
        // Playing "open" at once replaces "idle", whose callback must never fire: "interrupted" is
        // missing from both expected lists.
        chest.Play("idle", () => completed.Add("interrupted"));
        chest.Play("open", () => completed.Add("chest"));
        emoji.Play("play", () => completed.Add("emoji"));

        // A scale of 0 freezes the chest, while the emoji runs on unscaled time and finishes.
        Time.Scale = 0;
        Run(seconds: 3);
        Assert.Equal(["emoji"], completed);
        Assert.Equal((false, 1), (emoji.IsPlaying, lid.Alpha));

        Time.Scale = 1;
        Run(seconds: 6);
        Assert.Equal(["emoji", "chest"], completed);
        Assert.Equal((true, 0), (chest.IsPlaying, lid.Alpha));

        chest.Play("idle");
        Assert.Equal(1, lid.Alpha);
    }

    [Fact]
    public void The_parts_of_every_animation_add_up_to_its_picture()
    {
        var folder = Path.Combine(AssetFolder.Root, "art");
        var rigs = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories);
        Assert.NotEmpty(rigs);
        foreach (var path in rigs.Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null)))
        {
            var art = new AnimatedArt(path);
            var whole = new Image(path) { Size = art.Size };

            // Compares byte by byte; a colour byte counts as a stray when it is off by more than
            // 96 of 255.
            var strays = Pixels(art).Zip(Pixels(whole)).Count(pair => Math.Abs(pair.First - pair.Second) > 96);

            Assert.True(strays < 50, $"{path} differs in {strays} samples");
        }
    }

    private void Run(int seconds)
    {
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            _stage.Step(1f / FramesPerSecond);
        }
    }

    private byte[] Pixels(Node node)
    {
        _canvas.DestroyChildren();
        _canvas.Add(node);
        // A step of zero seconds brings the new node into the stage without moving its animation
        // on.
        _stage.Step(0);
        using var renderer = new Renderer();
        using var image = renderer.Capture(_stage, new SKSizeI((int)Camera.ScreenWidth, (int)Camera.ScreenHeight));
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
