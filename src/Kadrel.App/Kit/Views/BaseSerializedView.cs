using Kadrel.Engine.Scenes;

namespace Kadrel.App.Kit.Views;

/// <summary>Like <see cref="BaseView"/>, but content that is inactive at the start is left to the view itself.</summary>
public abstract class BaseSerializedView : Node
{
    private bool _switchesContent;

    protected BaseSerializedView() => this.Stretch().Visible = false;

    /// <summary>Setting it adds the node as a child.</summary>
    protected Node? Content
    {
        get;
        init => field = value is null ? null : Add(value);
    }

    public virtual void Show()
    {
        SwitchContent(true);
        Visible = true;
    }

    public virtual void Hide()
    {
        Visible = false;
        SwitchContent(false);
    }

    protected override void OnStart() => _switchesContent = Content is { Active: true };

    private void SwitchContent(bool isActive)
    {
        if (_switchesContent)
        {
            Content!.Active = isActive;
        }
    }
}
