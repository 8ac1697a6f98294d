/*
 * Shows a button for each entry of GameModeInfo.All and reports presses through SelectMode. A
 * press does not move the highlight by itself: the owner decides, then calls ShowSelected. The
 * array of buttons stays indexed by mode number, while the order on screen is that of the row's
 * children, which Construct changes.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Presenters;
using Kadrel.Core.Config;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Menu.GameModes;

/// <summary>The mode buttons, the default one first, on a tray in the colour of the theme.</summary>
public sealed class GameModePanelView : Image
{
    private static readonly Plate Tray = Plate.Flat(Palette.White.Faded(0.7f), Sizes.PanelRadius);

    private readonly ModeButton[] _buttons = [.. GameModeInfo.All.Select(info => new ModeButton(info))];

    public GameModePanelView()
        : base(Tray)
    {
        var row = Add(new Row(Space.Medium));
        this.Sized(1036, 256).Add(new ActiveThemeColorHandler());
        foreach (var info in GameModeInfo.All)
        {
            // SelectMode is read when the press happens, so a handler added after construction is
            // still reached.
            row.Add(_buttons[(int)info.Mode]).Clicked = () => SelectMode?.Invoke(info.Mode);
        }
    }

    public event Action<GameMode>? SelectMode;

    /// <summary>
    /// Moves the button among the row's children only, so lookups in _buttons by mode number still
    /// hold. With no available modes FirstOrDefault gives mode number 0, and the button at index 0
    /// goes first.
    /// </summary>
    public void Construct(IGameConfigProvider config) =>
        _buttons[(int)config.AvailableModes.FirstOrDefault()].SetSiblingIndex(0);

    public void ShowSelected(GameMode gameMode)
    {
        foreach (var (index, button) in _buttons.Index())
        {
            button.IsSelected = index == (int)gameMode;
        }
    }

    private sealed class ModeButton : Pressable
    {
        private const float Roundness = 0.2f;

        private readonly Image _face = new();
        private readonly Node _content = new();
        private readonly Label _caption;
        private readonly Image _tick = new(Icons.CheckBadge);

        public ModeButton(GameModeInfo info)
        {
            _caption = new Label(info.Title, Font.Body with { Size = 44 }) { MaxWidth = 276 };
            this.Named($"{info.Mode}Button").Sized(316, 216).Holding(
                _face.Stretch(),
                _content.Holding(new Image(info.Icon).Sized(132).At(0, 36), _caption.At(0, -56)),
                _tick.Sized(72).Pin(Anchors.TopRight, -Space.Small, -Space.Medium));
        }

        public bool IsSelected
        {
            get;
            set
            {
                field = value;
                // The look depends on the selection as well as the press state, so a change of
                // selection has to repaint too.
                OnStateChanged();
            }
        }

        protected override void OnStateChanged()
        {
            var ramp = IsSelected ? Ramp.Gold : Ramp.Teal;
            _face.Sprite = new ButtonFace(ramp, State) { Roundness = Roundness };
            _caption.Style = _caption.Style.On(ramp);
            _tick.Active = IsSelected;
            // Icon and caption drop with the pressed face; the tick lies outside _content and
            // stays put.
            _content.At(0, State == PressState.Pressed ? -ButtonFace.SinkOf(Height) : 0);
        }
    }
}
