using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;

namespace Kadrel.Core.Progression.Titles;

/// <summary>One rung of the title ladder, with its pictures and its range of trophies.</summary>
/// <param name="MedalLevel">The position on the ladder, from 1.</param>
/// <param name="IsInfinum">The last rung has no ceiling.</param>
public sealed record TitleBalanceExtendedInfo(
    TitleBalance Balance,
    Sprite MedalSprite,
    string KadrelsSpritePath,
    Medal Medal,
    int MedalLevel,
    int MINTrophies,
    bool IsInfinum)
{
    public Sprite KadrelsSprite => Sprite.Load(KadrelsSpritePath);

    public int MAXTrophies => Balance.MAXTrophies;

    public Term Title => new($"Лист1/{Balance.TitleNameId}");

    public string GetLocaledTitle() => Title.Text;

    public bool Holds(int trophies) => trophies >= MINTrophies && (IsInfinum || trophies <= MAXTrophies);

    public (float Progress, string Text, TitleState State) CalculateProgress(int trophies)
    {
        if (trophies < MINTrophies)
        {
            return (0, "", TitleState.Locked);
        }

        if (IsInfinum)
        {
            return (1, $"{trophies}", TitleState.Completed);
        }

        if (trophies > MAXTrophies)
        {
            return (1, $"{MAXTrophies}/{MAXTrophies}", TitleState.Completed);
        }

        var progress = trophies == MAXTrophies ? 1 : (float)(trophies - MINTrophies) / (MAXTrophies - MINTrophies);
        return (progress, $"{trophies}/{MAXTrophies}", TitleState.InProgress);
    }
}
