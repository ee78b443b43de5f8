/*
 * Builds the scenery for the song's cues and wires it to one SoundEffectController, which is added
 * to the conductor. Build makes the throw points, sprays, helix and sun under a root that it
 * returns, and hangs the eye under the upright object instead. Each helper passes its emitter,
 * spinner or object out, and Build gives those references to the controller. The caller must place
 * both the returned root and the upright object in the scene.
 */
using Korvessa.Content.Scenery;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Stage.Show;

namespace Korvessa.Content.Stage;

/// <summary>The long cubes and the seven effects that a chart can cue. All are thin light that stays outside the tube.</summary>
internal static class SongEffects
{
    /// <summary>
    /// Sets the body's length and, by its half, where the bright head sits.
    /// </summary>
    private const float CubeLength = 16;
    /// <summary>
    /// Distance of the throw points from the road's axis. Steps of 135 degrees from 22.5 give 22.5,
    /// 157.5, 292.5, 67.5 and so on, which reaches eight directions 45 degrees apart without
    /// repeating one.
    /// </summary>
    private const float ThrowRadius = 16;

    /// <summary>Opposite the monitor wall.</summary>
    private static readonly Vector3 EyePlace = new(42, -4, 62);

    private static readonly Color Ice = Color.Hex(0x9FE4FF);
    private static readonly Color Gold = Color.Hex(0xFFE2A8);
    /// <summary>
    /// White, so that the tint of each model that shares it decides the colour.
    /// </summary>
    private static readonly Material Light = Material.Light(Color.White);
    /// <summary>
    /// Ignores the fog, since the rays stand at z 170, where they would otherwise fade into the
    /// sky.
    /// </summary>
    private static readonly Material FarLight = new() { Glow = 1, Blend = BlendMode.Additive, IsDoubleSided = true, IgnoresFog = true };

    /// <summary>
    /// The body goes from clear at its -z end to 0.6 alpha at its +z end, where a short, slightly
    /// wider box makes a bright head at z 8.
    /// </summary>
    private static readonly Mesh LongCube = Mesh.Merge(
        Meshes.Box(0.6f, 0.6f, CubeLength).Painted(at => Color.White.WithAlpha(at.Z > 0 ? 0.6f : 0)),
        Meshes.Box(0.7f, 0.7f, 1.4f).Moved(0, 0, CubeLength / 2).Painted(Color.White, 0.5f));

    /// <summary>
    /// Twelve rays, 30 degrees apart. Starting them at 46 keeps the middle of the corona empty.
    /// </summary>
    private static readonly Mesh LongRays = Rays(count: 12, width: 5, from: 46, to: 190);
    /// <summary>
    /// Kept apart from the long rays because the two turn against each other: the parent spins at
    /// 9, and this object adds -16 of its own. The ring sits just inside the rays' feet at 50.
    /// </summary>
    private static readonly Mesh ShortRays =
        Mesh.Merge(Rays(count: 36, width: 1.2f, from: 50, to: 105), Meshes.Ring(45, 45.6f, 64).Painted(Color.White * 0.5f));
    private static readonly Mesh Lids = BuildLids();

    /// <summary>
    /// Twenty spokes, 18 degrees apart, run from 2.6 to 4.2 and so float between the two rings. The
    /// outer radius of 5 has to stay under the lids' opening of 6.2, or the iris would cut through
    /// them.
    /// </summary>
    private static readonly Mesh Iris = Mesh.Merge(
        Meshes.Ring(4.7f, 5), Meshes.Ring(1.5f, 2), Meshes.Quad(0.2f, 1.6f).Moved(0, 3.4f, 0).RepeatedAroundZ(20));

