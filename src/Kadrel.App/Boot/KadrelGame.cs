using System.Globalization;
using Kadrel.App.Boot.Composition;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Menu;
using Kadrel.App.Table;
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Audio;
using Kadrel.Engine.Chance;
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Platform;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Storage;

namespace Kadrel.App.Boot;

/// <summary>
/// One run of the game, from its boot to its end. A host feeds it frames and input, and draws its stage.
/// It owns the process-wide statics, so one must be disposed before the next is made.
/// </summary>
public sealed class KadrelGame : IDisposable
{
    private readonly GameHost _host;
    private readonly LogFile _logFile;

    /// <exception cref="DataFolderException">The folder is unusable, or another copy of the game has it.</exception>
    /// <exception cref="AssetException">A configuration file is missing or damaged.</exception>
    public KadrelGame(GameHost host)
    {
        _host = host;
        _logFile = new LogFile(host.DataFolder, host.Clock);
        try
        {
            Preferences = new Preferences(host.DataFolder);
            Mixer = new Mixer(host.HasAudioOutput);
            Boot();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Stage Stage { get; } = new();

    public Preferences Preferences { get; }

    public Mixer Mixer { get; }

    public void Step(float seconds)
    {
        Stage.Step(seconds);
        Preferences.EndFrame();
    }

    /// <summary>Without focus, game time and sound stand still.</summary>
    public void SetFocus(bool hasFocus)
    {
        Mixer.IsPaused = !hasFocus;
        Stage.SetFocus(hasFocus);
        Preferences.EndFrame();
    }

    /// <summary>Lets the game save before it is disposed. Disposing without it is like a crash.</summary>
    public void Quit() => Stage.Quit();

    public void Dispose()
    {
        Stage.Dispose();

        // Absent when the boot failed on the data folder.
        Preferences?.Dispose();
        _logFile.Dispose();
    }

    private void Boot()
    {
        ResetStatics();
        Sprite.RegisterScheme(TileSprite.Scheme, TileSprite.Parse);
        Stage.Scenes.Register(SceneNames.MENU_SCENE, () => new MenuScene());
        Stage.Scenes.Register(SceneNames.GAME_SCENE, () => new GameScene());
        Stage.Start(InstallProject, new PreloaderScene());
    }

    private void ResetStatics()
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        GameRandom.Seed(_host.Seed);
        Resources.Unload();
        Translation.Start(_host.Device.Language);
    }

    private void InstallProject(Bindings bindings)
    {
        bindings.Instance(_host.DataFolder);
        bindings.Instance(_host.Device).As<IDevice>();
        bindings.Instance(_host.Clock).AsSelf();
        bindings.Instance(Preferences).AsSelf();
        bindings.Instance(Mixer);
        ProjectInstaller.InstallBindings(bindings);
        _host.Rebind?.Invoke(bindings);
    }
}
