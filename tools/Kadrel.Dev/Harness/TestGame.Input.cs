using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Input;
using Kadrel.Engine.Scenes;

namespace Kadrel.Dev.Harness;

// Points are pixels of the 1080x1920 screen, from its top left. Names are those of ScreenReader.Find.
public sealed partial class TestGame
{
    private const int DragFrames = 12;
    private const int DoubleClickFrames = 4;

    /// <summary>Clicks the first node of that name that a player could click now.</summary>
    public TestGame Click(string name)
    {
        var nodes = Screen.Find(name);
        return Click(nodes.Find(Screen.IsClickable) ?? nodes.FirstOrDefault()
            ?? throw new DriveException($"There is no {name} to be seen in {Scene}."));
    }

    public TestGame Click(Node node) => Click(Screen.ClickPoint(node) ?? throw new DriveException(WhyNotClickable(node)));

    public TestGame Click(Vector2 point)
    {
        Stage.Pointer.Press(point);
        Step();
        return Release(point);
    }

    /// <summary>
    /// Presses and lets go between two frames, as a touch that is quicker than a slow frame does: the screen is still as
    /// the last frame left it, whatever has changed since.
    /// </summary>
    public TestGame Tap(string name)
    {
        var node = Screen.Find(name).Find(Screen.IsClickable) ?? throw new DriveException($"There is no {name} to tap in {Scene}.");
        var point = Screen.ClickPoint(node)!.Value;
        Stage.Pointer.Press(point);
        Stage.Pointer.Release(point);
        return Step();
    }

    /// <summary>Waits for a node of that name and clicks twice where it is, whatever the first click does to it.</summary>
    public TestGame DoubleClick(string name) =>
        DoubleClick(WaitFor(name).Screen.Find(name).Select(Screen.ClickPoint).First(point => point is not null)!.Value);

    public TestGame DoubleClick(Vector2 point)
    {
        Click(point).Step(DoubleClickFrames).Stage.Pointer.Press(point, isSecondClick: true);
        Step().Stage.Pointer.Release(point);
        return Step();
    }

    public bool CanClick(string name) => Screen.Find(name).Exists(Screen.IsClickable);

    /// <summary>Waits until a node of that name can be clicked.</summary>
    public TestGame WaitFor(string name, float seconds = DefaultPatience) => WaitUntil(() => CanClick(name), seconds, name);

    /// <summary>Ticks both boxes of the consent screen and accepts.</summary>
    public TestGame AcceptConsent() => WaitFor("PrivacyToggle").Click("PrivacyToggle").Click("AgeToggle").Click("AcceptButton");

    public TestGame Drag(Vector2 from, Vector2 to)
    {
        Stage.Pointer.Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Step();
            Stage.Pointer.Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
        }

        Step();
        return Release(to);
    }

    /// <summary>Puts a widget that no screen holds over the running scene.</summary>
    public T Overlay<T>(T widget)
        where T : Node => Stage.Scenes.Current!.Add(new Canvas(SortingLayer.Overlay)).Add(widget);

    public TestGame Type(string text)
    {
        KeyTarget().OnText(text);
        return Step();
    }

    public TestGame Press(EditKey key)
    {
        KeyTarget().OnKey(key, extendSelection: false);
        return Step();
    }

    private TestGame Release(Vector2 point)
    {
        Watcher?.OnFrameBegins();
        Stage.Pointer.Release(point);
        return Step();
    }

    private IKeyTarget KeyTarget() => Stage.Keyboard.Focused ?? throw new DriveException("No text field has the keyboard.");

    private string WhyNotClickable(Node node)
    {
        var cover = Stage.Pointer.NodeAt(Screen.VisibleRect(node).Center);
        var reason = node.Closest<IPressTarget>() is { Interactable: false } ? "is disabled"
            : cover is null || cover.IsWithin(node) ? "takes no clicks"
            : $"is covered by {ScreenReader.PathOf(cover)}";
        return $"{ScreenReader.PathOf(node)} {reason}.";
    }
}
