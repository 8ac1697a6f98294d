/*
 * Fills the level track and carries out its claims. The rows are built on the first Show and kept;
 * after that, opening the tab or claiming only runs UpdateGrid, which pushes the current state
 * into the rows, the XP bar and the button. A claim follows a fixed path: the manager changes the
 * data, the grid is refreshed, and the popup then plays the collecting of what was won.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Rewards;
using Kadrel.Core.Audio;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Levels;
using Kadrel.Engine.Drawing;

namespace Kadrel.App.Menu.RoyalPass;

/// <summary>The level track's tab: shows the levels and claims their rewards, one by one or all at once.</summary>
public sealed class RoyalPassRewardsViewController(
    RoyalPassRewardsView view,
    RoyalPassManager manager,
    IPlayerProfileDataProvider profiles,
    PlayerCurrencyManager currency,
    AvatarsData avatars,
    BackgroundsStaticData backgrounds,
    KadrelDesignData designs,
    PopupRewards popupRewards,
    SoundEvents sounds) : ITabViewController
{
    /// <summary>
    /// Stays empty until the first Show, and its count is the sign that the rows exist.
    /// </summary>
    private readonly List<RoyalPassRewardItemView> _gridItems = [];

    public void Show()
    {
        view.Show();
        if (_gridItems.Count == 0)
        {
            _gridItems.AddRange(manager.Models.Select(CreateGridItem));
            // Rows keep the order of the manager's models, so the greeting goes to the first of
            // them. There has to be at least one model, or this index throws.
            _gridItems[0].MarkAsFirst();
            view.ClaimAllBtn.Clicked = ClaimAll_OnClick;
        }

        UpdateGrid();
        // Prefers the first row with a reward waiting, then the row that carries the avatar, then
        // the last row. With rewards waiting at levels 3 and 5 it centres on 3.
        view.ScrollTo(
            _gridItems.Find(item => item.Model.RewardExist) ?? _gridItems.Find(item => item.Model.UseAvatar) ?? _gridItems[^1]);
    }

    public void Hide() => view.Hide();

    private RoyalPassRewardItemView CreateGridItem(RoyalPassRewardItemModel model)
    {
        var item = view.GridContent.Add(new RoyalPassRewardItemView(model, PictureOf(model)));
        item.Btn.Clicked = () => Claim(item);
        return item;
    }

    /// <summary>
    /// Runs once per row, when the row is built. A theme without an icon fails the pattern and
    /// falls through to the general reward icon.
    /// </summary>
    private Sprite PictureOf(RoyalPassRewardItemModel model) => model.RewardType switch
    {
        RewardType.Background when backgrounds.GetIconForTheme(manager.GetBackgroundId()) is { } icon => icon.Rounded(Space.Medium),
        RewardType.Skin => designs.KadrelDesigns[manager.GetSkinId()].ShopPreview,
        _ => RewardIcons.Of(model.RewardType, model.RewardAmount),
    };

    private void UpdateGrid()
    {
        // The profile's avatar id is used directly as an index into the avatar images.
        var avatar = avatars.AvatarImages[profiles.Profile.AvatarId];
        _gridItems.ForEach(item => item.UpdateView(avatar));
        view.ShowXp(profiles.XP, currency.GetXpForCurrentLevel());
        view.ClaimAllBtn.Interactable = manager.RewardExist();
    }

    private void Claim(RoyalPassRewardItemView item)
    {
        sounds.OnPlayButtonSound();
        // Claimed before the refresh, so that the row and the button for claiming all are drawn
        // from the new state.
        manager.ClaimReward(item.Model);
        UpdateGrid();
        popupRewards.CollectItem(
            new CollectingEffectTask(item.RectReward, new RewardInfo(item.Model.RewardType, item.Model.RewardAmount)));
    }

    private void ClaimAll_OnClick()
    {
        sounds.OnPlayButtonSound();
        var summary = manager.ClaimAllAvailableRewards();
        UpdateGrid();
        // Skins and themes are announced as a single item: three skins give 1 and none gives 0.
        // Entries with a sum of zero are passed on to the popup as well.
        RewardInfo[] sums =
        [
            new(RewardType.Chests, summary.Chests),
            new(RewardType.Coins, summary.Coins),
            new(RewardType.Gems, summary.Gems),
            new(RewardType.Xp, summary.Xp),
            new(RewardType.Skin, Math.Min(summary.Skins.Count, 1)),
            new(RewardType.Background, Math.Min(summary.Backgrounds.Count, 1)),
        ];
        // Everything flies from the button, since a sum may come from several rows.
        popupRewards.CollectItem(sums.Select(sum => new CollectingEffectTask(view.ClaimAllBtn, sum)));
    }
}
