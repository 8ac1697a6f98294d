/*
 * Launches icons one per frame towards a shared target and counts their landings, destroying
 * itself with the last one.
 */
using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.App.Rewards;

/// <summary>One batch of flying icons. It removes itself when the last has landed.</summary>
public sealed class CollectingEffect(Sprite icon, EXPANSION_MODE expansionMode) : Node
{
    private int _flying;

    public void PopItems(Vector2 start, Node target, int quantity)
    {
        // The whole batch is counted before the first launch, so an early landing cannot end it:
        // of 15 icons, the first to land leaves 14. The quantity must be positive, as only a
        // landing destroys the node.
        _flying = quantity;
        StartRoutine(OneEachFrame());

        IEnumerator<Wait> OneEachFrame()
        {
            for (var i = 0; i < quantity; i++)
            {
                var item = new CustomCollectingAnimation(icon, target, expansionMode) { CollectingAnimationEnd = OnLanded };
                Add(item.At(start.X, start.Y)).StartAnimation();
                yield return Wait.Frame;
            }
        }
    }

    private void OnLanded()
    {
        if (--_flying == 0)
        {
            Destroy();
        }
    }
}
