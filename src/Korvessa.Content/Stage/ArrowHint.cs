/*
 * Makes the arrow hint and, separately, the places where it can appear. StageSet registers Build
 * as the template under WallMatrialController.ArrowTemplate and gives that controller the anchors
 * from AddAnchors. Build puts the bobbing inside the hint, so whoever places the hint moves only
 * its root.
 */
using Korvessa.Content.World;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Content.Stage;

/// <summary>Two bobbing arrows that point down at the ends of the guide line.</summary>
internal static class ArrowHint
{
    private const float BobTime = 0.8f;

    private static readonly Material Light = Material.Light(RoadPalette.Safe, 1.3f);

    /// <summary>
    /// A chevron with its tip at the origin, stacked twice 1.1 apart, then set 1.6 inside the right
    /// edge and mirrored to the left.
    /// </summary>
    private static readonly Mesh Arrows = Meshes
        .Flat([new(0, 0), new(1.1f, 1.1f), new(1.1f, 1.75f), new(0, 0.65f), new(-1.1f, 1.75f), new(-1.1f, 1.1f)])
        .Repeated(2, new Vector3(0, 1.1f, 0))
        .Moved(Tube.HalfWidth - 1.6f, 0.2f, 0)
        .WithMirrorImage();

    public static SceneObject Build()
    {
        // The clip writes this child's position, peaking one unit up at 0.4 of its 0.8, and leaves
        // the root's alone.
        var arrows = new SceneObject("Arrows").With(new Model(Arrows, Light));
        var bob = new AnimationClip(BobTime) { Loops = true }
            .Position(arrows, (0, Vector3.Zero), (BobTime / 2, Vector3.UnitY, Ease.OutQuad), (BobTime, Vector3.Zero, Ease.InQuad));
        return new SceneObject("ArrowHint").With(arrows).With(new Animator().State("Bobbing", bob));
    }

    /// <summary>The middle of the guide line on the floors down, right, up and left.</summary>
    public static SceneObject[] AddAnchors(SceneObject parent) =>
        [.. new[] { RoadFloor.Down, RoadFloor.Right, RoadFloor.Up, RoadFloor.Left }.Select(floor =>
        {
            var anchor = new SceneObject($"{floor}ArrowPoint")
            {
                Position = floor.ToWorld(new Vector3(0, -Tube.HalfWidth, Course.DetectZ)),
                Euler = new Vector3(0, 0, floor.Roll()),
            };
            anchor.SetParent(parent);
            return anchor;
        })];
}
