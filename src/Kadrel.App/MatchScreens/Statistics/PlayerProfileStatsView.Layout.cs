/*
 * Builds the profile popup: a header with avatar, medals and level, the player's name, and a
 * two-column grid of four figures. The constructor places the widgets held in the fields just
 * once, with no player's data in them yet; UpdateData later writes into those same widgets, so the
 * tree stays as it is from one player to the next. The two pressables are exposed as properties
 * because the controller, not the view, decides what a press does.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Menu.Titles;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.MatchScreens.Statistics;

public sealed partial class PlayerProfileStatsView
{
    private static readonly Term Title = new("Text/Stats/title");
    private static readonly Term Level = new("Лист1/_level");
    private static readonly Term Games = new("Text/Stats/games");
    private static readonly Term Wins = new("Text/Stats/wins");
    private static readonly Term WinRate = new("Text/Stats/win_rate");
    private static readonly Term Trophies = new("Text/Stats/trophies");
    /// <summary>
    /// Used both for the grid's cells and for the plate drawn in each, so the two have to change
    /// together.
    /// </summary>
    private static readonly Vector2 StatSize = new(420, 160);

    private readonly Image _avatar = new();
    private readonly Image _avatarMedal = new();
    private readonly TitleMedal _medal = new(190);
    private readonly Label _playerName = new(Font.Title) { MaxWidth = Panel.ContentWidth };
    private readonly Badge _level = new("", 116, Ramp.Blue);
    private readonly Label _games = StatValue();
    private readonly Label _wins = StatValue();
    private readonly Label _winsPercent = StatValue();
    private readonly Label _trophies = StatValue();

    public PlayerProfileStatsView()
    {
        var popup = new Popup(Ramp.Blue, Title)
        {
            new Node
            {
                new Image(new Light(Ramp.Gold.Light.Faded(0.8f), Rays: 16)).Sized(440),
                _avatar.Sized(250),
                _avatarMedal.Sized(300),
                _medal.At(-300, 0),
                new Column(Space.Tiny) { _level, new Label(Level, Font.Small.Quiet) { MaxWidth = 200 } }.At(300, -10),
            }.Sized(Panel.ContentWidth, 300),
            _playerName,
            new Grid(2, StatSize, Space.Medium)
            {
                Stat(Icons.Tiles, Games, _games),
                Stat(Icons.Crown, Wins, _wins),
                Stat(Icons.Podium, WinRate, _winsPercent),
                Stat(Icons.Trophy, Trophies, _trophies),
            },
        };
        CloseBtn = popup.AddCloseButton().Named("CloseStatsButton");
        // Stretched over the popup's dim, so that a press beside the card can close the window as
        // the close button does.
        BackgroundBtn = popup.Dim.Add(new Pressable().Named("StatsBackgroundButton").Stretch());
        Content = popup;
    }

    public Pressable CloseBtn { get; }

    public Pressable BackgroundBtn { get; }

    private static Label StatValue() => new(Font.Label) { MaxWidth = 240 };

    /// <summary>
    /// Caption and value share the left offset of 160, which clears the icon, and sit one above the
    /// other at 32 and -24. Their width is capped at 240 because 160 + 240 = 400 still fits in the
    /// cell's 420.
    /// </summary>
    private static Image Stat(Sprite icon, Term caption, Label value) => new Image(Plate.Well) { Size = StatSize }.Holding(
        new Image(icon).Sized(112).Pin(Anchors.Left, Space.Medium),
        new Label(caption, Font.Small.Quiet) { MaxWidth = 240 }.Pin(Anchors.Left, 160, 32),
        value.Pin(Anchors.Left, 160, -24));
}