    /// <param name="conductor">Gets the effects' controller.</param>
    /// <param name="upright">Gets the one effect that has an up and a down.</param>
    public static SceneObject Build(SceneObject conductor, SceneObject upright)
    {
        // Each throw leaves from across the tube from the last.
        SceneObject[] points = [.. Enumerable.Range(0, 8).Select(i => MathF.SinCos((135f * i + 22.5f) * Angles.ToRadians))
            .Select(angle => new Vector3(angle.Cos * ThrowRadius, angle.Sin * ThrowRadius, -20))
            .Select(place => new SceneObject("ThrowPoint") { Position = place })];
        var root = new SceneObject("SongEffects").With(points)
            .With(Spray(Color.Hex(0x4890FF), Sprite.Glow, stretch: 0.1f, out var blue))
            .With(Spray(Color.Hex(0xFF6078), Sprite.Glow, stretch: 0.05f, out var red))
            .With(Spray(Color.Hex(0x50FFA8), Sprite.Square, stretch: 0, out var green))
            .With(Spray(Color.Hex(0xFFF0A0), Sprite.Star, stretch: 0, out var yellow))
            .With(Helix(out var circleSpin, out var circle))
            .With(Sun(out var sunSpin, out var longRays, out var shortRays, out var sun));
        // Not under the root, so the eye turns with the upright object as the monitor wall does.
        // The glints' emitter and the eye itself go to the controller separately.
        upright.With(Eye(out var eyeGlints).As(out var eye));

        // The long cubes are templates, one for each colour, while everything else here is an
        // object already standing in the scene.
        conductor.Add(new SoundEffectController
        {
            LongCubes = [.. new uint[] { 0x35D6FF, 0x7A6BFF, 0xD8F0FF, 0x3878FF, 0x40F0D0, 0xA98BFF }.Select(Thrown)],
            ThrowPoint = points,
            CubeParentObj = root,
            ThrowDist = 280,
            Diffuse_Blue_ParSys = blue,
            Diffuse_Red_ParSys = red,
            Diffuse_Green_ParSys = green,
            Diffuse_Yellow_ParSys = yellow,
            Diffuse_Circle_ParSys = circle,
            Diffuse_Sun_ParSys = sun,
            Diffuse_Eye_ParSys = eyeGlints,
            Diffuse_Circle_Obj = circleSpin,
            Diffuse_Sun_Rot_Obj = sunSpin,
            Diffuse_Sun1_Obj = longRays,
            Diffuse_Sun2_Obj = shortRays,
            Diffuse_Eye_Obj = eye,
        });
        return root;
    }

    /// <summary>
    /// The factory builds a new object and model on each call, so copies share the mesh and
    /// material but carry their own tint.
    /// </summary>
    private static Template Thrown(uint rgb) =>
        new(() => new SceneObject("LongCube").With(new Model(LongCube, Light) { Tint = Color.Hex(rgb) }));

    /// <summary>Sparks that fan out from a hoop round the road as they rush past.</summary>
    private static SceneObject Spray(Color color, Sprite sprite, float stretch, out ParticleEmitter emitter) =>
        new SceneObject("Spray") { Position = new Vector3(0, 0, 85) }.With(
            new ParticleEmitter
            {
                Loops = true,
                Rate = 55,
                Shape = EmitterShape.Circle(21),
                Speed = new Between(3, 24),
                Wind = new Vector3(0, 0, -45),
                Lifetime = 1.9f,
                Size = sprite == Sprite.Square ? new Between(0.2f, 0.45f) : new Between(0.5f, 1.1f),
                Sprite = sprite,
                Stretch = stretch,
                Color = color,
                ColorOverLife = ParticleFades.InAndOut,
            },
            out emitter);

    /// <summary>One emitter, swung round the road, that leaves a coil of rings.</summary>
    private static SceneObject Helix(out Spinner spin, out ParticleEmitter emitter) => new SceneObject("Helix")
        .With(new Spinner { Speed = new Vector3(0, 0, 420) }, out spin)
        .With(new SceneObject("Nib") { Position = new Vector3(19, 0, 110) }.With(
            new ParticleEmitter
            {
                Loops = true,
                Rate = 60,
                Capacity = 200,
                Wind = new Vector3(0, 0, -36),
                Lifetime = 2.4f,
                Size = 1.1f,
                Sprite = Sprite.Ring,
                Color = Ice.WithAlpha(0.6f),
                ColorOverLife = ParticleFades.InAndOut,
            },
            out emitter));

