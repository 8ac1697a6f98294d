namespace Kadrel.Engine.Widgets;

/// <summary>A button that flips <see cref="IsOn"/> before it reports the click.</summary>
public abstract class Toggle : Pressable
{
    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnSwitched();
            }
        }
    }

    protected abstract void OnSwitched();

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
