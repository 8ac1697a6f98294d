/*
 * Checks that a minute of frames in an idle menu allocates no managed memory on the test's thread.
 */
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Boot;

public sealed class IdleTests
{
    private const int FramesInAMinute = 3600;

    [Fact]
    public void Timers_that_nobody_sees_allocate_nothing()
    {
        using var game = TestGame.InMenu();
        // Lets the menu settle first, so that its opening is not counted.
        game.Wait(25);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(FramesInAMinute);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
