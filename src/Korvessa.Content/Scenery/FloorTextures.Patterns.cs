/*
 * Works out how much line and accent ink a floor pattern lays at a point. InkOf picks the
 * function, and Draw calls it for the whole texture from parallel rows, so these functions keep no
 * state. The texture repeats, so a pattern must come back to itself every Span, 10 units, on both
 * axes: a spacing of 2.5 does, 3 would leave a seam. Draw clamps the result, so sums may pass 1.
 */
using static System.MathF;

namespace Korvessa.Content.Scenery;

/// <summary>
/// Each pattern gives the ink at a place, x across the road and z along it. The road moves almost a unit a frame, so nothing
/// repeats along z in less than 2.5 units: finer detail would seem to stand still or run backwards.
/// </summary>
internal static partial class FloorTextures
{
    private static Func<float, float, Ink> InkOf(FloorPattern pattern) => pattern switch
    {
        FloorPattern.Grid => Grid,
        FloorPattern.Hexagons => Hexagons,
        FloorPattern.Circuit => Circuit,
        FloorPattern.Chevrons => Chevrons,
        FloorPattern.Triangles => Triangles,
        FloorPattern.Waves => Waves,
        FloorPattern.Dots => Dots,
        FloorPattern.Bricks => Bricks,
        FloorPattern.Diamonds => Diamonds,
        FloorPattern.Scales => Scales,
        FloorPattern.Lanes => Lanes,
        FloorPattern.Ripples => Ripples,
        FloorPattern.Crosses => Crosses,
        FloorPattern.Weave => Weave,
        FloorPattern.Octagons => Octagons,
        FloorPattern.Pixels => Pixels,
        FloorPattern.Shards => Shards,
        FloorPattern.Arcs => Arcs,
        _ => throw new ArgumentOutOfRangeException(nameof(pattern)),
    };

    private static Ink Grid(float x, float z)
    {
        var (across, along) = (Off(x - 1.25f, 2.5f), Off(z, 5));
        // A diamond on each crossing, reaching 0.16 across and 0.45 along.
        var node = Fill(Abs(across) / 0.16f + Abs(along) / 0.45f - 1);
        return new(Max(Stroke(across, 0.025f), Stroke(along, 0.05f)), node + 0.1f * Luck(x - 1.25f, z, 2.5f));
    }

    private static Ink Hexagons(float x, float z)
    {
        // Stretched along the road, so that they look regular from the saddle.
        const float Width = Span / 3;
        // Two lattices half a step apart fill the plane with hexagons 3.33 wide and 6.67 long. The
        // smaller measure tells which one holds the point.
        var (first, second) = (Hexagon(Off(x, Width), Off(z, Span)), Hexagon(Off(x - Width / 2, Width), Off(z - Span / 2, Span)));
        var inset = Width / 2 - Min(first, second);
        return new(Stroke(inset), first < second ? 0.5f * Stroke(inset - 0.4f, 0.015f) : 0.12f * Fill(0.3f - inset));

        static float Hexagon(float x, float z) => Max(Abs(x), Abs(x) / 2 + Abs(z) / 2);
    }

    private static Ink Circuit(float x, float z)
    {
        // 0 up to 1.9 from the middle, then rising to 1.25 at 3.15: one whole track spacing, so
        // the bent tracks line up again.
        var jog = Math.Clamp(Abs(Off(z, Span)) - 1.9f, 0, 1.25f);
        var track = Off(Abs(Off(x, Span)) - jog, 1.25f);
        var lane = Abs(Off(x, Span)) - jog - track;
        // The lane's number staggers the pads. They lie 1.2 to either side of this point, and the
        // track is broken between them.
        var fromPad = Off(z - Round(lane / 1.25f) * 3.75f - 0.6f, Span);
        var pad = float.Hypot(track, (Abs(fromPad) - 1.2f) / 1.6f) - 0.2f;
        return new(Abs(fromPad) > 1.2f && pad > 0 ? Stroke(track, 0.025f) : 0, Stroke(pad, 0.03f));
    }

