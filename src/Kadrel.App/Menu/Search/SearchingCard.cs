/*
 * Animates the placeholder shown during the search. Portrait, magnifier and dots are all computed
 * from the single clock _elapsed, so they stay in step whatever the frame rate. Construct has to
 * supply at least one face before the card is enabled, since the face index is taken modulo their
 * number.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.App.Menu.Search;

/// <summary>The opponent's card before the reveal: faces flick past a circling magnifier.</summary>
public sealed class SearchingCard : Image
{
    private const float FacesPerSecond = 6;
    private const float RadiansPerSecond = 4;
    private const float OrbitRadius = 44;
    private const float DotRise = 22;
    private const float DotLag = 0.8f;

    private readonly Avatar _avatar = new(RivalCard.AvatarSize);
    private readonly Image _magnifier = new(Icons.Magnifier);
    private readonly Image[] _dots =
        [.. new[] { Ramp.Coral, Ramp.Gold, Ramp.Blue }.Select(ramp => new Image(Plate.Of(ramp, Sizes.Round)).Sized(72))];

    private IReadOnlyList<Sprite> _faces = [];
    /// <summary>
    /// Not reset on enabling, so the animation resumes where it stopped.
    /// </summary>
    private float _elapsed;

    public SearchingCard()
        : base(new PanelFace(Ramp.Wood))
    {
        Size = RivalCard.CardSize;
        // The wrapping node fixes the centre of the orbit, and OnUpdate moves the magnifier
        // relative to it.
        Add(_avatar.At(RivalCard.AvatarX, 4)).Add(new Node { _magnifier.Sized(190) }.At(100, -80));
        Add(new Image(Plate.Well) { new Row(Space.Large).Holding(_dots) }.Sized(460, 200).At(RivalCard.DetailsX, 4));
    }

    public void Construct(AvatarsData avatars) => _faces = avatars.AvatarImages;

    protected override void OnEnabled()
    {
        // A new face every few frames would otherwise be painted on the main thread, in the frame that shows it.
        _avatar.Preload(_faces);
        // Sets the first portrait and positions at once, without waiting for the next update.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        _elapsed += Time.Delta;
        var angle = _elapsed * RadiansPerSecond;
        // At 1.5 seconds the count is 9, which with 4 faces selects index 1.
        _avatar.Portrait = _faces[(int)(_elapsed * FacesPerSecond) % _faces.Count];
        _magnifier.At(OrbitRadius * MathF.Cos(angle), OrbitRadius * MathF.Sin(angle));
        for (var i = 0; i < _dots.Length; i++)
        {
            // Dots swing twice as fast as the magnifier circles, at 8 radians per second, so a lag
            // of 0.8 puts each one 0.1 seconds behind its neighbour.
            _dots[i].At(0, DotRise * MathF.Sin((2 * angle) - (i * DotLag)));
        }
    }
}
