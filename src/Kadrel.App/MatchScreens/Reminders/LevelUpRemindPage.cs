using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Reminders;

public sealed class LevelUpRemindPage() : CelebrationPage(new("Text/Reminders/level_up"), new("Text/Reminders/level_up_hint"))
{
    protected override Node BuildPrize() => new PlayerLevelItem(560);

    // The level item reads the level by itself whenever it comes into view.
    protected override void FillPrize() { }
}
