using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Text;

/// <summary>Letters as solid shapes. They are read from the -z side, and centred on the origin by the extent of their ink.</summary>
public static class TextMeshes
{
    /// <summary>Sides that meet at a smaller angle than this (as a cosine) are shaded as one curve.</summary>
    private const float SmoothAbove = 0.8f;

    /// <summary>A text with depth. <see cref="Material.EdgeColor"/> lights the front and back edges of its sides.</summary>
    /// <param name="depth">0 gives the front faces alone.</param>
    /// <param name="sideColor">Multiplies the colour of the sides, so that the faces stand out.</param>
    public static Mesh Solid(string text, TextStyle style, float depth, Color? sideColor = null) =>
        Centred(Lay(text, style), (builder, glyph, outline) =>
        {
            var color = glyph.Tint ?? style.Color;
            foreach (var triangle in Triangulator.Fill(outline.Contours).Select(point => glyph.Place(point)).Chunk(3))
            {
                builder.Polygon([.. triangle.Select(point => Face(point, -depth / 2, -Vector3.UnitZ, color))]);
                if (depth > 0)
                {
                    builder.Polygon([.. triangle.Select(point => Face(point, depth / 2, Vector3.UnitZ, color))]);
                }
            }

            foreach (var contour in outline.Contours)
            {
                AddSides(builder, [.. contour.Select(point => glyph.Place(point))], depth, sideColor ?? color);
            }
        });

    /// <summary>A flat line along the edges of a text's letters.</summary>
    public static Mesh Traced(string text, TextStyle style, float lineWidth) => Centred(Lay(text, style), (builder, glyph, outline) =>
    {
        foreach (var contour in outline.Contours)
        {
            Vector2[] points = [.. contour.Select(point => glyph.Place(point))];
            Vertex Edge(int index, float side)
            {
                var (before, after) = (NormalOf(points, index - 1), NormalOf(points, index));
                var mitre = (before + after) / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
                return Face(points[index % points.Length] + mitre * side * lineWidth / 2, 0, -Vector3.UnitZ, style.Color);
            }

            for (var i = 0; i < points.Length; i++)
            {
                builder.Polygon(Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1), Edge(i, -1));
            }
        }
    });

    private static List<(PlacedGlyph Glyph, Outline Outline)> Lay(string text, TextStyle style)
    {
        var layout = new TextLayout();
        layout.Arrange(text, style, style.Size, new TextBox(0, 0, false, TextAlign.Centre, TextAnchor.Middle));
        return [.. layout.Glyphs.ToArray().Where(glyph => glyph.Glyph is not null).Select(glyph => (glyph, glyph.Glyph!.Outline))];
    }

    private static Mesh Centred(List<(PlacedGlyph Glyph, Outline Outline)> letters, Action<MeshBuilder, PlacedGlyph, Outline> add)
    {
        var ink = letters
            .SelectMany(letter => letter.Outline.Contours.SelectMany(points => points).Select(point => letter.Glyph.Place(point)))
            .DefaultIfEmpty()
            .ToList();
        var middle = (ink.Aggregate(Vector2.Min) + ink.Aggregate(Vector2.Max)) / 2;
        var builder = new MeshBuilder();
        foreach (var (glyph, outline) in letters)
        {
            add(builder, glyph with { Position = glyph.Position - middle }, outline);
        }

        return builder.Build();
    }

    private static void AddSides(MeshBuilder builder, Vector2[] points, float depth, Color color)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var own = NormalOf(points, i);
            Vertex Corner(int index, int neighbour, float share)
            {
                var other = NormalOf(points, neighbour);
                var normal = Vector2.Dot(own, other) > SmoothAbove ? Vector2.Normalize(own + other) : own;
                return Face(points[index % points.Length], (share - 0.5f) * depth, new Vector3(normal, 0), color) with
                {
                    EdgeDistances = new Vector4(share * depth, (1 - share) * depth, Vertex.FarFromEdge, Vertex.FarFromEdge),
                };
            }

            builder.Polygon(Corner(i, i - 1, 0), Corner(i + 1, i + 1, 0), Corner(i + 1, i + 1, 1), Corner(i, i - 1, 1));
        }
    }

    private static Vertex Face(Vector2 point, float z, Vector3 normal, Color color) => new(new Vector3(point, z), normal) { Color = color };

    /// <summary>The outward normal of the edge that starts at a corner.</summary>
    private static Vector2 NormalOf(Vector2[] points, int corner)
    {
        var along = Vector2.Normalize(points[(corner + 1) % points.Length] - points[(corner + points.Length) % points.Length]);
        return new Vector2(along.Y, -along.X);
    }
}
