/*
 * Holds what a match pays out and rejects negative amounts, except in Trophies, which may be below
 * zero.
 */
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Config;

public sealed record MatchReward : IValidated
{
    public int XP;
    public int Chests;
    public int Trophies;
    public int Coins;

    public void Validate(AssetCheck check)
    {
        check.NotNegative(XP);
        check.NotNegative(Chests);
        check.NotNegative(Coins);
    }
}
