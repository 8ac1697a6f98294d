using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.Core.Progression.Titles;

/// <summary>The look that a few neighbouring titles share: name plate, text colour and avatar frame.</summary>
public sealed record Medal(Sprite TextPlates, SKColor MedalTextColor, Sprite AvatarMedal);
