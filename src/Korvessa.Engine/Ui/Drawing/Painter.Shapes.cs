/*
 * Turns quads, glows, ellipses and arcs into fans of triangles whose corners carry a coverage, so
 * edges fade without a texture. Each public method projects its shape through the current
 * placement, picks a batch kind and passes the corners to Emit. Lengths given by callers are in
 * the element's own units: scale takes them to the screen, and pixel is the width of a smooth edge
 * there. Placement, pixel and scale must therefore belong to the element being painted before a
 * call.
 */
using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Ui.Drawing;

internal sealed partial class Painter
{
    private const int GlowCornerSteps = 3;
    private const int HaloSteps = 28;
    /// <summary>
    /// A full ring takes 360 / 6 = 60 sectors, or 24 when blurred.
    /// </summary>
    private const float DegreesPerArcStep = 6;
    private const float DegreesPerBlurredArcStep = 15;

    /// <summary>Coverage where a glow meets its shape. Starting on the smoothstep's slope makes it fall off like light.</summary>
    private const float GlowStart = 0.6f;

    /// <summary>A filled quad with a colour at each corner, or only its border when <paramref name="border"/> is above 0.</summary>
    public void Shape(in Quad shape, ReadOnlySpan<Vector4> inks, float border)
    {
        var quad = placement.Project(shape);
        // Area over the longer side gives the narrow dimension, also when slanted: 200 by 4 gives
        // 800 / 200 = 4.
        var thickness = quad.Area / MathF.Max(Vector2.Distance(quad[0], quad[1]), Vector2.Distance(quad[1], quad[2]));
        // Written as a negation so that NaN, which a quad shrunk to a point gives as 0 / 0, is
        // rejected too.
        if (!(thickness > pixel / 10))
        {
            return;
        }

        var kind = KindFor(border > 0 ? 0 : quad.Area);
        // A shape thinner than a pixel is drawn fainter instead: half a pixel gives a coverage of
        // 0.5. The inset is limited to half the thickness so that the inner quad cannot turn
        // inside out.
        var coverage = MathF.Min(1, thickness / pixel);
        var inner = Grown(quad, -MathF.Min(pixel, thickness) / 2);
        Band(Grown(quad, pixel / 2), 0, inner, coverage, inks, kind);
        if (border > 0)
        {
            // At least a pixel, at most half the shape. With pixel 1, scale 1 and a border of 3,
            // the solid part ends 2.5 inside the edge and fades out by 3.5, centred on 3.
            var width = MathF.Min(MathF.Max(border * scale, pixel), thickness / 2);
            var hole = Grown(quad, pixel / 2 - width);
            Band(inner, coverage, hole, coverage, inks, kind);
            Band(hole, coverage, Grown(quad, -pixel / 2 - width), 0, inks, kind);
            return;
        }

        Span<CanvasVertex> corners = stackalloc CanvasVertex[4];
        for (var i = 0; i < 4; i++)
        {
            corners[i] = Plain(inner[i], inks[i], coverage);
        }

        Emit(corners, kind);
    }

    /// <summary>Light that spreads from the edges of a quad, round its corners.</summary>
    public void Glow(in Quad shape, Vector4 ink, float radius)
    {
        var quad = placement.Project(shape);
        if (!(quad.Area > 0))
        {
            return;
        }

        var (kind, reach) = (KindFor(0), radius * scale);
        for (var i = 0; i < 4; i++)
        {
            var (from, to) = (Plain(quad[i], ink, GlowStart), Plain(quad[(i + 1) % 4], ink, GlowStart));
            var (normal, nextNormal) = (NormalOf(quad, i), NormalOf(quad, i + 1));
            var rim = Plain(to.Position + normal * reach, ink, 0);
            // A strip along the edge, reaching outwards to no coverage; the loop below then fills
            // the wedge at its far corner.
            Emit([from, Plain(from.Position + normal * reach, ink, 0), rim, to], kind);
            for (var step = 1f; step <= GlowCornerSteps; step++)
            {
                // Normalising the blend keeps the rim at full reach, which rounds the corner. The
                // last step lands on the next edge's normal, where that edge's strip begins, so no
                // gap is left.
                var next = Plain(to.Position + Vector2.Normalize(Vector2.Lerp(normal, nextNormal, step / GlowCornerSteps)) * reach, ink, 0);
                Emit([to, rim, next], kind);
                rim = next;
            }
        }
    }

    /// <summary>An ellipse that fades from its middle to nothing at its rim.</summary>
    public void Halo(Vector2 radii, Vector4 ink)
    {
        var kind = KindFor(radii.X * radii.Y * MathF.PI * scale * scale);
        var middle = Plain(placement.Project(Vector2.Zero), ink);
        var rim = Plain(placement.Project(Clockwise(0) * radii), ink, 0);
        for (var step = 1; step <= HaloSteps; step++)
        {
            // The last step is at 360 degrees, which closes the ellipse.
            var next = Plain(placement.Project(Clockwise(step * 360f / HaloSteps) * radii), ink, 0);
            Emit([middle, next, rim], kind);
            rim = next;
        }
    }

