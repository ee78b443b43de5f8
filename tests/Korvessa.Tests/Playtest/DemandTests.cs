using Korvessa.Playtest.Piloting;

namespace Korvessa.Tests.Playtest;

/// <summary>Which gesture a press answers when several pieces are in the zone at once.</summary>
public sealed class DemandTests
{
    [Fact]
    public void ACubeIsAnsweredBeforeABarAndABarAcrossTheFloorBeforeOneStandingOnIt()
    {
        (Demand InZone, Demand Answered)[] cases =
        [
            // A bar across the floor and a pillar standing on it, of one wave: the press slides.
            (Demand.Slide | Demand.Drift | Demand.Near, Demand.Slide),
            (Demand.Drift | Demand.Sure, Demand.Drift),

            // A cube comes before any bar.
            (Demand.Jump | Demand.Slide | Demand.Drift, Demand.Jump),
            (Demand.Hanging | Demand.Drift, Demand.Slide),

            // Two cubes: either may have come in first.
            (Demand.Jump | Demand.Hanging, Demand.Jump | Demand.Slide),
            (Demand.Near, Demand.None),
        ];

        Assert.All(cases, test => Assert.Equal(test.Answered, test.InZone.Answered()));
    }
}
