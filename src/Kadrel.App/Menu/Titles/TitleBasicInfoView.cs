using Kadrel.App.Kit;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Titles;

/// <summary>A title's medal and its name, side by side.</summary>
public sealed class TitleBasicInfoView : Row
{
    private readonly TitleMedal _medal;
    private readonly Label _titleNameText;

    /// <summary>The name is white, for a dark backdrop, unless a style is given.</summary>
    public TitleBasicInfoView(float medalSize = 120, TextStyle? style = null, float maxNameWidth = 320)
        : base(Space.Tiny)
    {
        _medal = Add(new TitleMedal(medalSize));
        _titleNameText = Add(new Label(style ?? Font.Body.OnDark) { MaxWidth = maxNameWidth });
    }

    public void UpdateView(TitleItemModel model)
    {
        _medal.UpdateView(model);
        _titleNameText.Phrase = model.Title;
    }
}
