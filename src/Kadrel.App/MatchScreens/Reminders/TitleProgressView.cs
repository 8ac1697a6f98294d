/*
 * Fills a ProgressCard with the player's title and the trophies before and after the match.
 * UpdateModel prepares the bar, and UpdateModelAnimated in the base class plays it.
 */
using Kadrel.App.Kit;
using Kadrel.App.Menu.Titles;
using Kadrel.Core.Matches;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>The player's title, and the trophies towards the next one. The last title only counts them.</summary>
public sealed class TitleProgressView : ProgressCard
{
    private readonly TitleBasicInfoView _titleBasicInfoView;

    public TitleProgressView(float width)
        : base(Ramp.Gold, width)
    {
        var medal = Add(new TitleMedal(EmblemSize - Space.Small).Pin(Anchors.Left, 12, 4));
        // The info view gets the card's medal and caption, so its UpdateView fills them in.
        _titleBasicInfoView = new TitleBasicInfoView(medal, Caption);
    }

    public void UpdateModel(TitleItemModel model, PlayerLevelProgressModel progress)
    {
        var title = model.ExtendedInfo;
        _titleBasicInfoView.UpdateView(model);
        // A title without an end has no target, and Mark returns 1 for it: going from 1200 to 1230
        // moves the count while the bar stays full.
        int? target = title.IsInfinum ? null : title.MAXTrophies;
        Bar.Prepare(Mark(progress.BeforeMatchTrophies), Mark(progress.AfterMatchTrophies), target);

        (int, float) Mark(int trophies) => (trophies, title.IsInfinum ? 1 : title.CalculateProgress(trophies).Progress);
    }
}
