/*
 * Fills a ProgressCard with the player's level and XP. UpdateModel sets the bar's two ends, and
 * UpdateModelAnimated in the base class then plays the run between them.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Matches;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>The level on its star, and the XP towards the next one.</summary>
public sealed class PlayerLevelProgress : ProgressCard
{
    private static readonly Term Experience = new("Text/Reminders/experience");

    private readonly PlayerLevelItem _level;

    public PlayerLevelProgress(float width)
        : base(Ramp.Blue, width)
    {
        Caption.Phrase = Experience;
        _level = Add(new PlayerLevelItem(EmblemSize).Pin(Anchors.Left, 4, 4));
    }

    public void UpdateModel(PlayerLevelProgressModel model)
    {
        _level.Refresh();
        // With 200 XP for the level, a rise from 50 to 150 gives (50, 0.25) and (150, 0.75). The
        // cast in Mark keeps the division from truncating.
        Bar.Prepare(Mark(model.FromXp), Mark(model.ToXp), model.XpForLevel);

        (int, float) Mark(int xp) => (xp, (float)xp / model.XpForLevel);
    }
}
