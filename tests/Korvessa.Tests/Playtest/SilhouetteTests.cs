using Korvessa.Engine.Physics;
using Korvessa.Game.Foundation;
using Korvessa.Playtest.Piloting;

namespace Korvessa.Tests.Playtest;

/// <summary>What the pilot takes a piece to fill of the lanes of each side, tried lane by lane against the plain tests.</summary>
public sealed class SilhouetteTests
{
    private static readonly (float From, float To)[] Bands =
        [(0, 7.2f), (0.05f, 0.9f), (3.4f, 7.2f), (float.NegativeInfinity, float.PositiveInfinity)];

    private static readonly float[] HalfWidths = [0.01f, 0.41f, 0.85f, 4.2f, 7];

    /// <summary>The bike on the floor's middle, a little off a lane, a little and well beyond the outermost lanes, and on a wall.</summary>
    private static readonly (RoadFloor Floor, Vector3 Bike)[] Layouts =
    [
        (RoadFloor.Down, new Vector3(0, -9, 0)), (RoadFloor.Down, new Vector3(0.31f, -9, 0)),
        (RoadFloor.Down, new Vector3(-9.3f, -9, 0)), (RoadFloor.Down, new Vector3(9.36f, -9, 0)),
        (RoadFloor.Down, new Vector3(-10.6f, -9, 0)), (RoadFloor.Down, new Vector3(10.5f, -9, 0)),
        (RoadFloor.Right, new Vector3(9, -0.2f, 0)),
    ];

    /// <param name="turn">About the tube's axis; with a tilt, about the road's sideways axis as well.</param>
    private static Volume Piece(Vector3 centre, Vector3 size, float turn = 0, float tilt = 0) => Volume.Box(
        Vector3.Zero, size, Matrix4x4.CreateRotationX(tilt) * Matrix4x4.CreateRotationZ(turn) * Matrix4x4.CreateTranslation(centre));

    [Fact]
    public void NoLaneOutsideTheRangeIsCovered()
    {
        Volume[] outlines =
        [
            // Blocks on the floor: in the middle, just inside each edge, and past the outermost lanes.
            Piece(new Vector3(0, -9, 0), new Vector3(2)), Piece(new Vector3(9.6f, -9, 0), new Vector3(0.2f, 2, 2)),
            Piece(new Vector3(-9.9f, -9.5f, 0), new Vector3(0.1f)), Piece(new Vector3(-11, -9, 0), new Vector3(2)),

            // A bar right across the floor, turned bars, a tilted slab, and a pillar up the right wall.
            Piece(new Vector3(0, -8, 0), new Vector3(20, 1, 1)), Piece(new Vector3(8.8f, -8.5f, 0), new Vector3(3, 0.3f, 0.3f), 0.6f),
            Piece(new Vector3(-8, -6, 0), new Vector3(12, 0.5f, 0.5f), -1.1f),
            Piece(new Vector3(2, -7, 0), new Vector3(4, 1, 3), 0.3f, 0.5f),
            Piece(new Vector3(9.4f, 0, 0), new Vector3(1.2f, 19.9f, 1.2f)),
            new Volume(new Vector3(9.2f, -9.2f, 0), default, default, default, 0.7f),

            // And small ones swept across the floor and past its edges, square and turned.
            .. Enumerable.Range(0, 441).Select(i => Piece(new Vector3(-11 + i * 0.05f, -9, 0), new Vector3(0.1f, 1, 1), i % 2 * 0.7f)),
        ];

        var lanes = new Lanes();
        var outline = new Silhouette();
        foreach (var (floor, bike) in Layouts)
        {
            lanes.LayOut(floor, bike);
            foreach (var volume in outlines)
            {
                for (var side = 0; side < Lanes.Sides; side++)
                {
                    outline.Take(volume, side);
                    foreach (var halfWidth in HalfWidths)
                    {
                        var (first, last) = outline.LanesNear(lanes, halfWidth);
                        var beside = Enumerable.Range(side * Lanes.PerFloor, Lanes.PerFloor)
                            .Where(lane => outline.IsBeside(lanes.Across(lane), halfWidth)).ToArray();
                        Assert.All(beside, lane => Assert.InRange(lane, first, last));
                    }
                }
            }
        }
    }

