using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>One page of the screen that follows a result. It fades and grows in.</summary>
public abstract class RemindPage : Node
{
    private const float FadeInDuration = 0.2f;

    protected RemindPage() => this.Sized(Camera.ScreenWidth, 1220).Inactive();

    /// <summary>A page that celebrates something stands on the victory's backdrop.</summary>
    public virtual bool IsFestive => false;

    /// <summary>The callback runs when the page has faded in.</summary>
    public void Show(Action? onShownCallback)
    {
        // A scene shows few of its pages, so each is built when it is first wanted.
        if (Children.Count == 0)
        {
            Add(BuildLayout());
        }

        (Active, Alpha, Scale) = (true, 0, Vector2.Zero);
        Fill();
        this.TweenScale(1, FadeInDuration).Eased(Ease.OutCubic);
        this.TweenAlpha(1, FadeInDuration).OnComplete(() =>
        {
            OnShown();
            onShownCallback?.Invoke();
        });
    }

    public void Hide()
    {
        this.KillTweens();
        Active = false;
    }

    protected abstract Node BuildLayout();

    protected abstract void Fill();

    protected virtual void OnShown() { }
}
