/*
 * Drives the pointer by hand and records in Trace which node reacts. Click and Drag turn into
 * presses, moves and releases in screen pixels, with y downward. A click runs no frame, so a
 * change made by a handler meets the next click before the stage has stepped, while a drag runs a
 * frame after each move. The expected lists also prove what did not react, because a stray
 * reaction would add an entry.
 */
using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Input;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Widgets;

namespace Kadrel.Engine.Tests.Input;

public sealed class PointerTests : StageFixture
{
    private static readonly Vector2 Middle = Camera.ScreenSize / 2;

    [Fact]
    public void A_click_goes_to_the_topmost_node_and_a_cover_or_a_disabled_button_swallows_it()
    {
        var top = Canvas.Add(Button("top"));
        // Order beats the sequence of adding: the second button is added later but lies beneath.
        top.Order = 1;
        Canvas.Add(Button("later but lower"));
        Click();

        // Still on top, the disabled button takes the click without reporting it.
        top.Interactable = false;
        Click();
        top.Visible = false;
        // Being fully transparent does not stop a cover from catching; turning Interactive off
        // does, and the last click gets through.
        var cover = Canvas.Add(new Node { CatchesPointer = true, Alpha = 0 }.Stretch());
        Click();
        cover.Interactive = false;
        Click();

        Assert.Equal(["top", "later but lower"], Trace);
    }

    [Fact]
    public void The_second_half_of_a_double_click_goes_only_to_what_took_the_first()
    {
        Canvas.Add(Button("beneath"));
        var top = Canvas.Add(Button("top"));
        Click();
        Click(isSecondClick: true);

        // The first click hides the button, so its second half finds "beneath" on top. That half
        // is dropped, and the next plain click reaches "beneath".
        top.Clicked += () => top.Active = false;
        Click();
        Click(isSecondClick: true);
        Click();

        Assert.Equal(["top", "top", "top", "beneath"], Trace);
    }

    [Fact]
    public void A_release_finds_the_pressed_collider_wherever_it_happens_and_a_lost_focus_cancels()
    {
        var collider = Stage.Scenes.Current!.Add(new Collider().Sized(1));
        collider.Released += kind => Trace.Add($"{kind}");

        Click();
        // A release far from the press still goes to the pressed collider, as "Outside".
        Stage.Pointer.Press(Middle);
        Stage.Pointer.Release(Vector2.Zero);
        Stage.Pointer.Press(Middle);
        Stage.SetFocus(false);

        Assert.Equal(["Inside", "Outside", "Cancelled"], Trace);
    }

    [Fact]
    public void A_scene_that_was_asked_to_leave_takes_no_second_click()
    {
        Stage.Scenes.Register("Next", () => new Scene("Next"));
        Canvas.Add(Button("leave")).Clicked += () => Stage.Scenes.Load("Next");

        Click();
        // No frame has run since the load was asked for, so the old scene is still there but
        // ignores the click.
        Click();

        Assert.Single(Trace);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_coasts_and_the_wheel_stops_at_the_end()
    {
        // Five buttons of 200 make 1000 units in a window of 600, so the offset ends at 400.
        var list = Canvas.Add(new ScrollView(new Column().Holding(Enumerable.Range(0, 5).Select(i => Button($"{i}")))).Sized(200, 600));

        Drag(new Vector2(0, -200));
        // A little of the 200 may be lost before the drag counts as one.
        Assert.InRange(list.Offset, 170, 200);
        Run(2);
        Assert.InRange(list.Offset, 250, 350);
        Stage.Pointer.Wheel(-3);
        Run(2);
        Assert.Equal(400, list.Offset);

        Click();
        // At offset 400 the middle shows content at 700, button 3. This second point would be
        // button 1 at 300, but it lies outside the window and must not count.
        Click(Middle - new Vector2(0, 400));
        Assert.Equal(["3"], Trace);
    }

    [Fact]
    public void A_carousel_never_centres_a_spacer()
    {
        var carousel = Canvas.Add(new Carousel(300) { Spacers = 1 }.Stretch().Holding(Enumerable.Range(0, 5).Select(_ => new Node())));
        // The first and last children are spacers, so asking for 0 settles on panel 1.
        carousel.JumpTo(0);
        carousel.PanelCentered += (index, previous) => Trace.Add($"{previous}>{index}");

        Drag(new Vector2(500, 0));
        Drag(new Vector2(-2000, 0));
        // The wheel acts at the pointer, which the drags left away from the middle.
        Stage.Pointer.Move(Middle);
        Stage.Pointer.Wheel(-1);
        Stage.Pointer.Wheel(1);
        Run(2);

        // Neither drag gets past panels 1 and 3, however far it goes, and the wheel turn towards
        // the end adds no entry.
        Assert.Equal(["1>2", "2>3", "3>2"], Trace);
        Assert.Equal(0, carousel.Children[2].LocalPosition.X);
    }

    [Fact]
    public void A_zone_reports_each_crossing_once()
    {
        var (zone, node) = (Canvas.Add(new Zone().Sized(100)), Canvas.Add(new Node()));
        zone.Entered += _ => Trace.Add("in");
        zone.Exited += _ => Trace.Add("out");
        zone.Watch(node);

        Run(1);
        // The zone reaches 50 units from its centre, so 51 is just outside.
        node.At(51, 0);
        zone.Check();

        Assert.Equal(["in", "out"], Trace);
    }

    private Pressable Button(string name) => new Pressable { Clicked = () => Trace.Add(name) }.Sized(200);

    private void Click(Vector2? point = null, bool isSecondClick = false)
    {
        Stage.Pointer.Press(point ?? Middle, isSecondClick);
        Stage.Pointer.Release(point ?? Middle);
    }

    private void Drag(Vector2 by)
    {
        Stage.Pointer.Press(Middle);
        for (var step = 1; step <= 20; step++)
        {
            // Twenty equal moves with a frame after each give the drag a speed, which the coasting
            // needs.
            Stage.Pointer.Move(Middle + (by * step / 20));
            Run(Frame);
        }

        Stage.Pointer.Release(Middle + by);
    }
}
