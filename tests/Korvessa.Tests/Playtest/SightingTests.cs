using Korvessa.Content.World;
using Korvessa.Engine.Physics;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Tests.Playtest;

/// <summary>What the pilot expects of a piece from how it has been seen to move.</summary>
public sealed class SightingTests
{
    private const float Frame = 1 / 60f;
    private const float ApproachSpeed = 50;

    /// <summary>Shown to the sighting frame after frame, as the road carries it towards the bike from near the spawn point.</summary>
    private static Sighting Watch(Func<float, Volume> at, float seconds)
    {
        var sighting = new Sighting(Meaning.Barrier);
        for (var time = 0f; time <= seconds; time += Frame)
        {
            var volume = at(time);
            sighting.See(volume with { Centre = volume.Centre with { Z = Course.SpawnZ - 2 - ApproachSpeed * time } }, time);
        }

        return sighting;
    }

    /// <summary>A blade from the tube's axis out to a floor, turned about the axis and kept as long as it is to the glass.</summary>
    private static Volume Blade(float radians)
    {
        var outwards = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        var length = Tube.HalfWidth / MathF.Max(MathF.Abs(outwards.X), MathF.Abs(outwards.Y)) - 4.2f;
        var centre = outwards * (4 + length / 2);
        return new Volume(new Vector3(centre, 0), new Vector3(-outwards.Y, outwards.X, 0) * 1.7f,
            new Vector3(outwards, 0) * (length / 2), Vector3.UnitZ * 0.45f, 0);
    }

    [Fact]
    public void ABladeThatSweepsAlongTheGlassIsExpectedToReachIntoTheCorners()
    {
        // A quarter of a turn a second, last seen pointing at the floor's middle; half a second later it points into a corner.
        var sighting = Watch(time => Blade(MathF.PI / 2 * (time - 0.55f)), 0.55f);
        var corner = new Vector3(Tube.HalfWidth - 1.5f, -Tube.HalfWidth + 1.5f, 0);
        var bike = new Volume(corner, Vector3.UnitX * 0.4f, Vector3.UnitY * 0.4f, Vector3.UnitZ * 100, 0);

        Assert.True(sighting.Predict(0.5f).Overlaps(bike));
        Assert.False(sighting.Predict(0).Overlaps(bike));
    }

    [Fact]
    public void APillarThatTurnsBackIsExpectedToCrossToTheFarSideAndThenToSwingBetweenWhereItTurned()
    {
        static Volume Pillar(float x) => new(new Vector3(x, 0, 0), Vector3.UnitX * 1.15f, Vector3.UnitY * 9.95f, Vector3.UnitZ * 1.15f, 0);

        // From the middle to 7 and straight back, at 10 units a second.
        static float Once(float time) => 7 - MathF.Abs(7 - 10 * time);
        var once = Watch(time => Pillar(Once(time)), 1.2f);
        Assert.True(once.IsSwinging);
        Assert.Equal(-7, once.Predict(0.9f).Centre.X, 0.5f);

        // Having also turned at −3, it is expected to turn there again, and not to go on to −7.
        static float Twice(float time) => time < 1.7f ? Once(time) : -3 + 10 * (time - 1.7f);
        var twice = Watch(time => Pillar(Twice(time)), 2.2f);
        Assert.Equal(-3, twice.Predict(1.45f).Centre.X, 0.5f);
        Assert.Equal(1, twice.Predict(1.85f).Centre.X, 0.6f);
    }
}
