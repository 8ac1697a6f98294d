/*
 * Drives a focused text field through the keyboard and the pointer as a player would, with a fake
 * device supplying the clipboard. The constructor puts the field on the canvas and gives it the
 * keyboard, so Keys is not null when a test begins.
 */
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Input;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;
using SkiaSharp;

namespace Kadrel.Engine.Tests.Widgets;

public sealed class TextFieldTests : StageFixture
{
    private readonly FakeDevice _device = new();
    private readonly TextField _field = new TextField(new TextStyle(40, SKColors.White), SKColors.Blue).Sized(600, 100);

    public TextFieldTests() => Canvas.Add(_field).TakeKeyboard();

    private IKeyTarget Keys => Stage.Keyboard.Focused!;

    [Fact]
    public void A_paste_is_cut_to_one_line_of_whole_characters()
    {
        (_field.MaxLength, _field.Text, _device.Clipboard) = (6, "A", "b\r\nc d😀");

        // The line break is dropped, which leaves "Abc d" with 5 of 6 characters. The emoji needs
        // two UTF-16 units and is left out whole, not cut in half.
        Keys.OnKey(EditKey.Paste, false);

        Assert.Equal("Abc d", _field.Text);
    }

    [Fact]
    public void Selecting_cutting_and_erasing_step_over_whole_characters()
    {
        _field.Text = "Mie\u0302\u0301n😀";

        Keys.OnKey(EditKey.Backspace, false);
        Keys.OnKey(EditKey.Left, true);
        Keys.OnKey(EditKey.Left, true);
        Keys.OnKey(EditKey.Cut, false);
        Keys.OnComposition("r");
        // The composed "r" is not yet part of the text; only OnText commits it.
        Assert.Equal("Mi", _field.Text);
        Keys.OnText("ra");

        Assert.Equal(("Mira", "e\u0302\u0301n"), (_field.Text, _device.Clipboard));
    }

    [Fact]
    public void A_press_places_the_caret_and_a_press_elsewhere_ends_the_edit()
    {
        _field.Text = "nn nn nn";
        _field.EditEnded += Trace.Add;

        // The middle of the screen falls between the fourth and fifth characters of the field's
        // centred text.
        Stage.Pointer.Press(Camera.ScreenSize / 2);
        Keys.OnText("!");
        Stage.Pointer.Press(default);

        Assert.Equal(["nn n!n nn"], Trace);
    }

    protected override void InstallProject(Bindings bindings) => bindings.Instance(_device);
}
