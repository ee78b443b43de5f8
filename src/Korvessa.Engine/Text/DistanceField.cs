using System.Buffers;
using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Text;

/// <summary>
/// Draws an outline as the distance to its edge: 0.5 on the edge, 1 well inside, 0 well outside. Sampled and cut off at 0.5 it gives a
/// sharp edge at any size; cut off softly, a glow.
/// </summary>
internal static class DistanceField
{
    /// <param name="corner">The point of the outline's plane at the lower left corner of the first texel.</param>
    /// <param name="density">Texels for each unit of the outline.</param>
    /// <param name="reach">The distance, in texels, at which the field runs out.</param>
    public static void Draw(Outline outline, Vector2 corner, float density, int reach, int width, int height, Span<byte> target, int stride)
    {
        var pool = ArrayPool<float>.Shared;
        var rented = pool.Rent(width * height * 2);
        var squares = rented.AsSpan(0, width * height);
        var windings = rented.AsSpan(width * height, width * height);
        squares.Fill(reach * reach);
        windings.Clear();

        for (var i = 0; i < outline.Contours.Count; i++)
        {
            var contour = outline.Contours[i];
            var from = (contour[^1] - corner) * density - new Vector2(0.5f);
            foreach (var point in contour)
            {
                var to = (point - corner) * density - new Vector2(0.5f);
                Approach(from, to, reach, width, height, squares);
                MarkCrossings(from, to, width, windings);
                from = to;
            }
        }

        for (var y = 0; y < height; y++)
        {
            var winding = 0f;
            for (var x = 0; x < width; x++)
            {
                winding += windings[y * width + x];
                var distance = MathF.Sqrt(squares[y * width + x]) * (winding == 0 ? -1 : 1);
                target[y * stride + x] = (byte)MathF.Round(127.5f + 127.5f * distance / reach);
            }
        }

        pool.Return(rented);
    }

    /// <summary>Lowers the squared distance of every texel within reach of one edge.</summary>
    private static void Approach(Vector2 from, Vector2 to, int reach, int width, int height, Span<float> squares)
    {
        var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(width - 1, height - 1));
        var edge = to - from;
        var along = edge / edge.LengthSquared();
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var offset = new Vector2(x, y) - from;
                var square = (offset - edge * Scalar.Clamp01(Vector2.Dot(offset, along))).LengthSquared();
                if (square < squares[y * width + x])
                {
                    squares[y * width + x] = square;
                }
            }
        }
    }

    /// <summary>Notes, in each row that an edge crosses, the first texel to its right.</summary>
    private static void MarkCrossings(Vector2 from, Vector2 to, int width, Span<float> windings)
    {
        for (var y = (int)MathF.Ceiling(MathF.Min(from.Y, to.Y)); y < MathF.Max(from.Y, to.Y); y++)
        {
            windings[y * width + (int)MathF.Ceiling(Polygon.CrossingAt(from, to, y))] += MathF.Sign(from.Y - to.Y);
        }
    }
}
