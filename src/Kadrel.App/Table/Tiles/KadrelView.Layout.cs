using System.Numerics;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Tiles;

// The small movements all play on the body, so they never disturb the place and scale that a layout gave the tile.
public sealed partial class KadrelView
{
    private const float HoverLift = 0.14f;
    private const float HoverSeconds = 0.12f;
    private const float PulseScale = 0.7f;
    private const float PulseSeconds = 0.1f;
    private const float FlipSeconds = 0.2f;

    private readonly Image _selectedHighlight = new(new GoldRim()) { Order = TileOrder.Rim + TileOrder.Airborne };
    private readonly Body _drift = new();
    private Tween? _scaleTweener;
    private Tween? _hoverTweener;
    private bool _isLifted;

    internal TileBody Body { get; } = new();

    public void Hide()
    {
        _scaleTweener?.Kill();
        Body.Scale = Vector2.Zero;
    }

    public void Show(float duration) => _scaleTweener = Body.TweenScale(1, duration);

    public void ActiveSelectedHighlightLastInHand() => _selectedHighlight.Active = true;

    /// <summary>Dips once, as a part of a ripple.</summary>
    public void PlayScale(float delay)
    {
        if (_scaleTweener is not { IsActive: true })
        {
            _scaleTweener = Body.TweenScale(PulseScale, PulseSeconds).Delayed(delay).Looped(2, yoyo: true);
        }
    }

    /// <summary>Slides away until the next round.</summary>
    internal void Drift(Vector2 velocity, float spin) => (_drift.Velocity, _drift.Spin) = (velocity, spin);

    /// <summary>Turns over from its edge to its face.</summary>
    internal void Flip()
    {
        Hide();
        Body.Scale = Vector2.UnitY;
        Show(FlipSeconds);
    }

    /// <summary>Rises a little out of the rack under the pointer.</summary>
    internal void SetLifted(bool isLifted)
    {
        if (_isLifted != isLifted)
        {
            _isLifted = isLifted;
            _hoverTweener?.Kill();
            _hoverTweener = Body.TweenAnchoredY(isLifted ? HoverLift : 0, HoverSeconds).Unscaled();
        }
    }

    internal void SetHeld(bool isHeld) => _selectedHighlight.Active = Body.IsAirborne = Body.IsOverInterface = isHeld;

    private void BuildLayout()
    {
        Size = TileSize;
        Body.Add(_selectedHighlight.Stretch().StretchHeight(bottom: -TileSize.X * TileSprite.SideDrop).Inactive());
        this.Holding(Body, KadrelHighlights, KadrelPosition.Stretch(), _drift);
    }

    private void ResetLooks()
    {
        this.KillTweens();
        Body.KillTweens();
        _drift.Freeze();
        SetHeld(false);
        (LocalRotation, Body.Scale, Body.AnchoredPosition, _isLifted) = (0, Vector2.One, Vector2.Zero, false);
    }
}
