/*
 * Tests mesh builders by their geometry and not by vertex lists. Solids pairs each mesh with the
 * volume its shape should have, and SolidNames feeds the keys to the theory. Separate facts cover
 * a cylinder's normals and the limit on mesh size.
 */
using Korvessa.Engine.Graphics;

namespace Korvessa.Tests.Engine.Graphics;

public sealed class MeshTests
{
    /// <summary>
    /// The outline is concave at (0, -1), runs clockwise and has area 6, so a depth of 2 gives 12.
    /// </summary>
    private static readonly Vector2[] Dart = [new(0, 2), new(2, -2), new(0, -1), new(-2, -2)];
    /// <summary>
    /// A four-sided circle of radius 1 is a square of area 2, so sections 3 apart enclose 6.
    /// </summary>
    private static readonly Vector3[][] Sections = [Outlines.Circle(1, 4).At(5, 0, 0), Outlines.Circle(1, 4).At(5, 0, 3)];

    /// <summary>
    /// The bevelled box adds up as core 1, six slabs 3, twelve edge prisms 1.5 and eight corners
    /// 0.167, which makes 5.667.
    /// </summary>
    private static readonly Dictionary<string, (Mesh Mesh, float Volume)> Solids = new()
    {
        ["box"] = (Meshes.Box(1, 2, 3), 6),
        ["bevelled box"] = (Meshes.BevelledBox(new Vector3(2), 0.5f), 5.667f),
        ["upright bar"] = (Meshes.Bar(Vector3.One, new Vector3(1, 5, 1), 0.5f), 1),
        ["concave outline, clockwise"] = (Meshes.Extrude(Dart, 2), 12),
        ["concave outline, anticlockwise"] = (Meshes.Extrude([.. Enumerable.Reverse(Dart)], 2), 12),
        ["sphere"] = (Meshes.Sphere(1, 64), 4.189f),
        ["cone"] = (Meshes.Cone(1, 0, 3, 64), MathF.PI),
        ["torus"] = (Meshes.Torus(2, 0.5f, 64, 64), 9.87f),
        ["loft forwards"] = (Meshes.Loft(Sections), 6),
        ["loft backwards"] = (Meshes.Loft([Sections[1], Sections[0]]), 6),
        ["pipe"] = (Meshes.Pipe(Meshes.Spline([Vector3.Zero, Vector3.UnitY, 2 * Vector3.UnitY]), 1, 64), MathF.Tau),
        ["mirrored pair"] = (Meshes.Box(1, 2, 3).Turned(10, 20, 30).Moved(4, 0, 0).WithMirrorImage(), 12),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A missing, doubled or inside-out face changes the volume that the triangles enclose.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        var (mesh, expected) = Solids[name];
        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var front = Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
            // Each triangle adds the signed volume of its tetrahedron with the origin. The shift
            // changes nothing for a closed mesh, but lets a missing face show even where its plane
            // passes through the origin.
            volume += Vector3.Dot(triangle[0].Position + new Vector3(1, 2, 3), front) / 6;
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(corner.Normal, front) > 0));
        }

        Assert.Equal(expected, volume, expected * 0.01f);
    }

    [Fact]
    public void ACylinderIsSmoothRoundItsSideAndSharpAtItsEnds()
    {
        Assert.All(Meshes.Cylinder(1, 2).Vertices.ToArray(), vertex =>
        {
            // Radius 1 and height 2 give both vectors length 1 where they apply, so they compare
            // directly with unit normals.
            var (outwards, along) = (vertex.Position with { Y = 0 }, new Vector3(0, vertex.Position.Y, 0));
            Assert.True(Vector3.Distance(vertex.Normal, outwards) < 0.001f || Vector3.Distance(vertex.Normal, along) < 0.001f);
        });
    }

    [Fact]
    public void AMeshTooLargeForItsIndicesIsRefused() =>
        Assert.Throws<InvalidOperationException>(() => Meshes.Cube.Repeated(3000, new Vector3(2, 0, 0)));
}
