/*
 * Holds one Term per shared caption, so that screens name a field instead of repeating the
 * localization key; FullScreenAdView takes its continue caption from here.
 */
using Kadrel.Engine.Localization;

namespace Kadrel.App.Kit;

/// <summary>The captions that several screens share.</summary>
public static class CommonTerms
{
    public static readonly Term Buy = new("Text/Collections/buy");
    public static readonly Term Claim = new("Text/Gifts/claim");
    public static readonly Term ClaimAll = new("Text/RoyalPass/claim_all");
    public static readonly Term Collect = new("Text/Collections/collect");
    /// <summary>
    /// The prefix is part of the key, though it differs from that of the neighbours.
    /// </summary>
    public static readonly Term Continue = new("Лист1/common_continue");
    public static readonly Term NotEnoughCoins = new("Лист1/_moneyError");
    public static readonly Term Play = new("Text/Menu/play");
    public static readonly Term Versus = new("Text/Search/versus");
}
