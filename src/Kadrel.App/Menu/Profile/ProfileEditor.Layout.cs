/*
 * Builds the editor's popup and marks the chosen avatar in it. An avatar's number is its position
 * in _avatars, so AvatarButton has to be called in the order 0, 1, 2 and so on. MarkChosen relies
 * on that order for the rings, the preview and the tick.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Profile;

public abstract partial class ProfileEditor
{
    private const float ChoiceSize = 98;

    private static readonly Term Title = new("Text/Profile/title");
    private static readonly Term ChooseAvatarCaption = new("Text/Profile/choose_avatar");
    private static readonly Term Save = new("Text/Profile/save");

    private readonly Avatar _preview = new(280, Ramp.Gold);
    private readonly InputField _nickname = new(720);
    private readonly Grid _choices = new(8, new Vector2(ChoiceSize), 11);
    /// <summary>
    /// One tick serves the whole grid; MarkChosen adds it to the avatar that is chosen.
    /// </summary>
    private readonly Image _tick = new Image(Icons.CheckBadge).Sized(52).Pin(Anchors.BottomRight, -6, -6);
    private readonly List<Avatar> _avatars = [];

    protected ProfileEditor()
    {
        _nickname.Field.Name = "NicknameField";
        // The save button takes SaveUserInfo as a delegate to a virtual method, so a subclass's
        // override runs on the click, even though it is bound in this constructor.
        Content = Popup = new Popup(Ramp.Violet, Title)
        {
            new Node { new Image(new Light(Ramp.Gold.Light.Faded(0.8f), Rays: 16)).Sized(440), _preview }.Sized(_preview.Width),
            _nickname,
            new Label(ChooseAvatarCaption, Font.Body.Quiet) { MaxWidth = Panel.ContentWidth },
            _choices,
            new Button(Ramp.Green, Save, 520, 150) { Clicked = SaveUserInfo }.Named("SaveProfileButton"),
        };
    }

    protected Popup Popup { get; }

    private SoftButton AvatarButton(Sprite portrait, int num)
    {
        var button = new SoftButton { Clicked = () => ChooseAvatar(num) }.Named($"Avatar{num}Button").Sized(ChoiceSize);
        _avatars.Add(button.Add(new Avatar(ChoiceSize) { Portrait = portrait }));
        return button;
    }

    /// <summary>
    /// The number has to belong to an existing button, as it indexes _avatars directly. The buttons
    /// therefore have to be made before the first choice.
    /// </summary>
    private void MarkChosen(int num)
    {
        foreach (var (index, avatar) in _avatars.Index())
        {
            avatar.Ring = index == num ? Ramp.Gold : Ramp.Cream;
        }

        _preview.Portrait = _avatars[num].Portrait;
        _avatars[num].Add(_tick);
    }
}
