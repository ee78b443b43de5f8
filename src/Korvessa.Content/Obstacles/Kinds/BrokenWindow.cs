/*
 * Builds a window across the tube from a fixed rose, four fixed corner panes and twelve movable
 * tiles. Build makes eight solid panes and one breakable tile per side, all at the origin, and
 * hands them to the window's controller with the three slots of each side. A breakable tile pairs
 * its collider and shards with a separate green door, and its clip scatters the shards and then
 * reports back to the tile's controller.
 */
using Korvessa.Content.World;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Obstacles.Kinds;

namespace Korvessa.Content.Obstacles;

/// <summary>A rose window of red glass, five tiles by five. The middle three of each side are the slots, one of which shatters.</summary>
internal static class BrokenWindow
{
    private const float Tile = Tube.Width / 5;
    /// <summary>
    /// From the axis to the middle of the outermost row of tiles, so that a tile centred there ends
    /// flush with the tube's wall.
    /// </summary>
    private const float Edge = Tube.HalfWidth - Tile / 2;
    private const float Thickness = 0.6f;
    private const float BreakSeconds = 0.55f;
    private const int Petals = 12;

    private static readonly Color Lead = RoadPalette.Chassis * 0.6f;

    /// <summary>Up, down, right, left, as turns about z from the floor.</summary>
    private static readonly float[] Sides = [180, 0, 90, 270];

    /// <summary>
    /// The glass outlines here and in the rose are in fixed units, while the lead behind them
    /// follows Tile: a change of the tube's width resizes only the lead.
    /// </summary>
    private static readonly Mesh Pane = Mesh.Merge(
        Meshes.Box(Tile, Tile, Thickness).Painted(Lead),
        Glass([new(0, 1.6f), new(1.6f, 0), new(0, -1.6f), new(-1.6f, 0)], Hazards.Hot(RoadPalette.Danger) * RoadPalette.Danger),
        Glass([new(0.2f, 1.85f), new(1.85f, 1.85f), new(1.85f, 0.2f)], RoadPalette.Danger * 0.8f).RepeatedAroundZ(4));

    /// <summary>
    /// The yellow triangles are turned by 180 / 12 = 15 degrees, half the step between petals, so
    /// that each falls in the gap between two.
    /// </summary>
    private static readonly Mesh Rose = Mesh.Merge(
        Meshes.Box(3 * Tile, 3 * Tile, Thickness).Painted(Lead),
        Glass([new(0, 1.7f), new(-0.95f, 4.3f), new(0, 5.7f), new(0.95f, 4.3f)], RoadPalette.Danger).RepeatedAroundZ(Petals),
        Glass([new(0, 4.6f), new(-0.9f, 5.65f), new(0.9f, 5.65f)], RoadPalette.Jump).Turned(0, 0, 180f / Petals).RepeatedAroundZ(Petals),
        Glass([new(2.8f, 5.8f), new(5.8f, 5.8f), new(5.8f, 2.8f), new(4.5f, 4.5f)], RoadPalette.Danger * 0.8f).RepeatedAroundZ(4),
        Meshes.Ring(0, 1.4f, Petals).Moved(0, 0, -Thickness / 2 - 0.05f).Painted(Hazards.Hot(RoadPalette.Jump), glow: 1.3f));

    /// <summary>
    /// Each bar is centred 0.4 below the floor and is 0.8 high, so its inner edge is flush with the
    /// floor. The extra 1.6 of length closes the outer corners.
    /// </summary>
    private static readonly Mesh Frame = Meshes.Box(Tube.Width + 1.6f, 0.8f, 1.2f).Moved(0, -Tube.HalfWidth - 0.4f, 0).RepeatedAroundZ(4)
        .Painted(Hazards.Hot(RoadPalette.Danger), glow: 1);

    /// <summary>An eighth of a cracked pane, with its point at the pane's middle.</summary>
    private static readonly Mesh Shard = Meshes.Extrude([new(0.06f, 0.2f), new(0.06f, 1.9f), new(1.76f, 1.9f)], 0.2f)
        .Painted(Hazards.Hot(RoadPalette.Danger), glow: 0.8f);

    private static readonly Mesh MirroredShard = Shard.Scaled(-1, 1, 1);

    /// <summary>
    /// Lowered to the tile's outer edge, so that turning it by a side's angle stands it on that
    /// side's floor, and brought forward of the pane.
    /// </summary>
    private static readonly Mesh Door = Ways.Door(Tile - 0.2f, arrows: 7).Moved(0, -Tile / 2, -Thickness);

