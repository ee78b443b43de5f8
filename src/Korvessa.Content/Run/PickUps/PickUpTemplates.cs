using Korvessa.Content.Interface.Kit;
using Korvessa.Content.Obstacles;
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run.PickUps;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Content.Run.PickUps;

/// <summary>The pick-ups: a bolt for speed, an hourglass to slow down, a heart for life, and the five rings.</summary>
internal static class PickUpTemplates
{
    private const float RingRadius = 1.9f;
    private const float CubeReach = 1.1f;

    /// <summary>Seconds in which a pick-up grows to its size, as one that starts near is not hidden by the fog.</summary>
    private const float GrowSeconds = 0.4f;

    /// <summary>Just short of the time for which a taken pick-up stays in the scene.</summary>
    private const float BurstSeconds = 0.19f;

    private static readonly Material Crystal = new() { Glow = 0.75f, Specular = 0.6f, Rim = Color.White.WithAlpha(0.5f) };

    private static readonly Mesh Bolt = Caged(Meshes.Extrude(
        [new(0.3f, 1), new(-0.6f, -0.15f), new(-0.05f, -0.15f), new(-0.3f, -1), new(0.6f, 0.2f), new(0.05f, 0.2f)], 0.3f), corners: 4);

    private static readonly Mesh Hourglass = Caged(Meshes.Lathe(
        [new(0.62f, -0.85f), new(0.62f, -0.68f), new(0.08f, 0), new(0.62f, 0.68f), new(0.62f, 0.85f)], sides: 8, crease: 20), corners: 6);

    private static readonly Mesh Heart = Caged(Meshes.Extrude([.. Outlines.Circle(1, 24).Select(HeartPoint)], 0.4f), corners: 20);

    /// <summary>By colour. Made once, since a ring is made as it comes into the run, and it would then cost its frame.</summary>
    private static readonly Mesh[] Hoops = [.. Enum.GetValues<RingColor>().Select(Hoop)];

    public static void AddTo(ResourceCatalog catalog)
    {
        catalog.AddTemplate(DEBRI_PREFAB_PATH + DEBRI_PREFAB_SPEEDUP, () => Cube(Bolt, RoadPalette.SpeedUp));
        catalog.AddTemplate(DEBRI_PREFAB_PATH + DEBRI_PREFAB_SLOWDOWN, () => Cube(Hourglass, RoadPalette.SlowDown));
        catalog.AddTemplate(DEBRI_PREFAB_PATH + DEBRI_PREFAB_LIFEUP, () => Cube(Heart, RoadPalette.Life));
        string[] rings =
            [DEBRI_PREFAB_REDRING, DEBRI_PREFAB_BLUERING, DEBRI_PREFAB_PINKRING, DEBRI_PREFAB_GREENRING, DEBRI_PREFAB_YELLOWRING];
        foreach (var color in Enum.GetValues<RingColor>())
        {
            catalog.AddTemplate(DEBRI_PREFAB_PATH + rings[(int)color], () => Ring(color));
        }
    }

    public static SceneObject Understudy() => Run.Understudy.For(Bolt, Crystal);

    private static Vector2 HeartPoint(Vector2 spoke)
    {
        var (sin, cos) = (spoke.Y, spoke.X);
        return new Vector2(sin * sin * sin * 0.85f, 0.72f * cos - 0.55f * cos * cos - 0.2f * cos * cos * cos + 0.42f);
    }

    /// <summary>A sign within a frame of light, whose outline tells the kinds apart from further off than the sign does.</summary>
    private static Mesh Caged(Mesh sign, int corners) =>
        Mesh.Merge(sign, Meshes.Torus(1.45f, 0.06f, corners, 4).Painted(Color.White, glow: 0.7f));

    private static SceneObject Cube(Mesh mesh, Color color) =>
        PickUp(mesh, color, CubeReach, lift: 0.7f, time => new Vector3(0, 38 * MathF.Sin(time * 5), 0));

    private static SceneObject Ring(RingColor color) => PickUp(
        Hoops[(int)color], RoadPalette.Ring(color), RingRadius, lift: RingRadius - 0.7f, time => new Vector3(0, 0, time * 120), color);

