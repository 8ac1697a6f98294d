using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Pile;

public sealed partial class Backyard
{
    private const float PanelHiddenX = 1100;
    private const float MiniatureShownX = -PileMiniature.SideInset;
    private const float MiniatureHiddenX = 220;
    private const Ease MiniatureIn = Ease.OutBack;
    private const Ease MiniatureOut = Ease.InBack;
    private const int EaseSamples = 100;
    private const float BotTileWidth = 46;

    private static readonly Vector2 PileCenter = new(425, 146);
    private static readonly Term Title = new("Text/Table/boneyard");
    private static readonly Term Prompt = new("Text/Table/pick_a_tile");

    private readonly Amount _count = new(Icons.Tiles, "", Font.Body);
    private readonly PileMiniature _miniature = new() { Visible = false };
    private readonly FlyingTile _playerFlyer = new();
    private readonly FlyingTile _botFlyer = new();
    private readonly Node _overlay = new("BackyardPanel") { Visible = false, Interactive = false };
    private readonly Node _shade =
        new Image(Plate.Flat(Palette.Dim.Faded(0.5f), 64)) { Alpha = 0 }.Sized(1000, 1170).At(0, 131);
    private readonly Panel _panel;

    // Over the tiles but under the match's screens, so that the cards and their buttons stay within reach.
    public Backyard()
        : base(SortingLayer.World)
    {
        Order = 100;
        _panel = new Panel(Ramp.Blue, Title, 944)
        {
            Table,
            new Node
            {
                new Label(Prompt, Font.Body) { MaxWidth = 620 }.Pin(Anchors.Left),
                new Image(Plate.Well).Sized(170, 80).Pin(Anchors.Right).Holding(_count.Named("PileCount")),
            }.Sized(820, 80),
        }.At(PanelHiddenX, 124);
        this.Holding(
            _overlay.Holding(_shade, _panel),
            _miniature.Pin(Anchors.Right, -MiniatureHiddenX, PileMiniature.RestHeight),
            new Node { Layer = SortingLayer.Interface, Order = 1 }.Holding(_playerFlyer, _botFlyer));
    }

    public BoneyardTable Table { get; } = new();

    /// <summary>
    /// All that the miniature covers as it slides in, rests and slides back, in pixels from the middle of the screen:
    /// its tray, and the badge below it. The board keeps its tiles out of these places.
    /// </summary>
    public static Bounds[] MiniatureReach
    {
        get
        {
            // Both slides swing past the resting place, towards the cloth, before they turn.
            var swing = Enumerable.Range(0, EaseSamples + 1)
                .Select(step => (float)step / EaseSamples)
                .Max(t => Math.Max(MiniatureIn.At(t) - 1, -MiniatureOut.At(t)));
            var reach = new Vector2(swing * (MiniatureHiddenX - MiniatureShownX), 0);
            var tray = PileMiniature.TraySize;
            var trayMax = new Vector2((Camera.ScreenWidth / 2) - PileMiniature.SideInset, PileMiniature.RestHeight + (tray.Y / 2));
            var trayMin = trayMax - tray;
            var badgeMin = new Vector2(trayMin.X + ((tray.X - PileMiniature.BadgeSize) / 2), trayMin.Y - PileMiniature.BadgeDrop);
            return
            [
                new Bounds(trayMin - reach, trayMax),
                new Bounds(badgeMin - reach, badgeMin + new Vector2(PileMiniature.BadgeSize)),
            ];
        }
    }
}