    public static SceneObject Build(SceneObject root)
    {
        // Two solid panes for each side, eight in all, which with the four breakable tiles fill
        // the twelve slots.
        SceneObject[] solid = [.. Enumerable.Range(0, 2 * Sides.Length).Select(_ => Solid(Pane, Tile))];
        // In the order of Sides, as are the point lists below, so that one index means the same
        // side in both.
        ObstractBrokeTileController[] breakable = [.. Sides.Select(Breakable)];
        return root
            .With(new Model(Frame, Hazards.Painted))
            .With(Solid(Rose, 3 * Tile))
            .With(Sides.Select(side => Solid(Pane, Tile, Slot(side, Edge))))
            .With(solid)
            .With(breakable.SelectMany(tile => (SceneObject[])[tile.Owner, tile.SafeObj]))
            .With(new ObstacleCommonInfomation())
            .With(new ObstractBrokeWindowController
            {
                NormalTileList = solid,
                BrokeTileCtlList = breakable,
                PointLists = [.. Sides.Select(side => (Vector3[])[Slot(side, -Tile), Slot(side, 0), Slot(side, Tile)])],
            });
    }

    /// <summary>
    /// Lies 0.05 in front of the lead's face, on the side the rider comes from, so that the two
    /// surfaces do not coincide and flicker.
    /// </summary>
    private static Mesh Glass(Vector2[] outline, Color color) =>
        Meshes.Flat(outline).Moved(0, 0, -Thickness / 2 - 0.05f).Painted(color, glow: 1.1f);

    /// <summary>
    /// Lays the point out on the bottom row and turns it to its side: an offset of 0 at 90 degrees
    /// goes from (0, -Edge) to (Edge, 0). An offset of Edge gives a corner.
    /// </summary>
    private static Vector3 Slot(float side, float across) => Vector3.Transform(new(across, -Edge, 0), Angles.ToRotation(0, 0, side));

    private static SceneObject Solid(Mesh mesh, float size, Vector3 position = default) =>
        new SceneObject("Tile") { Position = position, Layer = Layers.Obstract_NoAction }
            .With(new Model(mesh, Hazards.Painted))
            .With(Hazards.Solid(new Vector3(size, size, Thickness)));

    /// <summary>
    /// The way is no child of the tile, so Build must add both to the root. Only the way is turned
    /// to its side; the tile stays upright.
    /// </summary>
    private static ObstractBrokeTileController Breakable(float side)
    {
        var tile = new SceneObject("Breakable") { Layer = Layers.Obstract_NoAction }
            .With(Hazards.Solid(new Vector3(Tile, Tile, Thickness)));
        var controller = tile.Add(new ObstractBrokeTileController
        {
            SafeObj = new SceneObject("Way") { Euler = new(0, 0, side) }.With(new Model(Door, Ways.Green)),
        });
        var glitter = controller.SafeObj.Add(Hazards.Sparks(RoadPalette.Danger, EmitterShape.Sphere(1.5f), count: 30, size: 0.8f));
        // The controller has to exist by now, because the clip's last event is bound to it.
        var shatter = new AnimationClip(BreakSeconds).Event(0, glitter.Play).Event(BreakSeconds, controller.OnAnimComplete);
        for (var i = 0; i < 8; i++)
        {
            // Integer division pairs the shards: 0 and 1 roll by 0 degrees, 2 and 3 by 90, up to
            // 270. Within a pair, lean picks the plain or the mirrored half.
            var (roll, lean) = (i / 2 * 90, i % 2 == 0 ? 1 : -1);
            // Outwards from the pane's middle and back towards the rider, each shard one unit
            // further than the last. Shard 3 starts from (-2, 4.5, -9), which its roll of 90 turns
            // to (-4.5, -2, -9).
            var flight = Vector3.Transform(new Vector3(lean * 2, 4.5f, -6 - i), Angles.ToRotation(0, 0, roll));
            var shard = new SceneObject("Shard") { Euler = new(0, 0, roll) }
                .With(new Model(lean > 0 ? Shard : MirroredShard, Hazards.Painted));
            tile.With(shard);
            // The first keys match the pose in which the shard was built, so nothing jumps as the
            // clip starts. Shrinking waits for the second half, from 0.275 to 0.55 seconds.
            shatter.Position(shard, (0, Vector3.Zero), (BreakSeconds, flight, Ease.OutCubic))
                .Euler(shard, (0, new Vector3(0, 0, roll)), (BreakSeconds, new Vector3(200 + 20 * i, lean * 140, roll)))
                .Scale(shard, (BreakSeconds / 2, Vector3.One), (BreakSeconds, new Vector3(0.05f)));
        }

        tile.With(Motions.Opening(shatter));
        return controller;
    }
}
