using Kadrel.Engine.Scenes;

namespace Kadrel.App.Kit.Views;

/// <summary>A view that fills one tab of a larger screen.</summary>
public abstract class AView : BaseView
{
    public virtual void UpdateView()
    {
    }
}

/// <summary>A tab whose content needs no logic of its own.</summary>
public sealed class SimpleView : AView
{
    public SimpleView(Node content) => Content = content;
}
