using System.Runtime.CompilerServices;
using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Ui.Drawing;

/// <summary>The corners of a convex four-sided shape, anticlockwise from the lower left.</summary>
[InlineArray(4)]
internal struct Quad
{
    private Vector2 corner;

    public readonly float Area => Polygon.Area(this);

    public readonly Vector2 Centre => (this[0] + this[1] + this[2] + this[3]) / 4;

    /// <summary>A rectangle whose x is moved by <paramref name="slant"/> for each unit of y.</summary>
    public static Quad Between(Vector2 min, Vector2 max, float slant = 0)
    {
        var quad = default(Quad);
        quad[0] = new Vector2(min.X + slant * min.Y, min.Y);
        quad[1] = new Vector2(max.X + slant * min.Y, min.Y);
        quad[2] = new Vector2(max.X + slant * max.Y, max.Y);
        quad[3] = new Vector2(min.X + slant * max.Y, max.Y);
        return quad;
    }

    public static Quad Centred(Vector2 size, float slant = 0) => Between(-size / 2, size / 2, slant);

    public readonly bool Contains(Vector2 point) => Polygon.Contains(this, point);
}
