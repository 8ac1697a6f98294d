using Kadrel.App.Kit;
using Kadrel.Core.Matches;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>The level on its star, and the XP towards the next one.</summary>
public sealed class PlayerLevelProgress : Node
{
    private const float StarSize = 124;

    private readonly GainBar _bar;
    private readonly PlayerLevelItem _level;

    public PlayerLevelProgress(float width)
    {
        this.Sized(width, StarSize);
        _bar = Add(new GainBar(Ramp.Blue, width - (StarSize / 2)).Pin(Anchors.Right, 0, -4));
        _level = Add(new PlayerLevelItem(StarSize).Pin(Anchors.Left));
    }

    public void UpdateModel(PlayerLevelProgressModel model)
    {
        _level.Refresh();
        _bar.Prepare(Mark(model.FromXp), Mark(model.ToXp), model.XpForLevel);

        (int, float) Mark(int xp) => (xp, (float)xp / model.XpForLevel);
    }

    public void UpdateModelAnimated(float duration, float delay = 0) => _bar.Play(duration, delay);
}
