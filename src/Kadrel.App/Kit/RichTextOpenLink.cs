using System.Numerics;
using Kadrel.Engine.Input;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Platform;
using Kadrel.Engine.Text;

namespace Kadrel.App.Kit;

/// <summary>A label whose web links open in the browser when clicked.</summary>
public sealed class RichTextOpenLink : Label, IPressTarget
{
    private IDevice _device = null!;

    public RichTextOpenLink(Phrase phrase, TextStyle style)
        : base(phrase, style) => (UsesMarkup, CatchesPointer) = (true, true);

    bool IPressTarget.Interactable => true;

    public void Construct(IDevice device) => _device = device;

    void IPressTarget.OnPress(Vector2 point)
    {
    }

    void IPressTarget.OnRelease(Vector2 point, ReleaseKind kind)
    {
        // Any other scheme could start a program or open a local file.
        if (kind == ReleaseKind.Inside
            && Uri.TryCreate(LinkAt(point), UriKind.Absolute, out var link)
            && link.Scheme is "http" or "https")
        {
            _device.OpenUrl(link.AbsoluteUri);
        }
    }
}
