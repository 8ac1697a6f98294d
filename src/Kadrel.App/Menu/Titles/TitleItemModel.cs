/*
 * Wraps a title's balance data so that the views read it under short names, with only the Roman
 * numeral worked out here.
 */
using Kadrel.Core.Progression.Titles;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Toolkit.Text;
using SkiaSharp;

namespace Kadrel.App.Menu.Titles;

/// <summary>One rung of the title ladder, ready to be shown.</summary>
public sealed record TitleItemModel(TitleBalanceExtendedInfo ExtendedInfo)
{
    /// <summary>
    /// Computed once on construction; a copy made using "with" would keep this numeral even if
    /// given other ExtendedInfo.
    /// </summary>
    public string? RomanMedalText { get; } = RomanNumWrapper.ToRomanSafety(ExtendedInfo.MedalLevel);

    public Sprite MedalSprite => ExtendedInfo.MedalSprite;

    public int MINTrophies => ExtendedInfo.MINTrophies;

    public SKColor MedalTextColor => ExtendedInfo.Medal.MedalTextColor;

    public Term Title => ExtendedInfo.Title;
}
