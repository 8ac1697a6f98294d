/*
 * Wraps given content as a message with a button sound on opening and closing. Construct has to
 * run before Show or Hide, as both play that sound.
 */
using Kadrel.Core.Audio;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Kit.Views;

/// <summary>A message that stays until one of its buttons closes it.</summary>
public sealed class MessageView : BaseView
{
    private readonly Pressable[] _closeBtns;
    private SoundEvents _soundEvents = null!;

    public MessageView(Node content, params Pressable[] closeBtns) => (Content, _closeBtns) = (content, closeBtns);

    public void Construct(SoundEvents soundEvents) => _soundEvents = soundEvents;

    public override void Show()
    {
        // Assigned rather than added, so showing the message again still leaves one Hide per
        // button.
        Array.ForEach(_closeBtns, button => button.Clicked = Hide);
        base.Show();
        _soundEvents.OnPlayButtonSound();
    }

    public override void Hide()
    {
        base.Hide();
        _soundEvents.OnPlayButtonSound();
    }
}
