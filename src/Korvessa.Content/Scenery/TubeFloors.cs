using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Content.Scenery;

/// <summary>The four floors of the tube. The lit rims are part of each floor's mesh, and take their colour from its material.</summary>
internal static class TubeFloors
{
    /// <summary>Where the floor is cut across: closely where the bend begins, and ever less so in the distance.</summary>
    private static readonly float[] Cuts = [5, 26, 34, 42, 51, 61, 72, 85, 100, 117, 136, 158, 184, 215, 260];

    /// <summary>From the middle of the road outwards: light spills across it from a low kerb at its edge.</summary>
    private static readonly (float Inset, float Height, float Glow)[] Profile =
        [(3.5f, 0, 0), (1f, 0, 0.08f), (0.26f, 0, 0.28f), (0.22f, 0.02f, 1.15f), (0.11f, 0.11f, 1.7f)];

    /// <summary>The bottom floor, in the tube's own axes.</summary>
    private static readonly Mesh Surface = Section(Tube.NearZ, Tube.FarZ);

    /// <summary>An object on the tube's axis, with the floor as its <see cref="Model"/>.</summary>
    /// <param name="material">
    /// One of a <see cref="RoadLook"/>'s. Lowering its texture offset's y by 1 brings the road one tile nearer.
    /// </param>
    public static SceneObject Build(RoadFloor floor, Material? material) =>
        new SceneObject($"{floor}Floor") { Euler = new Vector3(0, 0, floor.Roll()) }.With(new Model(Surface, material));

    /// <summary>A stretch of the bottom floor.</summary>
    public static Mesh Section(float nearZ, float farZ)
    {
        var right = Profile.Select(point => (X: Tube.HalfWidth - point.Inset, point.Height, point.Glow)).ToList();
        var columns = right.Select(column => column with { X = -column.X }).Reverse().Concat(right).ToList();
        float[] cuts = [nearZ, .. Cuts.Where(z => z > nearZ && z < farZ), farZ];
        var builder = new MeshBuilder();
        foreach (var (near, far) in cuts.Zip(cuts.Skip(1)))
        {
            for (var i = 1; i < columns.Count; i++)
            {
                builder.Polygon(Corner(i - 1, near), Corner(i - 1, far), Corner(i, far), Corner(i, near));
            }
        }

        return builder.Build();

        Vertex Corner(int column, float z)
        {
            var (x, height, glow) = columns[column];
            return new Vertex(new Vector3(x, height - Tube.HalfWidth, z), Vector3.UnitY, new Vector2(x, -z) / Tube.Tile) { Glow = glow };
        }
    }
}