    /// <summary>Part of a ring. Angles are in degrees, clockwise from the top. Edges are smooth, or blurred over a given width.</summary>
    public void Arc(float inner, float outer, float start, float sweep, Vector4 ink, float blur = 0)
    {
        // One screen pixel in the element's own units, unless the blur is wider.
        var soft = MathF.Max(blur, pixel / scale);
        var middle = (inner + outer) / 2;
        var solidFrom = inner > 0 ? MathF.Min(inner + soft / 2, middle) : 0;
        var solidTo = MathF.Max(outer - soft / 2, solidFrom);
        // Radii 10 to 20 with soft 2 give 9, 11, 19, 21. A ring from 10 to 11 gives 9, 10.5, 10.5,
        // 12: the solid part vanishes but the order holds. A disc starts with two zeros.
        ReadOnlySpan<float> radii = [MathF.Max(0, inner - soft / 2), solidFrom, solidTo, outer + soft / 2];

        var steps = (int)MathF.Ceiling(MathF.Abs(sweep) / (blur > 0 ? DegreesPerBlurredArcStep : DegreesPerArcStep));
        for (var step = 0; step < steps; step++)
        {
            // A sector ends at the angle computed for the start of the next, so they meet exactly.
            Sector(radii, start + sweep * step / steps, start + sweep * (step + 1) / steps, 1, ink);
        }

        if (steps > 0 && MathF.Abs(sweep) < 360)
        {
            // The width of the soft edge as an angle at the outer radius: 2 / 100 is 0.02 radians,
            // about 1.15 degrees. The sign makes both caps point away from the arc when it runs
            // anticlockwise.
            var cap = soft / outer * Angles.ToDegrees * MathF.Sign(sweep);
            Sector(radii, start, start - cap, 0, ink);
            Sector(radii, start + sweep, start + sweep + cap, 0, ink);
        }
    }

    /// <summary>
    /// Sine comes first, so 0 degrees is (0, 1), up, and 90 is (1, 0), right.
    /// </summary>
    private static Vector2 Clockwise(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    /// <summary>
    /// Points outwards when the corners run anticlockwise. The index wraps, so callers may pass i +
    /// 1 or i + 3.
    /// </summary>
    private static Vector2 NormalOf(in Quad quad, int edge)
    {
        var along = Vector2.Normalize(quad[(edge + 1) % 4] - quad[edge % 4]);
        return new Vector2(along.Y, -along.X);
    }

    private static Quad Grown(in Quad quad, float distance)
    {
        var grown = quad;
        for (var i = 0; i < 4; i++)
        {
            var (before, after) = (NormalOf(quad, i + 3), NormalOf(quad, i));
            // Moves each corner so that both its edges shift by the distance; at a right angle
            // that is the plain sum of the normals. The floor of 0.1 limits the spike at very
            // sharp corners. A negative distance shrinks the quad.
            grown[i] += (before + after) * (distance / MathF.Max(0.1f, 1 + Vector2.Dot(before, after)));
        }

        return grown;
    }

    private void Band(in Quad outer, float outerCoverage, in Quad inner, float innerCoverage, ReadOnlySpan<Vector4> inks, BatchKind kind)
    {
        // Starts with the side from corner 3 to corner 0, so four quads close the loop.
        for (int from = 3, to = 0; to < 4; from = to++)
        {
            Emit(
                [
                    Plain(outer[from], inks[from], outerCoverage), Plain(outer[to], inks[to], outerCoverage),
                    Plain(inner[to], inks[to], innerCoverage), Plain(inner[from], inks[from], innerCoverage),
                ],
                kind);
        }
    }

    /// <summary>
    /// Coverage rises, holds and falls across the four radii, and endCoverage scales it at the far
    /// angle: 1 carries on, 0 fades out as a cap.
    /// </summary>
    private void Sector(ReadOnlySpan<float> radii, float fromAngle, float toAngle, float endCoverage, Vector4 ink)
    {
        var (from, to) = (Clockwise(fromAngle), Clockwise(toAngle));
        ReadOnlySpan<float> coverage = [0, 1, 1, 0];
        for (var i = 0; i < 3; i++)
        {
            // Arc assigns the same value to radii that coincide, so exact equality finds the empty
            // bands.
            if (radii[i] == radii[i + 1])
            {
                continue;
            }

            Emit(
                [
                    Plain(placement.Project(from * radii[i]), ink, coverage[i]),
                    Plain(placement.Project(to * radii[i]), ink, coverage[i] * endCoverage),
                    Plain(placement.Project(to * radii[i + 1]), ink, coverage[i + 1] * endCoverage),
                    Plain(placement.Project(from * radii[i + 1]), ink, coverage[i + 1]),
                ],
                KindFor(0));
        }
    }
}
