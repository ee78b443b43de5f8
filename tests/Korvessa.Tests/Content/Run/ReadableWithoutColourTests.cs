using Korvessa.Content.World;
using Korvessa.Engine.Maths;
using Korvessa.Game.Foundation;
using Korvessa.Playtest.Measuring;

namespace Korvessa.Tests.Content.Run;

/// <summary>No ring can be taken for a hazard by its colour, with full colour vision or without red or green cones.</summary>
public sealed class ReadableWithoutColourTests
{
    /// <summary>A difference in CIE L*a*b* that is plain at a glance, where 2 is only just seen.</summary>
    private const float Apart = 20;

    private static readonly Color[] Hazards = [RoadPalette.Danger, RoadPalette.Pillar, RoadPalette.Jump, RoadPalette.Safe];

    public static TheoryData<string> Sights => ["full", .. ColourVision.Both.Select(deficiency => deficiency.Name)];

    [Theory]
    [MemberData(nameof(Sights))]
    public void EveryRingIsFarFromEveryHazardInColour(string sight)
    {
        var nearest = Enum.GetValues<RingColor>()
            .SelectMany(ring => Hazards.Select(hazard => (ring, hazard, Difference(RoadPalette.Ring(ring), hazard, sight))))
            .MinBy(pair => pair.Item3);
        Assert.True(nearest.Item3 >= Apart, $"{nearest.ring} is {nearest.Item3:F1} from {nearest.hazard} in {sight} sight.");
    }

    /// <summary>A red and a green, far apart in full sight, that each deficiency confuses; and grey, which none changes.</summary>
    [Theory]
    [InlineData("deuteranopia", 0xE03030, 0x6A8A20)]
    [InlineData("protanopia", 0xE03030, 0x306030)]
    public void TheSimulationConfusesRedWithGreenAndLeavesGreyAlone(string sight, uint red, uint green)
    {
        Assert.True(Difference(Color.Hex(red), Color.Hex(green), "full") > 90);
        Assert.True(Difference(Color.Hex(red), Color.Hex(green), sight) < 5);
        Assert.True(Difference(Color.Hex(0x808080), Color.Hex(0x808080), sight, against: "full") < 1);
    }

    private static float Difference(Color one, Color other, string sight, string? against = null)
    {
        return Vector3.Distance(Lab(one, sight), Lab(other, against ?? sight));

        static Vector3 Lab(Color color, string sight)
        {
            var linear = ColourVision.ToLinear(new Vector3(color.R, color.G, color.B));
            var seen = ColourVision.Both.FirstOrDefault(deficiency => deficiency.Name == sight)?.Simulate(linear) ?? linear;
            return ColourVision.ToLab(seen);
        }
    }
}
