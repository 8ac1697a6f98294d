using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Boot.Saving;

/// <summary>A small mark, at the top edge of the screen, that stays while progress is not being saved.</summary>
public sealed class UnsavedMark : Image
{
    public const string MarkName = nameof(UnsavedMark);

    private static readonly Term Unsaved = new("Text/Saving/unsaved");

    public UnsavedMark()
        : base(Plate.Pill with { Shadow = Shadow.Icon })
    {
        this.Sized(Sizes.StatusMarkWidth, Sizes.StatusMark);
        Add(new Label(Unsaved, Font.Tiny.In(Palette.White)).StretchWidth(Sizes.StatusMark + Space.Tiny, Space.Small));
        Add(new Badge("!", Sizes.StatusMark).Pin(Anchors.Left));
    }
}
