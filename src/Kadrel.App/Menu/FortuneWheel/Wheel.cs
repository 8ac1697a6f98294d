/*
 * Turns a disc of prizes until a given reward lies under the pointer, then shows that prize large.
 * SetRewards has to run before SectorOf. The prizes are children of the spinner and turn with it,
 * while the shade, lights and pointer stay still. Rotate drives TurnTo, which sets the angle and
 * knocks the pointer aside, and OnUpdate swings the pointer back. Rotate and Celebrate both switch
 * the lights' pattern.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Engine.Chance;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Menu.FortuneWheel;

/// <summary>The wheel itself: a disc of prizes that turns inside a ring of lights, under a pointer.</summary>
public sealed class Wheel : Node
{
    public const float SectorDegrees = 360f / FortuneWheelStaticData.SECTORS;

    private const float Diameter = 820;
    private const float DiscDiameter = 680;
    private const float PrizeRadius = 232;
    /// <summary>
    /// Rotate first covers 3 * 360 = 1080 degrees in 3 * 0.4 = 1.2 seconds. That ends where 0
    /// degrees is, so the run-out can start again from 0 without a visible jump.
    /// </summary>
    private const int FullTurns = 3;
    private const float TurnSeconds = 0.4f;
    private const float ShortestRunOut = 0.6f;
    private const float LongestRunOut = 0.8f;
    /// <summary>
    /// Taken off a whole number of sectors so that the disc stops near a sector's middle and not on
    /// a border. With sectors of 45 degrees, reward 1 has its middle at 22.5 and the disc stops at
    /// 45 - 23.5 = 21.5, one degree short of it.
    /// </summary>
    private const float LandingOffset = 23.5f;
    private const int RestingIndex = 4;
    private const float FlickDegrees = 26;
    private const float FlickSeconds = 0.09f;
    private const float FadeSeconds = 0.25f;
    private const float CelebrationSeconds = 2.4f;

    private readonly Image _spinner = new Image(new WheelDisc()).Sized(DiscDiameter).Turned(AngleOf(RestingIndex));
    private readonly Image _shade = new Image(new WheelShade()) { Alpha = 0 }.Sized(DiscDiameter);
    private readonly WheelLights _lights = new(radius: 374);
    private readonly Image _pointer = new Image(new WheelPointer()) { Pivot = new Vector2(0.5f, 0.65f) }.Sized(104, 148);
    private readonly List<WheelSector> _sectors = [];
    /// <summary>
    /// The number of the border passed last, which TurnTo compares with the present one.
    /// </summary>
    private int _peg;

    public Wheel() => this.Sized(Diameter).Holding(
        new Image(new WheelRim(DiscDiameter)).Stretch(),
        _spinner,
        _shade,
        _lights,
        new Image(Icons.Coin).Sized(156),
        _pointer.At(0, 400).Named("Pointer"));

    /// <summary>Entry 0 has no sector; the others follow each other clockwise.</summary>
    public void SetRewards(IReadOnlyList<RewardInfo> rewards)
    {
        // Reward 1 goes to sector 0, and so on. Call this once: a second call would lay new prizes
        // over the old, while SectorOf would still return the old ones.
        foreach (var (sector, reward) in rewards.Skip(1).Index())
        {
            var clockwise = (sector + 0.5f) * SectorDegrees;
            // The angle runs clockwise from the top, so sine gives x and cosine gives y. With
            // sectors of 45 degrees, sector 0 has its middle at 22.5 and its prize at about (89,
            // 214). The opposite turn points the prize's top outwards.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(clockwise));
            var prize = new WheelSector(reward, WheelDisc.RampOf(sector));
            _sectors.Add(_spinner.Add(prize.At(sin * PrizeRadius, cos * PrizeRadius).Turned(-clockwise)));
        }
    }

    /// <summary>
    /// Takes an index into the rewards, counted from 1 here; 0 has no sector and throws.
    /// </summary>
    public Node SectorOf(int rewardIndex) => _sectors[rewardIndex - 1];

    /// <summary>Turns at full speed, then runs out with that reward under the pointer.</summary>
    public Tween Rotate(int rewardIndex) => this.Sequence()
        .Call(() => _lights.Pattern = LightPattern.Chasing)
        .Then(this.TweenValue(0, FullTurns * 360, FullTurns * TurnSeconds, TurnTo).Eased(Ease.Linear))
        .Then(this.TweenValue(0, AngleOf(rewardIndex), GameRandom.Range(ShortestRunOut, LongestRunOut), TurnTo))
        .Call(() => _lights.Pattern = LightPattern.Idle);

    /// <summary>Darkens the other sectors and holds the prize up for a moment.</summary>
    public void Celebrate(RewardInfo reward)
    {
        // The prize stays for 0.5 + 2.4 + 0.25 = 3.15 seconds and is then destroyed. The caller
        // does not wait for this sequence: FortuneWheelView collects the reward after half a
        // second, about when the prize has reached full size.
        var prize = Add(new WheelPrize(reward).At(0, -90).Scaled(0));
        _lights.Pattern = LightPattern.Flashing;
        this.Sequence()
            .Then(prize.TweenScale(1, 2 * FadeSeconds).Eased(Ease.OutBack))
            .With(_shade.TweenAlpha(1, FadeSeconds))
            .Wait(CelebrationSeconds)
            .Then(prize.TweenAlpha(0, FadeSeconds))
            .With(_shade.TweenAlpha(0, FadeSeconds))
            .Call(() => _lights.Pattern = LightPattern.Idle)
            .OnComplete(prize.Destroy);
    }

    /// <summary>
    /// A knock to -26 degrees is undone in 0.09 seconds whatever the frame rate, and the cap at 0
    /// stops the pointer from swinging past upright.
    /// </summary>
    protected override void OnUpdate() =>
        _pointer.LocalRotation = Math.Min(0, _pointer.LocalRotation + (FlickDegrees * Time.Delta / FlickSeconds));

    private static float AngleOf(int rewardIndex) => (SectorDegrees * rewardIndex) - LandingOffset;

    // Each border between two sectors knocks the pointer aside as it passes.
    private void TurnTo(float angle)
    {
        _spinner.LocalRotation = angle;
        // Counts whole sectors turned: with 45 degrees each, 44 gives 0 and 46 gives 1. A frame
        // that crosses several borders still knocks the pointer once.
        var peg = (int)(angle / SectorDegrees);
        if (peg != _peg)
        {
            (_peg, _pointer.LocalRotation) = (peg, -FlickDegrees);
        }
    }
}
