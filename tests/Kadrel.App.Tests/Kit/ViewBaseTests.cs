/*
 * Compares how the two base views treat content that starts inactive. Both start hidden and switch
 * their content off on hiding, but showing the plain view always activates its content, while the
 * serialized page leaves it as it began.
 */
using Kadrel.App.Kit.Views;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Tests.Kit;

public sealed class ViewBaseTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_serialized_view_leaves_content_alone_that_began_inactive(bool beginsActive)
    {
        using var game = TestGame.InMenu();
        var (plainContent, pageContent) = (new Node { Active = beginsActive }, new Node { Active = beginsActive });
        var plain = game.Stage.Scenes.Current!.Add(new PlainView(plainContent));
        var page = game.Stage.Scenes.Current.Add(new Page(pageContent));
        game.Step();
        Assert.False(plain.Visible || page.Visible || plainContent.Active);

        plain.Show();
        page.Show();
        Assert.True(plainContent.IsShown && page.Visible);
        // For content that began inactive, the page is now visible and its content still is not.
        Assert.Equal(beginsActive, pageContent.Active);

        plain.Hide();
        page.Hide();
        Assert.False(plain.Visible || page.Visible || plainContent.Active || pageContent.Active);
        // Hiding acts on Visible and on the content, while the view's own node stays active.
        Assert.True(plain.Active && page.Active);
    }

    private sealed class PlainView : BaseView
    {
        public PlainView(Node content) => Content = content;
    }

    private sealed class Page : BaseSerializedView
    {
        public Page(Node content) => Content = content;
    }
}
