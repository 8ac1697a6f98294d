/*
 * Loads the coloured pictures once into static fields that screens and widgets share. Each path is
 * the field's name in lower case with hyphens between its parts, so CheckBadge comes from
 * icons/check-badge and Medal1 from icons/medal-1. The path picks the picture, so renaming a
 * picture means changing its string here, while a field's name matters only to the code that uses
 * it. The initializers run together, so one that throws makes the whole class unusable.
 */
using Kadrel.Engine.Drawing;

namespace Kadrel.App.Kit;

/// <summary>The coloured icons.</summary>
public static class Icons
{
    public static readonly Sprite Bank = Sprite.Load("icons/bank");
    public static readonly Sprite Calendar = Sprite.Load("icons/calendar");
    public static readonly Sprite CheckBadge = Sprite.Load("icons/check-badge");
    public static readonly Sprite Chest = Sprite.Load("icons/chest");
    public static readonly Sprite ChestOpen = Sprite.Load("icons/chest-open");
    public static readonly Sprite Clock = Sprite.Load("icons/clock");
    public static readonly Sprite Coin = Sprite.Load("icons/coin");
    public static readonly Sprite CoinPile = Sprite.Load("icons/coin-pile");
    public static readonly Sprite Coins = Sprite.Load("icons/coins");
    public static readonly Sprite Crown = Sprite.Load("icons/crown");
    public static readonly Sprite Duel = Sprite.Load("icons/duel");
    public static readonly Sprite Flag = Sprite.Load("icons/flag");
    public static readonly Sprite Gem = Sprite.Load("icons/gem");
    public static readonly Sprite Gems = Sprite.Load("icons/gems");
    /// <summary>
    /// RewardedAdView puts it on its countdown bar.
    /// </summary>
    public static readonly Sprite Gift = Sprite.Load("icons/gift");
    public static readonly Sprite Hand = Sprite.Load("icons/hand");
    public static readonly Sprite Hourglass = Sprite.Load("icons/hourglass");
    public static readonly Sprite House = Sprite.Load("icons/house");
    public static readonly Sprite Lock = Sprite.Load("icons/lock");
    public static readonly Sprite Magnifier = Sprite.Load("icons/magnifier");
    public static readonly Sprite Medal = Sprite.Load("icons/medal");
    public static readonly Sprite Medal1 = Sprite.Load("icons/medal-1");
    public static readonly Sprite Medal2 = Sprite.Load("icons/medal-2");
    public static readonly Sprite Medal3 = Sprite.Load("icons/medal-3");
    public static readonly Sprite ModeBlock = Sprite.Load("icons/mode-block");
    public static readonly Sprite ModeClassic = Sprite.Load("icons/mode-classic");
    public static readonly Sprite ModeFive = Sprite.Load("icons/mode-five");
    public static readonly Sprite NoNetwork = Sprite.Load("icons/no-network");
    /// <summary>
    /// Inside this class the plain name Palette means this sprite and hides the Palette class of
    /// colours.
    /// </summary>
    public static readonly Sprite Palette = Sprite.Load("icons/palette");
    public static readonly Sprite Podium = Sprite.Load("icons/podium");
    public static readonly Sprite Rosette = Sprite.Load("icons/rosette");
    public static readonly Sprite Scroll = Sprite.Load("icons/scroll");
    /// <summary>
    /// Effects uses it as a particle, alone at 64 pixels in Sparkles and with Star at 52 in
    /// StarBurst.
    /// </summary>
    public static readonly Sprite Sparkle = Sprite.Load("icons/sparkle");
    public static readonly Sprite Star = Sprite.Load("icons/star");
    /// <summary>
    /// Takes turns with Star in one image of ReviewDialog, so the two need the same bounds or a
    /// star would jump when chosen.
    /// </summary>
    public static readonly Sprite StarEmpty = Sprite.Load("icons/star-empty");
    public static readonly Sprite Television = Sprite.Load("icons/television");
    public static readonly Sprite Tiles = Sprite.Load("icons/tiles");
    public static readonly Sprite Trophy = Sprite.Load("icons/trophy");
    public static readonly Sprite Video = Sprite.Load("icons/video");
    public static readonly Sprite Wheel = Sprite.Load("icons/wheel");
    public static readonly Sprite XpStar = Sprite.Load("icons/xp-star");
}