    private static Ink Chevrons(float x, float z)
    {
        var across = Abs(Off(x, Span));
        // The line is at z 0 in the middle and -1.1 one unit out, so the tip points ahead.
        var arrow = Off(z + across * 1.1f, 5);
        var inLane = Fill(across - 3.4f);
        return new(
            Max(Stroke(arrow, 0.07f) * inLane, Stroke(across - 3.8f, 0.025f)),
            0.22f * inLane * Fill(Abs(arrow + 0.8f) - 0.55f) + Fill(4.9f - across) * Fill(Abs(Off(z, 5)) - 1.2f));
    }

    private static Ink Triangles(float x, float z)
    {
        var (left, right) = (x + z / 3, x - z / 3);
        var edge = Min(Min(Abs(Off(left, Span / 3)), Abs(Off(right, Span / 3))), Abs(Off(z, 5)) * 0.6f);
        // Wrapping leaves a sum of 5/3 or -5/3, one for each kind of triangle. At x 0, z 1 it is
        // -1.33 - 1.33 + 1 = -1.67, so that one points nearer.
        var pointsAway = Off(left - Span / 6, Span / 3) - Off(right - Span / 6, Span / 3) - Off(z - 2.5f, 5) * 2 / 3 > 0;
        return new(Stroke(edge, 0.025f), pointsAway ? 0.16f * Fill(0.25f - edge) : 0);
    }

    private static Ink Waves(float x, float z)
    {
        // The two sets sway opposite ways by up to 0.55 each, just enough to cross their gap of 1.
        var sway = 0.55f * float.SinPi(z / 5);
        return new(Stroke(Off(x + sway, 2), 0.03f), 0.6f * Stroke(Off(x - sway - 1, 2), 0.012f));
    }

    private static Ink Dots(float x, float z)
    {
        var large = float.Hypot(Off(x - 1.25f, 2.5f), Off(z, 5) / 2);
        // Halving z makes the dots twice as long as they are wide.
        var small = float.Hypot(Off(x, 2.5f), Off(z - 2.5f, 5) / 2);
        return new(Stroke(large, 0.2f), Stroke(small, 0.09f) + 0.3f * Stroke(large - 0.5f, 0.01f));
    }

    private static Ink Bricks(float x, float z)
    {
        var shifted = z + Floor(x / 2.5f) * 2.5f;
        var joint = Min(Abs(Off(x, 2.5f)), Abs(Off(shifted, 5)) * 0.6f);
        // Taking z from the brick's start gives both of its 2.5 halves one shade.
        var shade = Luck(x, Floor(shifted / 5) * 5 + 1, 2.5f);
        return new(0.8f * Stroke(joint - 0.12f, 0.015f), 0.2f * Fill(0.12f - joint) * shade);
    }

    private static Ink Diamonds(float x, float z)
    {
        // Past the border at 2.5, 5 - reach measures from the next diamond's middle, so both kinds
        // get a filled heart.
        var reach = Abs(Off(x, 5)) + Abs(Off(z, Span)) / 2;
        return new(Stroke(reach - 2.5f, 0.04f), 0.55f * Stroke(reach - 1.6f, 0.015f) + 0.5f * Fill(Min(reach, 5 - reach) - 0.4f));
    }

    private static Ink Scales(float x, float z)
    {
        const float Radius = 2.5f;
        var row = Floor(z / 5);
        var front = float.Hypot(Off(x + row * Radius, 5), (z - row * 5) / 2);
        // A point outside its own row's scale lies in one centred a row on and half a scale aside.
        var reach = front < Radius ? front : float.Hypot(Off(x + (row + 1) * Radius, 5), (z - row * 5 - 5) / 2);
        return new(Max(Stroke(front - Radius), Stroke(reach - Radius)), 0.45f * Stroke(Off(reach, Radius / 4), 0.012f) * reach / Radius);
    }

    private static Ink Lanes(float x, float z)
    {
        var dash = Stroke(Off(x - 2.5f, 5), 0.08f) * Fill(Abs(Off(z, Span)) - 2.6f);
        // Studs sit at z 5, midway in the gap the dashes leave from 2.6 to 7.4.
        var studs = Stroke(float.Hypot(Off(x - 2.5f, 5), Off(z - 5, Span) / 2), 0.12f);
        return new(dash + 0.25f * Stroke(Off(x, 5), 0.012f), studs + 0.08f * Fill(Abs(Off(Abs(Off(x, 5)) - 1.1f, 5)) - 0.4f));
    }

