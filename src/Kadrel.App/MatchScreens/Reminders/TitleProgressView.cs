using Kadrel.App.Kit;
using Kadrel.Core.Matches;
using Kadrel.Core.Progression.Titles;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>The player's title, and the trophies towards the next one. The last title only counts them.</summary>
public sealed class TitleProgressView : ProgressCard
{
    private readonly Image _medal;

    public TitleProgressView(float width)
        : base(Ramp.Gold, width) => _medal = Add(new Image().Sized(EmblemSize - Space.Small).Pin(Anchors.Left, 12));

    public void UpdateModel(TitleBalanceExtendedInfo title, PlayerLevelProgressModel progress)
    {
        (_medal.Sprite, Caption.Phrase) = (title.MedalSprite, title.Title);
        Bar.Prepare(Mark(progress.BeforeMatchTrophies), Mark(progress.AfterMatchTrophies), title.IsInfinum ? null : title.MAXTrophies);

        (int, float) Mark(int trophies) => (trophies, title.IsInfinum ? 1 : title.CalculateProgress(trophies).Progress);
    }
}
