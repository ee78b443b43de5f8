using Korvessa.Engine.Graphics;
using Korvessa.Engine.Text;

namespace Korvessa.Tests.Engine.Text;

public sealed class TextMeshTests
{
    [Theory]
    [InlineData(FontWeight.Medium)]
    [InlineData(FontWeight.Black)]
    public void TheFacesOfEveryLetterCoverItsOutlineAndLeaveItsHolesOpen(FontWeight weight)
    {
        foreach (var letter in Enumerable.Range('!', 94).Concat("曲課題鬱".Select(character => (int)character)))
        {
            var outline = Font.Of(weight).Find(letter)!.Outline;
            var inked = outline.Contours.Sum(points => points.Select((from, i) => Cross(from, points[(i + 1) % points.Length])).Sum()) / 2;

            var covered = Triangles(TextMeshes.Solid(char.ConvertFromUtf32(letter), new TextStyle(1, weight), depth: 0))
                .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);

            Assert.True(MathF.Abs(covered - inked) < inked / 500, $"{(char)letter} covers {covered} of {inked}");
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    [Fact]
    public void ASolidWordIsCentredAndClosedWithEveryFaceOutwards()
    {
        var style = new TextStyle(2, FontWeight.Black, Slanted: true);
        var face = Triangles(TextMeshes.Solid("B8", style, 0)).Sum(c => Vector3.Cross(c[1] - c[0], c[2] - c[0]).Length() / 2);

        var solid = TextMeshes.Solid("B8", style, depth: 0.5f);

        Assert.Equal(0, solid.Bounds.Centre.Length(), 0.001);
        Assert.Equal(face * 0.5f, Triangles(solid).Sum(c => Vector3.Dot(c[0], Vector3.Cross(c[1], c[2])) / 6), 0.005);
    }

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3);
}
