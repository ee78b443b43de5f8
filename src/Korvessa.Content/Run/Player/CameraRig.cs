using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Run.Cameras;

namespace Korvessa.Content.Run.Player;

/// <summary>The run's camera: a rig that follows the bike, on it a head that tilts, and on that the camera, which shakes.</summary>
internal static class CameraRig
{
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

                // Ducks and closes in with the bike, but stays high enough, and looks up enough, that the far road where new pieces
                // appear shows above the bike lying flat; what the bike slides under fades as it passes the camera.
                SlidePos1 = new(0, -2.3f, 2.8f),
                SlideRot1 = new(4, 0, 0),
                Slide1Time = 0.22f,
                SlidePos2 = new(0, -0.15f, 0.5f),
                SlideRot2 = new(3, 0, 0),
                Slide2Time = 0.5f,
                SlideTotalTime = 1,

                // Rises with the bike, a little less far, and comes down with it.
                JumpPos1 = new(0, 2, -0.4f),
                JumpRot1 = new(9, 0, 0),
                Jump1Time = 0.18f,
                JumpPos2 = new(0, 1.2f, 0.6f),
                JumpRot2 = new(13, 0, 0),
                Jump2Time = 0.42f,
                JumpTotalTime = 1.05f,

                DriftRot1 = new(0, 0, -6),
                DriftZDist = 1.2f,
                Drift1Time = 0.06f,
                Drift2Time = 0.2f,
                DriftBackWaitTime = 0.34f,
                DriftTotalTime = 0.92f,
            })
            .With(new SceneObject("Head").With(new CameraTil { tiltAngle = 3, DownAmount = 3 }).With(eye));
        return new SceneObject("Camera rig").With(start, play, rig);
    }
}
