/*
 * Spoils a correct board on purpose and checks that BoardChecks throws with a message naming the
 * fault. Each test runs the checks once on the untouched board, so a later exception can only come
 * from the damage. The last test covers Look, which describes the tiles as JSON.
 */
using System.Numerics;
using Kadrel.App.Table;
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Pile;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Dev.Drive;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;

namespace Kadrel.App.Tests.Table.Board;

public sealed class BoardChecksTests
{
    /// <summary>
    /// Each text both selects the damage and has to occur in the message.
    /// </summary>
    [Theory]
    [InlineData("does not meet")]
    [InlineData("outside the board area")]
    [InlineData("were credited")]
    [InlineData("the hint said")]
    [InlineData("is found at")]
    public void The_checks_notice_a_spoiled_board(string fault)
    {
        using var game = TestGame.AtTable(GameMode.Five).Lay("35 36>35");
        var checks = new BoardChecks(game);
        checks.Check();
        switch (fault)
        {
            // Puts 4-6 in the place of 3-6, which was joined to 3-5 by its 3.
            case "does not meet": ITileView.Replace(game.Tile("36"), game.Tile("46")); break;
            case "outside the board area": game.Board.BoardTransform.Position += new Vector2(3, 0); break;
            case "is found at": game.Match.BotHand.Tiles.RemoveAt(0); break;
            case "the hint said": break;
            default:
                // Books five extra points as the player's move is made, so the score no longer
                // agrees with the board.
                game.Resolve<MatchEvents>().PlayerMakeMove += _ => game.Resolve<ScoreManager>().AddFiveModeScoreToPlayer(1, 5);
                break;
        }

        game.Hold("15").PickUp("15");
        // The hint exists only while a tile is held, so it can't be altered before PickUp.
        if (fault == "the hint said")
        {
            var hint = game.Tile("35").FindAll<ScoreHint>().Single();
            hint.Show(hint.Score + 5, hint.Position, Vector2.UnitX);
        }

        game.Step().Stage.Pointer.Release(game.Player.PointOf(game.Tile("35")));
        game.Step();

        Assert.Contains(fault, Assert.Throws<DriveException>(checks.Check).Message);
    }

    [Fact]
    public void The_checks_notice_a_tile_at_rest_under_the_opponents_pile()
    {
        using var game = TestGame.AtTable().Lay("35 36>35");
        var checks = new BoardChecks(game);
        checks.Check();

        game.Resolve<Backyard>().ShowMiniature(() => { });
        // Shifts the line toward the pile, and the wait lets the pile come to rest there.
        game.Board.BoardTransform.Position += new Vector2(2.5f, 0);
        game.Wait(1);

        Assert.Contains("PileMiniature at", Assert.Throws<DriveException>(checks.Check).Message);
    }

    [Fact]
    public void Look_lists_all_tiles()
    {
        using var game = TestGame.AtTable().Lay("35");

        var tiles = Look.At(game)["tiles"]!.AsArray();

        Assert.Equal(CommonConstants.TILES_COUNT, tiles.Count);
        // At angle 90 the tile lies on its side, 224 wide and 112 high; 428 + 112 puts its centre
        // at 540.
        Assert.Equal(
            """{"head":3,"tail":5,"owner":"Board","angle":90,"rect":[428,761,224,112],"blocked":false}""",
            tiles.Single(tile => (string?)tile!["owner"] == "Board")!.ToJsonString());
    }
}