    private static Ink Ripples(float x, float z)
    {
        // The limit of 4.9 stops short of 5, where Off folds over and would cut the rings.
        var (first, second) = (float.Hypot(Off(x, Span), Off(z, Span)), float.Hypot(Off(x - 5, Span), Off(z - 5, Span)));
        return new(Spread(first, 4.9f), 0.8f * Spread(second, 3.4f));

        static float Spread(float reach, float limit) => Stroke(Off(reach, 1.5f), 0.04f) * Fill(reach - limit) * (1 - 0.1f * reach);
    }

    private static Ink Crosses(float x, float z)
    {
        var (across, along) = (Abs(Off(x - 1.25f, 2.5f)), Abs(Off(z, 5)) / 2);
        // The larger distance cuts the arms at 0.45. The accent is left uncut and runs on as a
        // faint grid.
        return new(Stroke(Min(across, along)) * Fill(Max(across, along) - 0.45f), 0.3f * Stroke(Min(across, along), 0.008f));
    }

    private static Ink Weave(float x, float z)
    {
        var column = Floor(x / 2.5f);
        // At x 2.5 the terms added to z are 1.75 and 4.25, half a spacing apart, so each strand
        // ends between two of the next column's.
        var slant = Off(z + (column % 2 == 0 ? 1.4f : -1.4f) * Off(x - 1.25f, 2.5f) + column * 2.5f, 5);
        var band = column % 2 == 0 ? Fill(Abs(slant - 1.2f) - 0.9f) : 0;
        return new(Max(Stroke(slant, 0.06f), 0.5f * Stroke(Off(x, 2.5f), 0.015f)), 0.16f * band);
    }

    private static Ink Octagons(float x, float z)
    {
        var (across, along) = (Abs(Off(x, 5)), Abs(Off(z, 5)));
        // The factor, 1/√2, turns the sum into a true distance along the diagonal, comparable with
        // side.
        var (side, corner) = (Max(across, along), (across + along) * 0.7071f);
        return new(Stroke(Max(side, corner) - 2.35f), 0.45f * Fill(2.95f - corner) + 0.3f * Stroke(side - 0.8f, 0.015f));
    }

    private static Ink Pixels(float x, float z)
    {
        var tile = Fill(Max(Abs(Off(x - 0.625f, 1.25f)), Abs(Off(z - 1.25f, 2.5f)) / 2) - 0.54f);
        // A tile is two cells long, so z is snapped to the first. The fifth power keeps middling
        // tiles dim: 0.5 adds only 0.0125.
        var luck = Luck(x, Floor(z / 2.5f) * 2.5f, 1.25f);
        return new(tile * (0.05f + 0.4f * Pow(luck, 5)), luck < 0.12f ? 0.4f * tile : 0);
    }

    private static Ink Shards(float x, float z)
    {
        const float Size = Span / 3;
        var (nearest, next, shade) = (Span, Span, 0f);
        for (var i = 0; i < 9; i++)
        {
            // The middles of the point's own cell and its eight neighbours, since a strayed point
            // next door may be nearer.
            var (cellX, cellZ) = ((Floor(x / Size) + i % 3 - 0.5f) * Size, (Floor(z / Size) + i / 3 - 0.5f) * Size);
            var luck = Luck(cellX, cellZ, Size);
            var stray = new Vector2(luck - 0.5f, luck * 17 % 1 - 0.5f) * Size * 0.8f;
            var reach = Vector2.Distance(new Vector2(x, z), new Vector2(cellX, cellZ) + stray);
            (nearest, next, shade) = reach < nearest ? (reach, nearest, luck) : (nearest, Min(next, reach), shade);
        }

        // The difference is 0 where two points are equally near, which is the border between
        // shards.
        return new(Stroke((next - nearest) / 2, 0.025f), 0.22f * shade * shade);
    }

    private static Ink Arcs(float x, float z)
    {
        var (across, along) = (x % 2.5f, z % 5 / 2);
        // Mirrored or not, the arcs meet the cell's sides at their middles, so neighbouring cells
        // join up.
        across = Luck(x, Floor(z / 5) * 5, 2.5f) < 0.5f ? across : 2.5f - across;
        var off = Min(Abs(float.Hypot(across, along) - 1.25f), Abs(float.Hypot(2.5f - across, 2.5f - along) - 1.25f));
        return new(Stroke(off), 0.35f * Stroke(off - 0.25f, 0.01f));
    }
}