    [Fact]
    public void ATurnedOutlineMeetsTheLanesThatTheTestBetweenTwoVolumesDoes()
    {
        // Pieces across the middle of the tube and up to its glass, turned any way and of a few depths, each taken at a few
        // places along its way; each tried against every body in every lane, in an order that mixes the lanes, the bodies
        // and the numbers that stand for them.
        var random = new Random(7);
        var lanes = new Lanes();
        var outline = new Silhouette();
        var (met, tried) = (0, 0);
        for (var piece = 0; piece < 900; piece++)
        {
            lanes.LayOut(RoadFloor.Down, new Vector3(Next(-9.4f, 9.4f), -9, 0));
            var centre = new Vector3(Next(-9, 9), Next(-9.5f, 9.5f), Next(-3, 3));
            var size = new Vector3(Next(0.1f, 12), Next(0.1f, 6), 1 + random.Next(2));
            var volume = piece % 10 == 9
                ? new Volume(centre, default, default, default, Next(0.1f, 3))
                : Piece(centre, size, Next(-MathF.PI, MathF.PI), piece % 3 == 0 ? Next(-0.5f, 0.5f) : 0);
            var side = random.Next(Lanes.Sides);
            for (var place = 0; place < 3; place++)
            {
                var moved = volume with { Centre = volume.Centre + new Vector3(Next(-2, 2), Next(-2, 2), Next(-9, 9)) };
                outline.Take(moved, side);
                for (var i = 0; i < 60; i++)
                {
                    var (halfWidth, band) = (HalfWidths[random.Next(HalfWidths.Length)], Bands[random.Next(Bands.Length)]);
                    var across = lanes.Across(side * Lanes.PerFloor + random.Next(Lanes.PerFloor)) + (i % 4 == 0 ? 1.75f : 0);
                    var box = Lanes.Box(side, across, halfWidth, band, moved.Centre.Z, moved.Extent.Z);
                    var isNear = outline.IsBeside(across, halfWidth) && outline.Spans(band);
                    var covers = outline.Covers(across, halfWidth, band, random.Next(4));
                    (met, tried) = (met + (covers ? 1 : 0), tried + (isNear ? 1 : 0));
                    if (!outline.IsSquare)
                    {
                        Assert.Equal(isNear && moved.Overlaps(box), covers);
                    }
                }
            }
        }

        // Both answers came up often: the cases reach the edges of the pieces.
        Assert.InRange(met, tried / 5, tried * 4 / 5);

        float Next(float from, float to) => from + (float)random.NextDouble() * (to - from);
    }

    [Fact]
    public void TheLanesThatATurnedOutlineMeetsAreTheRunThatIsFound()
    {
        // Pieces turned any way and tilted, beside and on each side, against bodies of each width and band, standing in their
        // lanes or to either side, with the run cut short at either end; a lane that the plain test meets outside the run found,
        // or misses inside it, fails.
        var random = new Random(11);
        var lanes = new Lanes();
        var outline = new Silhouette();
        var (found, runs) = (0, 0);
        for (var piece = 0; piece < 1500; piece++)
        {
            lanes.LayOut(RoadFloor.Down, new Vector3(Next(-9.4f, 9.4f), -9, 0));
            var centre = new Vector3(Next(-10, 10), Next(-10, 10), Next(-3, 3));
            var size = new Vector3(Next(0.05f, 14), Next(0.05f, 6), Next(0.2f, 3));
            var turn = piece % 7 == 0 ? MathF.PI / 2 * random.Next(4) : Next(-MathF.PI, MathF.PI);
            outline.Take(Piece(centre, size, turn, piece % 3 == 0 ? Next(-0.6f, 0.6f) : 0), random.Next(Lanes.Sides));
            if (!outline.IsInOneRun)
            {
                continue;
            }

            for (var i = 0; i < 12; i++)
            {
                var (halfWidth, band) = (HalfWidths[random.Next(HalfWidths.Length)], Bands[random.Next(Bands.Length - 1)]);
                var aside = (random.Next(3) - 1) * 1.75f;
                var (first, last) = outline.LanesNear(lanes, halfWidth + MathF.Abs(aside));
                var run = (First: first + random.Next(3), Last: last - random.Next(3));
                var shape = random.Next(4);
                var met = outline.CoveredRun(lanes, run, aside, halfWidth, band, shape);
                for (var lane = run.First; lane <= run.Last; lane++)
                {
                    var isMet = lane >= met.First && lane <= met.Last;
                    Assert.Equal(outline.Covers(lanes.Across(lane) + aside, halfWidth, band, shape), isMet);
                }

                (found, runs) = (found + (met.First <= met.Last ? 1 : 0), runs + 1);
            }
        }

        // Runs were found, and often none.
        Assert.InRange(found, runs / 5, runs * 4 / 5);

        float Next(float from, float to) => from + (float)random.NextDouble() * (to - from);
    }
}
