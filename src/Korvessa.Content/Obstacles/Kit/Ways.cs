using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;

namespace Korvessa.Content.Obstacles;

/// <summary>The green marks that show the way through an obstacle, once it has shown it.</summary>
internal static class Ways
{
    private const float DoorHeight = 3.8f;
    private const float ArrowSpacing = 4;

    /// <summary>For meshes painted white. It covers what lies behind it: green light added to a red hazard would turn white.</summary>
    public static Material Green { get; } =
        new() { Color = RoadPalette.Safe, Glow = 1, Blend = BlendMode.Alpha, IsDoubleSided = true, Order = 1 };

    /// <summary>A doorway of light on a floor at y = 0, with arrowheads that lead up to it.</summary>
    public static Mesh Door(float width, int arrows) => Mesh.Merge(Doorway(width), Arrows(DoorArrowWidth(width), arrows));

    /// <summary>
    /// The same door in pieces, the doorway first and then each arrowhead, for <see cref="On(IReadOnlyList{Mesh}, float, float)"/>.
    /// A piece fades as its far end nears the camera, so a door in one piece would let its arrowheads, which lie up to 4 units each
    /// back from the doorway, pass the camera whole.
    /// </summary>
    public static Mesh[] DoorInPieces(float width, int arrows) =>
        [Doorway(width), .. Hazards.Arrowheads(DoorArrowWidth(width), arrows, ArrowSpacing).Select(Whitened)];

    /// <summary>Arrowheads on a floor at y = 0 that lead up to z = 0.</summary>
    public static Mesh Arrows(float width, int count) => Whitened(Hazards.Runway(width, count, ArrowSpacing));

    /// <summary>A mark that stands on a side of the tube.</summary>
    /// <param name="roll">The side, as a turn about z from the floor.</param>
    /// <param name="across">To its rider's right of the middle.</param>
    public static SceneObject On(Mesh mark, float roll = 0, float across = 0) => Placed(roll, across).With(new Model(mark, Green));

    /// <summary>Marks that stand on a side of the tube as one, each its own piece.</summary>
    /// <param name="roll">The side, as a turn about z from the floor.</param>
    /// <param name="across">To its rider's right of the middle.</param>
    public static SceneObject On(IReadOnlyList<Mesh> marks, float roll = 0, float across = 0) =>
        Placed(roll, across).With(marks.Select(mark => new SceneObject("Piece").With(new Model(mark, Green))));

    /// <summary>The same mark on the floor and on the ceiling above it.</summary>
    public static SceneObject OnFloorAndCeiling(Mesh mark) => new SceneObject("Ways").With(On(mark), On(mark, 180));

    private static SceneObject Placed(float roll, float across) =>
        new("Way")
        {
            Position = Vector3.Transform(new(across, -Tube.HalfWidth, 0), Angles.ToRotation(0, 0, roll)),
            Euler = new(0, 0, roll),
        };

    private static Mesh Doorway(float width) => Mesh.Merge(
        Hazards.Traced([new(-width / 2, 0), new(-width / 2, DoorHeight), new(width / 2, DoorHeight), new(width / 2, 0)], 0.34f),
        Meshes.Quad(width, DoorHeight).Moved(0, DoorHeight / 2, 0).Painted(at => Color.White.WithAlpha(at.Y < 1 ? 0.4f : 0)));

    private static float DoorArrowWidth(float doorWidth) => MathF.Min(doorWidth * 0.8f, 3);

    private static Mesh Whitened(Mesh arrows) => arrows.Reshaped(vertex => vertex with { Color = Color.White.WithAlpha(vertex.Color.A) });
}
