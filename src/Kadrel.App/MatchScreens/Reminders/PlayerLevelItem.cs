/*
 * Writes the player's level over a star, reading it from the profile whenever Refresh runs.
 * OnEnabled refreshes too, so Construct must come before the item is enabled.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Player;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>The player's level on a star.</summary>
public sealed class PlayerLevelItem : Image
{
    private readonly Label _levelText;
    private IPlayerProfileDataProvider _profile = null!;

    public PlayerLevelItem(float size)
        : base(Icons.Star)
    {
        this.Sized(size);
        // The text scales with the star: a size of 132 gives a font of 47.52 and a maximum width
        // of 60.72.
        var style = (Font.Hero with { Size = size * 0.36f }).On(Ramp.Gold);
        _levelText = Add(new Label(style) { MaxWidth = size * 0.46f }.At(0, -size * 0.04f));
    }

    public void Construct(IPlayerProfileDataProvider profile) => _profile = profile;

    public void Refresh() => _levelText.Text = $"{_profile.Level}";

    protected override void OnEnabled() => Refresh();
}
