/*
 * Fills a city's card from its model and moves it between the centred and the side pose.
 * UpdateData has to come before ShowForced, which needs the picture's sprite. UpScale and
 * DownScale both go through Focus, and the forced variants start the same tweens and complete them
 * at once, so each pose is described in one place only.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;
using SkiaSharp;

namespace Kadrel.App.Menu.Cities;

/// <summary>A city's card: its rewards and the player's trophies there, or what is missing to unlock it.</summary>
public sealed partial class CityItem : Node
{
    private const float Duration = 0.2f;
    private const float SideScale = 0.78f;
    private const float CentredRise = 12;

    public CityItem() => BuildLayout();

    public void UpdateData(CityItemModel model)
    {
        _currentLocationHeader.UpdateData(model.CityRibbon, model.CityLogo, model.Title);
        // Rounded by the same radius that the layout adds to the picture's height, which is what
        // hides the lower corners.
        _picture.Sprite = model.City.Info.Picture.Rounded(PictureRadius);
        (_lockedState.Active, _unlockedState.Active) = (!model.IsUnlocked, model.IsUnlocked);
        _picture.Color = model.IsUnlocked ? Palette.White : LockedTint;
        // The unlocked part is inactive now, so its old contents aren't seen and can be left
        // alone; they are written again when a model of an unlocked city arrives.
        if (!model.IsUnlocked)
        {
            _collectMore.Phrase = model.CollectMore;
            _unlockLocationProgressBar.UpdateProgress(model.UnlockProgressPercent, model.UnlockProgress);
            return;
        }

        (_rewardsCount.Text, _starsCount.Text) = (model.Reward, model.StarsReward);
        (_winTrophies.Phrase, _lossTrophies.Phrase) = (model.WinTrophies, model.LossTrophies);
        _trophiesProgressBar.UpdateProgress(model.TrophiesProgressPercent, model.TrophiesProgress);
        _trophiesProgressBar.Ramp = model.IsCompleted ? Ramp.Green : Ramp.Gold;
        _completeState.Active = model.IsCompleted;
        (_trophiesProgressBar.Active, _infinumState.Active) = (!model.IsInfinum, model.IsInfinum);
        _collectedTrophiesInfinumState.Text = $"{model.CollectedTrophies}";
    }

    public void UpScale() => Focus(isCentred: true);

    public void DownScale() => Focus(isCentred: false);

    public void ShowForced()
    {
        UpScale();
        SkipMotion();
        // The sprite is null until UpdateData has run. It is preloaded at the size the card gives
        // it, so that the two match when it is drawn.
        Stage.Current.Preload(_picture.Sprite!, _picture.Size);
    }

    public void ShrinkForced()
    {
        DownScale();
        SkipMotion();
    }

    /// <summary>The hue of the shade that lies on the card while it is not the centred one.</summary>
    public void SetColor(SKColor color) => _coloredBackground.Color = color.Mix(Palette.Night, 0.7f);

    private void Focus(bool isCentred)
    {
        // Clears both animated nodes first, so that a card sent back halfway starts from where it
        // stands, without the earlier tweens pulling it the other way.
        this.KillTweens();
        _coloredBackground.KillTweens();
        _face.Sprite = new PanelFace(isCentred ? Ramp.Gold : Ramp.Wood);
        this.TweenScale(isCentred ? 1 : SideScale, Duration);
        this.TweenAnchoredY(isCentred ? CentredRise : 0, Duration);
        _coloredBackground.TweenAlpha(isCentred ? 0 : 1, Duration);
    }

    /// <summary>
    /// Completes the tweens of the same two nodes that Focus animates, so it has to be called after
    /// Focus. A tween added there on another node would need completing here too, or the forced
    /// variants would still show motion.
    /// </summary>
    private void SkipMotion()
    {
        this.CompleteTweens();
        _coloredBackground.CompleteTweens();
    }
}
