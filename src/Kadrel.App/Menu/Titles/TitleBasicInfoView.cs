using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Titles;

/// <summary>A title's medal and its name, wherever their owner has placed them.</summary>
public sealed class TitleBasicInfoView(TitleMedal medal, Label titleNameText)
{
    public void UpdateView(TitleItemModel model)
    {
        medal.UpdateView(model);
        titleNameText.Phrase = model.Title;
    }
}
