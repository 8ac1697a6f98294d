using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Progression.Titles;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Titles;

/// <summary>One rung of the ladder: locked, the player's own, or left behind.</summary>
public sealed partial class TitleItemView : Image
{
    public TitleItemModel Model { get; }

    public void UpdateAvatar(Sprite avatar) => _avatar.Portrait = avatar;

    public void UpdateProgress(TitleState state, float percent, string text)
    {
        _progressBarView.UpdateProgress(percent, text);
        _infinumProgressBlock.Label.Text = text;
        UpdateState(state);
    }

    private void UpdateState(TitleState state)
    {
        // The last rung has no ceiling, so it is never left behind and has a count in place of a bar.
        var isLocked = state == TitleState.Locked;
        var isEndless = !isLocked && Model.ExtendedInfo.IsInfinum;
        var isCurrent = isEndless || state == TitleState.InProgress;
        Sprite = isLocked ? LockedCard : isCurrent ? Plate.GoldCard : Plate.Card;
        _medal.UpdateView(Model, isLocked);
        _titleNameText.Style = isLocked ? Font.Label.Quiet : Font.Label;
        _progressBarView.Ramp = isCurrent ? Ramp.Gold : Ramp.Green;
        _lock.Active = _needTrophies.Active = isLocked;
        _avatar.Active = isCurrent;
        _check.Active = !isLocked && !isCurrent;
        _progressBarView.Active = !isLocked && !isEndless;
        _infinumProgressBlock.Active = isEndless;
    }
}
