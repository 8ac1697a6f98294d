using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.Core.Opponent;

/// <summary>The card of the player or of an opponent, ready to be shown.</summary>
public sealed record PlayerStatsModel
{
    public required Sprite AvatarSprite { get; init; }

    public required Sprite MedalSprite { get; init; }

    public required Sprite AvatarMedal { get; init; }

    public required string MedalText { get; init; }

    public required string PlayerNameText { get; init; }

    public required string GamesText { get; init; }

    public required string WinsText { get; init; }

    public required string WinsPercentText { get; init; }

    public required string CollectedTrophiesText { get; init; }

    public required string PlayerLevelText { get; init; }

    public required SKColor MedalColor { get; init; }

    /// <summary>The player has completed the selected city.</summary>
    public bool IsLocationChampion { get; init; }

    public bool IsPlayer { get; init; }

    /// <summary>The card as text, a line for each picture and label.</summary>
    public string Log() => $"""
        AvatarSprite: {NameOf(AvatarSprite)}
        MedalSprite: {NameOf(MedalSprite)}
        AvatarMedal: {NameOf(AvatarMedal)}
        MedalText: {MedalText}
        PlayerNameText: {PlayerNameText}
        GamesText: {GamesText}
        WinsText: {WinsText}
        WinsPercentText: {WinsPercentText}
        CollectedTrophiesText: {CollectedTrophiesText}
        PlayerLevelText: {PlayerLevelText}
        MedalColor: {MedalColor}
        """;

    private static string NameOf(Sprite picture) => picture is SvgSprite file ? file.Path : picture.GetType().Name;
}
