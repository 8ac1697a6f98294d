using System.Numerics;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Progression;
using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Hands;

/// <summary>Where the two hands stand: the player's on the rack, the opponent's out of sight behind its tray.</summary>
public sealed partial class HandRack : Node
{
    private const float SlideSeconds = 0.5f;
    private const float BotTileScale = 0.55f;

    private readonly HandLayout _layout = StaticData.Load<HandLayout>(HandLayout.DEFAULT_FILE_NAME);
    private readonly List<Tween> _slides = [];
    private float _multiplier = 1;

    public Vector2 BotHandPosition => _botHand.Position;

    public void SetTileScaleMultiplier(float multiplier) => _multiplier = multiplier;

    /// <summary>Slides the tiles to their places, in the order they were received.</summary>
    public void SortPlayersKadrels(IReadOnlyList<ITileView> tiles, float? forcedScale = null)
    {
        _slides.ForEach(slide => slide.Kill());
        _slides.Clear();
        var (scale, places) = _layout.Arrange(tiles.Count, Room, _multiplier, forcedScale);
        foreach (var (tile, place) in tiles.Cast<KadrelView>().Zip(places))
        {
            tile.SetParent(_playerHand, keepWorld: true);
            _slides.Add(tile.TweenLocalPosition(place, SlideSeconds).Eased(Ease.OutCubic));
            _slides.Add(tile.TweenScale(scale, SlideSeconds).Eased(Ease.OutCubic));
        }
    }

    /// <summary>Stacks a player's tiles face down at one point, as the opponent's hand is shown.</summary>
    public void PlaceKadrelsInPlayerHand(IReadOnlyList<ITileView> tiles)
    {
        foreach (var tile in tiles.Cast<KadrelView>())
        {
            tile.SetParentAndLocalScale(_botHand, BotTileScale);
            tile.LocalPosition = Vector2.Zero;
        }
    }
}
