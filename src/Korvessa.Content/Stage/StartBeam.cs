/*
 * Builds the beam as a scene object whose light stays hidden until an animator finds the
 * BeamRunning flag set. The running clip then shows the light and loops the ring's turn; no
 * transition leads back to waiting.
 */
using Korvessa.Content.World;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Stage;

namespace Korvessa.Content.Stage;

/// <summary>The frame of light that scans the new tube from the far end, with a broken ring spinning round it.</summary>
internal static class StartBeam
{
    public const float FarZ = 170;

    private const float WakeLength = 14;
    private const float TurnTime = 2f;

    private static readonly Material Light = Material.Light(RoadPalette.Bike);

    /// <summary>
    /// The wake is moved before it is painted, so at.Z runs from 0 at the bar to 14 behind it, and
    /// alpha falls from 0.45 to 0.
    /// </summary>
    private static readonly Mesh Frame = Mesh.Merge(
            Meshes.Box(Tube.Width, 0.16f, 0.5f).Painted(Color.White, 1.2f),
            Meshes.Plane(Tube.Width, WakeLength).Moved(0, 0, WakeLength / 2)
                .Painted(at => Color.White.WithAlpha(0.45f * (1 - at.Z / WakeLength))))
        .Moved(0, 0.1f - Tube.HalfWidth, 0)
        .RepeatedAroundZ(4);

    private static readonly Mesh Dashes = Meshes.Box(2.6f, 0.2f, 0.2f).Moved(0, 15.5f, 0).RepeatedAroundZ(18);

    public static SceneObject Build()
    {
        var light = new SceneObject("Light").Hidden().With(new Model(Frame, Light))
            .With(new SceneObject("Ring").With(new Model(Dashes, Light)).As(out var ring));
        // 0 and 360 degrees are the same pose, so the loop closes without a jump.
        var running = new AnimationClip(TurnTime) { Loops = true }.Show(light, 0)
            .Euler(ring, (0, Vector3.Zero), (TurnTime, new Vector3(0, 0, 360)));
        return new SceneObject("Beam").With(light).With(new Animator()
            .State("Waiting")
            .State("Running", running)
            .Transition("Waiting", "Running", animator => animator.GetBool(VoxcellTransitionController.BeamRunning)));
    }
}
