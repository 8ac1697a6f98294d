/*
 * Runs the chests tab: it plays the opening of a chest, shows the tiles in the reward popup, and
 * offers a chest for gems when the player has none. CheckChestsAndCoins derives the buttons, count
 * and caption from ChestOpener, and runs on each view update, on profile events and after an
 * opening. When the popup closes, control passes to KadrelCollections, which refreshes the pages
 * and may present a finished collection.
 */
using Kadrel.App.Kit.Views;
using Kadrel.Core.Audio;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Chests;
using Kadrel.Engine.Timing;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Menu.Inventory;

/// <summary>The chests tab: opens a chest, or sells one when none is left.</summary>
public sealed partial class ChestsView : AView
{
    private const float OpeningSeconds = 0.9f;
    private const string IdleClip = "idle";
    private const string OpenClip = "open";

    private readonly KadrelCollections _collections;
    private ChestOpener _chests = null!;
    private PlayerProfileEvents _profileEvents = null!;
    private SoundEvents _sounds = null!;

    public ChestsView(KadrelCollections collections)
    {
        _collections = collections;
        Content = BuildLayout();
    }

    public Pressable OpenChestButton => _openChestButton;

    public void Construct(ChestOpener chests, PlayerProfileEvents profileEvents, SoundEvents sounds) =>
        (_chests, _profileEvents, _sounds) = (chests, profileEvents, sounds);

    public override void UpdateView()
    {
        _chestAnimation.Play(IdleClip);
        CheckChestsAndCoins();
    }

    protected override void OnCreated()
    {
        _openChestButton.Clicked += () => StartRoutine(OpenChest());
        _buyChestButton.Clicked += BuyChest;
        _rewardPopup.CloseButton.Clicked += ClosePopup;
        // The price is read once, here, so Construct must have run before the view is created.
        _buyChestPrice.Label.Text = $"{_chests.ChestPrice}";
        _profileEvents.AddChest += OnChestsAdded;
        _profileEvents.GemsChanged += OnGemsChanged;
    }

    protected override void OnDestroyed()
    {
        // The events object comes from outside, so handlers left on it would keep this view
        // reachable and call it after its end.
        _profileEvents.AddChest -= OnChestsAdded;
        _profileEvents.GemsChanged -= OnGemsChanged;
    }

    private void OnChestsAdded() => CheckChestsAndCoins();

    private void OnGemsChanged(int gems) => CheckChestsAndCoins();

    private void CheckChestsAndCoins()
    {
        // Three cases: tiles left but no chest shows the buy button, enabled if affordable; tiles
        // left and a chest shows the open button; no tiles left shows the open button disabled,
        // whatever the number of chests.
        var hasTilesLeft = _chests.HasTilesLeft;
        var offersChest = hasTilesLeft && _chests.ChestsAmount == 0;
        (_openChestButton.Active, _openChestButton.Interactable) = (!offersChest, hasTilesLeft);
        (_buyChestButton.Active, _buyChestButton.Interactable) = (offersChest, _chests.CanAffordChest);
        _chestsAmount.Label.Text = $"{_chests.ChestsAmount}";
        _caption.Phrase = hasTilesLeft ? WhatChestsHold : AllCollected;
    }

    private void BuyChest()
    {
        _sounds.OnPlaySound(SoundNames.Coins);
        // Nothing is redrawn here: the tab follows the AddChest and GemsChanged events.
        _chests.BuyChest();
    }

    private IEnumerator<Wait> OpenChest()
    {
        _sounds.OnPlayButtonSound();
        _chestAnimation.Play(OpenClip);
        SetOpening(true);
        yield return Wait.Seconds(OpeningSeconds);

        _sounds.OnPlaySound(SoundNames.SpinReward);
        SetOpening(false);
        // The chest is taken from ChestOpener only after the wait, and the check below must follow
        // it to show the lowered state.
        _rewardPopup.Show(_chests.OpenChest());
        CheckChestsAndCoins();
    }

    private void SetOpening(bool isOpening) => (_inputLock.Active, _chestsAmount.Active) = (isOpening, !isOpening);

    private void ClosePopup()
    {
        _sounds.OnPlayButtonSound();
        _chestAnimation.Play(IdleClip);
        _rewardPopup.Hide();
        // The order matters: ChestWasOpened notes which collection was completed, and
        // PresentNewDesign shows only what has been noted.
        _collections.UpdateUnlockedTiles();
        _collections.ChestWasOpened();
        _collections.PresentNewDesign();
    }
}
