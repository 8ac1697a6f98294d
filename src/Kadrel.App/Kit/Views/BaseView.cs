using Kadrel.Engine.Scenes;

namespace Kadrel.App.Kit.Views;

/// <summary>
/// A screen or panel that its controller shows and hides. It begins hidden and as large as its parent, and it
/// keeps running while hidden; only its <see cref="Content"/> stops.
/// </summary>
public abstract class BaseView : Node
{
    protected BaseView() => this.Stretch().Visible = false;

    /// <summary>Setting it adds the node as a child that is active only while the view is shown.</summary>
    protected Node? Content
    {
        get;
        init
        {
            field = value;
            if (value is not null)
            {
                Add(value).Active = Visible;
            }
        }
    }

    public virtual void Show()
    {
        Content?.Active = true;
        Visible = true;
    }

    public virtual void Hide()
    {
        Visible = false;
        Content?.Active = false;
    }

    /// <summary>Called by the bottom bar when this view's tab is pressed.</summary>
    public virtual void ClickShowBtn()
    {
    }
}
