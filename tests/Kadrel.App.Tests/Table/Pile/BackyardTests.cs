using Kadrel.App.Table.Pile;
using Kadrel.App.Table.Turns;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;

namespace Kadrel.App.Tests.Table.Pile;

public sealed class BackyardTests
{
    private const int Frames = TestGame.FramesPerSecond;

    /// <summary>
    /// The board keeps its line out of the miniature's reach, so no slide may leave it: not when a slow frame lets the
    /// opponent's draw end before the slide-in is over, nor when a second hide comes in the middle of the slide-out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_opponents_pile_stays_within_its_reach_wherever_a_slide_is_cut_short(bool hidesAgain)
    {
        using var game = TestGame.AtTable().WaitForDeal();
        var backyard = game.Resolve<Backyard>();
        var pile = game.All<PileMiniature>().Single(miniature => miniature.Parent is Backyard);
        var reach = (Camera.ScreenWidth / 2) + Backyard.MiniatureReach[0].Min.X;

        for (var cut = 0; cut < 3 * Frames / 2; cut++)
        {
            var leftmost = float.MaxValue;
            backyard.ShowMiniature(() => backyard.HideMiniature(forceHide: false));
            for (var frame = 0; frame < 3 * Frames; frame++)
            {
                if (frame == cut)
                {
                    if (hidesAgain)
                    {
                        backyard.HideMiniature(forceHide: true);
                    }
                    else
                    {
                        SlowFrame(game);
                    }
                }

                game.Resolve<Bot>().StopRoutines();
                game.Resolve<MovementManager>().StopRoutines();
                game.Step();
                leftmost = Math.Min(leftmost, game.Screen.RectOf(pile).Min.X);
            }

            Assert.False(pile.Visible);
            Assert.True(leftmost >= reach, $"Cut at frame {cut}, the pile came to {leftmost}, past {reach}.");
        }
    }

    // The stage treats a long hitch as a third of a second; routines run before tweens.
    private static void SlowFrame(TestGame game)
    {
        game.AdvanceClock(TimeSpan.FromSeconds(1));
        game.Game.Step(1);
    }
}