    /// <summary>The ring's own shape in a bright line, with a fainter copy a little way inside it.</summary>
    private static Mesh Hoop(RingColor color)
    {
        var outline = RingMarks.Outline(color).Select(point => point * RingRadius).ToArray();
        return Mesh.Merge(
            Hazards.Traced([.. outline, outline[0]], 0.36f).Painted(Color.White, glow: 0.55f),
            Hazards.Traced([.. outline, outline[0]], 0.12f).Scaled(0.72f, 0.72f, 1).Painted(Color.White, glow: 0.9f));
    }

    /// <param name="lift">How much further off its floor it is drawn than it lies.</param>
    /// <param name="turn">Its angles, as on the bottom floor, by the seconds since it started.</param>
    private static SceneObject PickUp(
        Mesh mesh, Color color, float reach, float lift, Func<float, Vector3> turn, RingColor ringColor = default)
    {
        var body = new SceneObject("Body").With(new Model(mesh, Crystal) { Tint = color });
        var aura = new SceneObject("Aura").With(Glitter(color, reach)).With(Halo(color, reach));
        var burst = new SceneObject("Burst") { Position = Viewpoint.FlashOffset }.With(Shock(color)).With(Rays(color));
        var mover = new DebrisObjectMover
        {
            Body = body,
            SolidParSys = new ParticleGroup(aura),
            ExpandParSys = new ParticleGroup(burst),
            myRingColor = ringColor,
            limit_xMin = -Rider.Limit,
            limit_xMax = Rider.Limit,
            limit_yMin = -Rider.Limit,
            limit_yMax = Rider.Limit,
            floorCheckBias = 0.5f,
        };
        var look = new SceneObject("Look").With(body, aura, burst).With(new Ambient((self, time) =>
        {
            self.Transform.Position = mover.Transform.Position + mover.myFloorKind.Inward() * lift;
            self.Transform.Euler = new Vector3(0, 0, mover.myFloorKind.Roll());
            body.Transform.LocalEuler = turn(time);
            body.Transform.LocalScale = new Vector3(Ease.OutBack.Apply(time / GrowSeconds));
        }));
        return new SceneObject("Pick-up") { Layer = Layers.Debris }
            .With(new SphereTrigger(reach)).With(mover).With(look).With(new Fades { FadesIn = false });
    }

    private static ParticleEmitter Glitter(Color color, float reach) => new()
    {
        Loops = true,
        Capacity = 24,
        Rate = 40,
        Sprite = Sprite.Star,
        Shape = EmitterShape.Circle(reach),
        Speed = new(0.3f, 1.2f),
        Lifetime = new(0.2f, 0.5f),
        Size = new(0.5f, 1.1f),
        Color = color,
        OtherColor = Color.White,
    };

    private static ParticleEmitter Halo(Color color, float reach) => new()
    {
        Loops = true,
        IsLocal = true,
        Capacity = 3,
        Burst = 1,
        Duration = 0.2f,
        Sprite = Sprite.Puff,
        Lifetime = 0.4f,
        Size = reach * 4.5f,
        Color = color.WithAlpha(0.2f),
        ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (0.5f, Color.White), (1, Color.White.WithAlpha(0))),
    };

    private static ParticleEmitter Shock(Color color) => new()
    {
        UsesRealTime = true,
        Capacity = 1,
        Burst = 1,
        Sprite = Sprite.Ring,
        Lifetime = BurstSeconds,
        Size = 4.5f,
        SizeOverLife = new Curve((0, 0.3f), (0.4f, 0.75f), (1, 1)),
        Color = color * 1.6f,
    };

    private static ParticleEmitter Rays(Color color) => new()
    {
        UsesRealTime = true,
        Capacity = 40,
        Burst = 40,
        Shape = EmitterShape.Circle(0.8f, angle: 100),
        Speed = new(6, 20),
        Lifetime = BurstSeconds,
        Size = new(0.07f, 0.18f),
        Stretch = 0.06f,
        Color = color * 1.6f,
        OtherColor = Color.White,
    };
}
