namespace Kadrel.App.Menu.Profile;

/// <summary>The level, which follows the profile, over the statistics, which do not.</summary>
public sealed class PlayerProfileView : PlayerLevel
{
    public PlayerProfileView() => Add(new PlayerStatistics());

    protected override void OnCreated() => Profiles.Events.ProfileChanged += OnProfileChanged;

    protected override void OnDestroyed() => Profiles.Events.ProfileChanged -= OnProfileChanged;

    private void OnProfileChanged(Core.Player.Profile profile)
    {
        SetTexts();
        SetSliderValue();
    }
}
