/*
 * Plays the award of a chest in three steps: show, wait, fly away. The spin and the flight are
 * unscaled and the wait counts real seconds, so a changed game time scale does not affect them.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Older;

/// <summary>Shows a won chest in a spinning shine, and then sends both to where chests are kept.</summary>
public sealed class ChestPopup : BaseView
{
    private const float SpinDegrees = 720;
    private const float SpinSeconds = 2.5f;
    private const float StaySeconds = 1.5f;
    private const float FlightSeconds = 1;

    private readonly Dim _blur = new();
    private readonly PrizeGlow _shine = new(900);
    private readonly Image _chest = new Image(Icons.Chest).Sized(420);

    public ChestPopup() => Content = new Node { _blur, _shine, _chest };

    public void ShowChest(Node chestTarget)
    {
        Node[] flying = [_shine, _chest];
        // A former flight leaves both nodes inactive at the target, so position, turn and
        // visibility are reset before each showing.
        Array.ForEach(flying, node => node.At(0, 0).Turned(0).Active = true);
        _blur.Active = true;
        Show();
        // Two full turns in 2.5 seconds, which is the 1.5 of waiting plus the 1 of flight, so the
        // spin ends on arrival.
        _shine.TweenSpin(SpinDegrees, SpinSeconds).Unscaled();
        After(Wait.RealSeconds(StaySeconds), () =>
        {
            _blur.Active = false;
            foreach (var node in flying)
            {
                node.TweenPosition(chestTarget.Position, FlightSeconds).Unscaled().OnComplete(() => node.Active = false);
            }
        });
    }
}
