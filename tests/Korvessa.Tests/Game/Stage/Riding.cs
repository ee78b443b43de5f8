/*
 * Turns the bike onto a given floor by pressing the right of the screen until RoadChangerManager
 * reports that floor, for tests that need a run on another side.
 */
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.Player;
using Korvessa.Tests.Game.Run;

namespace Korvessa.Tests.Game.Stage;

internal static class Riding
{
    private static readonly Vector2 RightSide = new(1200, 500);

    /// <summary>Steers right, round as many corners as it takes.</summary>
    public static void RideOnto(this RunFixture run, RoadFloor floor)
    {
        var (road, pointer) = (RoadChangerManager.Instance, run.Host.Game.Pointer);
        // Twelve presses are the limit, so a floor that is never reached fails the assertion below
        // instead of looping for ever.
        for (var press = 0; press < 12 && road.roadFloor != floor; press++)
        {
            pointer.Press(RightSide);
            run.Host.RunUntil(() => road.roadFloor == floor, 1.5);
            pointer.Release(RightSide);
            run.Host.RunSeconds(0.3);
        }

        Assert.Equal(floor, road.roadFloor);
    }
}
