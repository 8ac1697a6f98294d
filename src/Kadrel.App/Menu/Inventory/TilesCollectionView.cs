/*
 * Shows the collections as pages in a carousel, with a bar that tells how many tiles of the
 * centered one are collected. Construct builds the pages, OnCreated puts them in the carousel and
 * fills them, and UpdateView recounts and redraws. The arrows only move the carousel; its
 * PanelCentered event then leads to ShowDesign, so a swipe and a click update the bar by the same
 * path.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Core.Audio;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Chests;
using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Menu.Inventory;

/// <summary>The collections tab: a page for each collection, and how full the one in view is.</summary>
public sealed class TilesCollectionView : AView
{
    private static readonly Ramp[] Ribbons = [Ramp.Coral, Ramp.Green, Ramp.Violet];

    private readonly Carousel _collectionScroll = new(TilesCollectionPage.PageWidth + Space.Huge);
    private readonly ProgressBarView _progress = new(Ramp.Green, 560, Icons.Chest);
    private readonly IconButton _previous = new(Glyphs.Back);
    private readonly IconButton _next = new(Glyphs.Back);
    private TilesCollectionPage[] _pages = [];
    private IPlayerProfileDataProvider _profiles = null!;
    private CollectionCounts _counts = null!;
    private SoundEvents _sounds = null!;

    public TilesCollectionView()
    {
        // Both arrows use the back glyph; mirroring this one makes it point forward.
        _next.Icon!.Scale = new(-1, 1);
        Content = new Node
        {
            _collectionScroll.Named("Collections").StretchWidth().StretchHeight(top: 380, bottom: 400),
            _previous.Named("PreviousButton").At(-420, -645),
            _progress.Named("CollectionProgress").At(10, -645),
            _next.Named("NextButton").At(420, -645),
        }.Stretch();
    }

    public void Construct(
        IPlayerProfileDataProvider profiles, CollectionCounts counts, KadrelDesignData designs, SoundEvents sounds)
    {
        (_profiles, _counts, _sounds) = (profiles, counts, sounds);
        // The ribbons repeat when there are more pages than colors: page 3 gets coral again, as 3
        // % 3 is 0.
        _pages = [.. designs.ShopSkinsIds.Select((skinId, page) =>
            new TilesCollectionPage(skinId, designs.KadrelDesigns[skinId], Ribbons[page % Ribbons.Length]))];
    }

    public override void UpdateView()
    {
        // The recount must come first, because ShowDesign below reads the counts.
        _counts.Recount();
        Array.ForEach(_pages, page => page.ShowTiles(_profiles));
        ShowDesign(_collectionScroll.CenteredIndex);
    }

    protected override void OnCreated()
    {
        _collectionScroll.Holding(_pages).PanelCentered += (page, _) => ShowDesign(page);
        _previous.Clicked += () => Turn(-1);
        _next.Clicked += () => Turn(1);
        UpdateView();
    }

    private void Turn(int pages)
    {
        _sounds.OnPlayButtonSound();
        // There is no range check here: ShowDesign disables the arrow that would lead past either
        // end.
        _collectionScroll.GoTo(_collectionScroll.CenteredIndex + pages);
    }

    private void ShowDesign(int page)
    {
        // The page number is used as the index, so the counts must be in the same order as the
        // shop's skin ids.
        var count = _counts.Tiles[page];
        // The cast avoids integer division, which would give 0 for 14 tiles of 28 instead of 0.5.
        _progress.UpdateProgress((float)count / CommonConstants.TILES_COUNT, $"{count}/{CommonConstants.TILES_COUNT}");
        (_previous.Interactable, _next.Interactable) = (page > 0, page < _pages.Length - 1);
    }
}
