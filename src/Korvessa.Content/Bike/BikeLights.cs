using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using static Korvessa.Content.Bike.BikePaint;

namespace Korvessa.Content.Bike;

/// <summary>The light that a healthy bike gives off as it rides.</summary>
internal static class BikeLights
{
    /// <summary>The bike stands still and the road rushes by: this carries off whatever it leaves behind.</summary>
    public static readonly Vector3 Slipstream = new(0, 0, -26);

    private static readonly Mesh Pool = Mesh.Merge(Meshes.Ring(0, 0.3f, 20), Meshes.Ring(0.3f, 0.6f, 20), Meshes.Ring(0.6f, 1, 20))
        .Painted(point => Light.WithAlpha(0.42f * MathF.Pow(MathF.Max(0, 1 - point.Length()), 1.8f)))
        .Turned(90, 0, 0)
        .Scaled(1.5f, 1, 3);

    private static readonly Mesh Whirl = Meshes.Ring(0.1f, 0.38f, 18)
        .Painted(point => Light.WithAlpha(point.Length() < 0.2f ? 0 : 0.3f + 0.25f * MathF.Sin(3 * MathF.Atan2(point.Y, point.X))))
        .Turned(0, 90, 0);

    /// <summary>For the chassis: ribbons from the two thrusters, and the line that the rear tyre draws on the road.</summary>
    public static SceneObject Trails() => new SceneObject("Trails").With(
        Ribbon(BikeMeshes.Thruster, 0.2f, 0.8f),
        Ribbon(BikeMeshes.Thruster with { X = -BikeMeshes.Thruster.X }, 0.2f, 0.8f),
        Ribbon(BikeMeshes.RearAxle with { Y = 0.12f }, 0.5f, 0.35f));

    /// <summary>For the chassis: the flames in the thrusters.</summary>
    public static SceneObject Lamps(bool isBurning) =>
        new SceneObject("Lamps").With(Flame(BikeMeshes.Thruster.X, isBurning), Flame(-BikeMeshes.Thruster.X, isBurning));

    /// <summary>For the ground beneath the bike.</summary>
    public static SceneObject UnderGlow() =>
        new SceneObject("Under-glow") { Position = new(0, 0.04f, -0.1f) }.With(new Model(Pool, Radiance));

    /// <summary>For a wheel: the light that spins where its hub would be.</summary>
    public static SceneObject WheelWhirl() => new SceneObject("Whirl").With(new Model(Whirl, Radiance));

    private static SceneObject Ribbon(Vector3 from, float width, float strength) =>
        new SceneObject("Ribbon") { Position = from }.With(new Trail
        {
            Width = width,
            Lifetime = 0.24f,
            Wind = Slipstream,
            Color = Light.WithAlpha(strength),
            EndColor = Cobalt.WithAlpha(strength),
        });

    private static SceneObject Flame(float x, bool isBurning) =>
        new SceneObject("Flame") { Position = BikeMeshes.Thruster with { X = x }, Euler = new(0, 180, 0) }.With(new ParticleEmitter
        {
            PlaysOnActivate = isBurning,
            Loops = true,
            IsLocal = true,
            Capacity = 16,
            Rate = 70,
            Lifetime = new(0.08f, 0.16f),
            Speed = new(2, 4),
            Size = new(0.3f, 0.42f),
            SizeOverLife = new Curve((0, 1), (1, 0.3f)),
            Color = Light.WithAlpha(0.45f),
        });
}