    /// <summary>A corona round the far end of the road, whose middle is left dark for the hazards.</summary>
    private static SceneObject Sun(out Spinner spin, out SceneObject longRays, out SceneObject shortRays, out ParticleEmitter emitter) =>
        new SceneObject("Sun") { Position = new Vector3(0, 0, 170) }
            .With(new Spinner { Speed = new Vector3(0, 0, 9) }, out spin)
            .With(new SceneObject("LongRays").With(new Model(LongRays, FarLight) { Tint = Gold }).As(out longRays))
            .With(new SceneObject("ShortRays").With(new Model(ShortRays, FarLight) { Tint = Gold }).As(out shortRays)
                .With(new Spinner { Speed = new Vector3(0, 0, -16) }))
            .With(new SceneObject("Flares") { Position = new Vector3(0, 0, -70) }.With(
                new ParticleEmitter
                {
                    Loops = true,
                    Rate = 30,
                    Shape = EmitterShape.Circle(28),
                    Speed = new Between(14, 36),
                    Lifetime = 2,
                    Size = new Between(0.7f, 1.3f),
                    Stretch = 0.2f,
                    Color = Gold,
                    ColorOverLife = ParticleFades.InAndOut,
                },
                out emitter));

    /// <summary>
    /// Only the iris child spins; the lids belong to the eye itself and stay level. The glints
    /// start on a circle of 5, the iris's outer rim.
    /// </summary>
    private static SceneObject Eye(out ParticleEmitter emitter) =>
        new SceneObject("Eye") { Position = EyePlace, Euler = new Vector3(0, 28, 0) }
        .With(new Model(Lids, Light) { Tint = Ice })
        .With(new SceneObject("Iris").With(new Model(Iris, Light) { Tint = Ice }).With(new Spinner { Speed = new Vector3(0, 0, 30) }))
        .With(
            new ParticleEmitter
            {
                Loops = true,
                IsLocal = true,
                Rate = 30,
                Shape = EmitterShape.Circle(5),
                Speed = new Between(2, 7),
                Lifetime = 1.6f,
                Size = new Between(0.5f, 1.1f),
                Sprite = Sprite.Star,
                Color = Ice,
            },
            out emitter);

    /// <summary>
    /// A triangle with its foot at the inner radius and its tip at the outer. The foot's corners
    /// lie exactly at that inner radius, so they fail the test and get 0.4 alpha, while the tip
    /// gets 0 and the ray fades outwards.
    /// </summary>
    private static Mesh Rays(int count, float width, float from, float to) => Meshes
        .Flat([new(-width / 2, from), new(width / 2, from), new(0, to)])
        .Painted(at => Color.White.WithAlpha(at.Y > from ? 0 : 0.4f))
        .RepeatedAroundZ(count);

    /// <summary>
    /// The lower lid is the upper one mirrored, but the lashes are added only above, which gives
    /// the eye its up and down.
    /// </summary>
    private static Mesh BuildLids()
    {
        const float HalfWidth = 14;
        const float Opening = 6.2f;
        // A parabola through 17 points: height 6.2 in the middle, 4.65 halfway out at x 7, and 0
        // at x ±14. Ending at zero lets the mirrored lid meet this one at the corners.
        Vector3[] edge = [.. Enumerable.Range(-8, 17).Select(i => i / 8f)
            .Select(x => new Vector3(x * HalfWidth, Opening * (1 - x * x), 0))];
        // Swells from 0.04 at the corners to 0.24 in the middle.
        var lid = Meshes.Pipe(edge, along => 0.04f + 0.2f * float.SinPi(along), sides: 4);
        // Drops two points at each end, then takes every second one of the remaining 13, which
        // leaves seven lashes clear of the corners. The middle one runs from y 6.82 to 8.44,
        // starting just above the lid.
        var lashes = edge[2..^2].Where((_, i) => i % 2 == 0).Select(root => Meshes.Bar(root * 1.1f, root * 1.2f + Vector3.UnitY, 0.14f));
        return Mesh.Merge([lid, lid.Scaled(1, -1, 1), .. lashes]);
    }
}
