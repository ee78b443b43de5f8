/*
 * Assembles the part of the run scene that the player steers. Build makes the bike first, because
 * its box, the controller and the camera all need it, then sets floors, box and camera side by
 * side under one root that carries the input. Bike and action zone hang from the box, so both move
 * with it.
 */
using Korvessa.Content.Bike;
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles;
using Korvessa.Game.Run.Input;
using Korvessa.Game.Run.Player;

namespace Korvessa.Content.Run.Player;

/// <summary>
/// The player's side of the run scene: the bike in its box, the floors it rides, the camera that follows it, and the input.
/// </summary>
internal static class PlayerRig
{
    /// <summary>Seconds: under three blinks a second.</summary>
    private const float BlinkInterval = 0.17f;

    public static SceneObject Build()
    {
        var bike = Bike();
        // Starts level with the middle, at the lowest height the clamp below allows.
        var box = new SceneObject("Player") { Position = new(0, -Rider.Limit, 0) }.With(bike, ActionZone());
        // MoveSpeed below is a distance per clock step, hence its product with the step's seconds.
        var range = new Vector2(-Rider.Limit, Rider.Limit);
        box.Add(new PlayerController
        {
            Player_Box = box,
            Player_Bike = bike,
            MoveSpeed = Rider.SteeringSpeed * (float)FrameClock.StepSeconds,
            HorizontalClamp = range,
            VerticalClamp = range,
        });
        return new SceneObject("Player rig").With(new InputEventController()).With(Floors.Build(), box, CameraRig.Build(bike.Transform));
    }

    private static SceneObject Bike()
    {
        var model = new BikeModel();
        var bike = model.Root;
        bike.Transform.LocalPosition = new Vector3(0, -Rider.Hover, 0);
        var motion = bike.Add(new BikeMotionControl
        {
            JumpPower = Rider.JumpPower,
            JumpTime = Rider.JumpTime,
            DriftMoveTime = Rider.DriftMoveTime,
            BikeRender = model.Parts,
            BikeHoloMaterial = BikePaint.Hologram,
            BlinkInterval = BlinkInterval,
            Effects = BikeParticles.Fit(model),
        });
        // Raised by half its height, so that its underside is at y 0. The clips and the Solid
        // object share this one trigger.
        var solid = new BoxTrigger(Rider.BikeSize) { Centre = new(0, Rider.BikeSize.Y / 2, 0) };
        var glow = BikeLights.UnderGlow();
        // Works on the same glow model that hangs under Ground, so the two must stay one instance.
        var grounding = new FloorGlow { Bike = bike.Transform, Source = model.Parts[0], Glow = glow.Get<Model>() };
        return bike.With(BikeClips.Build(model, motion, solid)).With(
            Understudy.For(model.Parts[0].Mesh, BikePaint.Hologram),
            new SceneObject("Solid") { Layer = Layers.Player, Tag = Tags.Player }.With(solid).With(new PlayerColliderDetector()),
            new SceneObject("Ground").With(glow).With(grounding));
    }

    /// <summary>
    /// The width serves as height too, and the depth is the far edge less the near one.
    /// </summary>
    private static SceneObject ActionZone() =>
        new SceneObject("ActionZone") { Layer = Layers.ActionZone, Position = new(0, 0, Course.DetectZ) }
            .With(new BoxTrigger(new(Course.ActionZoneWidth, Course.ActionZoneWidth, Course.ActionZoneFarZ - Course.ActionZoneNearZ)))
            .With(new ObstractDetector());
}
