using Kadrel.App.Kit;
using Kadrel.App.Menu.Titles;
using Kadrel.Core.Matches;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>The player's title, and the trophies towards the next one. The last title only counts them.</summary>
public sealed class TitleProgressView : ProgressCard
{
    private readonly TitleMedal _medal;

    public TitleProgressView(float width)
        : base(Ramp.Gold, width) => _medal = Add(new TitleMedal(EmblemSize - Space.Small).Pin(Anchors.Left, 12, 4));

    public void UpdateModel(TitleItemModel model, PlayerLevelProgressModel progress)
    {
        var title = model.ExtendedInfo;
        _medal.UpdateView(model);
        Caption.Phrase = model.Title;
        int? target = title.IsInfinum ? null : title.MAXTrophies;
        Bar.Prepare(Mark(progress.BeforeMatchTrophies), Mark(progress.AfterMatchTrophies), target);

        (int, float) Mark(int trophies) => (trophies, title.IsInfinum ? 1 : title.CalculateProgress(trophies).Progress);
    }
}
