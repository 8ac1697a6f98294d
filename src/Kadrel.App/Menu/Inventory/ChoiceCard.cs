using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Menu.Inventory;

/// <summary>What the cards of skins and themes share: a picture, a padlock until owned, and a tick when in use.</summary>
public abstract class ChoiceCard : SoftButton
{
    private readonly Image _face;
    private readonly Image _lock;
    private readonly Image _checkmark;

    protected ChoiceCard(float width, float height, Image picture)
    {
        this.Sized(width, height);
        _face = Add(new Image().Stretch());
        Picture = Add(picture);
        _lock = picture.Add(new Image(Icons.Lock).Sized(width * 0.42f));
        _checkmark = Add(new Image(Icons.CheckBadge).Sized(72).Pin(Anchors.TopRight, -Space.Small, -Space.Small));
    }

    public Image Picture { get; }

    protected void ShowState(bool isOwned, bool isActive)
    {
        _face.Sprite = isActive ? Plate.GoldCard : Plate.Card;
        Picture.Color = isOwned ? Palette.White : Ramp.Off.Base;
        (_lock.Active, _checkmark.Active) = (!isOwned, isActive);
    }
}
