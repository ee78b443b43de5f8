using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Run.Cameras;

namespace Korvessa.Content.Run.Player;

/// <summary>The run's camera: a rig that follows the bike, on it a head that tilts, and on that the camera, which shakes.</summary>
internal static class CameraRig
{
    /// <summary>Drops to the floor with the bike, in time to pass beneath what the bike slides under.</summary>
    private static readonly CameraMove Slide = new(
        First: new(Offset: new(0, -4.25f, 4), Pitch: -2, Time: 0.22f),
        Second: new(Offset: new(0, 0, 0.6f), Pitch: -3, Time: 0.5f),
        TotalTime: 1);

    /// <summary>Rises with the bike, a little less far, and comes down with it.</summary>
    private static readonly CameraMove Jump = new(
        First: new(Offset: new(0, 2, -0.4f), Pitch: 9, Time: 0.18f),
        Second: new(Offset: new(0, 1.2f, 0.6f), Pitch: 13, Time: 0.42f),
        TotalTime: 1.05f);

    private static readonly CameraDrift Drift =
        new(Roll: -6, ZDist: 1.2f, RollTime: 0.06f, SwingTime: 0.2f, BackWaitTime: 0.34f, TotalTime: 0.92f);

    /// <summary>The camera asks for these by index.</summary>
    private static readonly CameraShaker.Info[] Shakes =
    [
        new("Tremor"),
        new("Hit", ShakeIntensity: 0.4f, ShakeDecay: 0.018f, ShakeAmount: 0.04f),
        new("Rumble", ShakeIntensity: 0.1f, ShakeDecay: 0.002f, ShakeAmount: 0.03f),
        new("Back to speed", ShakeIntensity: 0.16f, ShakeDecay: 0.008f, ShakeAmount: 0.03f),
    ];

    public static SceneObject Build(Transform bike)
    {
        var start = new SceneObject("Start framing") { Position = new(-2.9f, 1.75f - Tube.HalfWidth, -3.1f), Euler = new(6, 27, 0) };
        var play = new SceneObject("Play framing")
        {
            Position = new(0, Viewpoint.Height - Tube.HalfWidth, -Viewpoint.Behind),
            Euler = Viewpoint.DownRotation,
        };
        var eye = new SceneObject("Camera").With(new Camera { FieldOfView = Viewpoint.FieldOfView }, out var camera);
        eye.Add(new CameraShaker { ShakeObject = eye.Transform, ShakesPresents = Shakes });
        var rig = new SceneObject("Rig") { Position = play.Transform.Position }
            .With(new CameraController
            {
                Target = bike,
                startPosObj = start,
                playPosObj = play,
                m_Camera = camera,
                FoVTarget = 104,
                Slide = Slide,
                Jump = Jump,
                Drift = Drift,
            })
            .With(new SceneObject("Head").With(new CameraTil { tiltAngle = 3, DownAmount = 3 }).With(eye));
        return new SceneObject("Camera rig").With(start, play, rig);
    }
}
