/*
 * Player numbers start at 1 and Owner values at 0, so a plain cast would turn player 1 into the
 * bot; these switches map them explicitly.
 */
namespace Kadrel.Core.Rules;

/// <summary>Translates between player numbers and owners.</summary>
public static class OwnerHelper
{
    public const int PLAYER_ID = 1;
    public const int BOT_ID = 2;

    public static Owner GetOwnerById(int id) => id switch
    {
        PLAYER_ID => Owner.Player,
        BOT_ID => Owner.Bot,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "No side has this player number."),
    };

    public static int GetIdByOwner(Owner client) => client switch
    {
        Owner.Player => PLAYER_ID,
        Owner.Bot => BOT_ID,
        _ => throw new ArgumentOutOfRangeException(nameof(client), client, "Only the two sides have a number."),
    };

    /// <summary>
    /// Unlike the lookups above, this does not throw for Board or Backyard: both give Player.
    /// </summary>
    public static Owner GetOtherSide(Owner side) => side == Owner.Player ? Owner.Bot : Owner.Player;
}
