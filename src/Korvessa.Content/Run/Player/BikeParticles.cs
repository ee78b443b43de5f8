/*
 * Builds the bike's particle effects and hangs them on the bike. Fit is the way in: it puts whirls
 * on the wheels, trails and lamps on the chassis and the rest on the root, then returns them in a
 * BikeEffects for the game to switch on and off. Effects made of several emitters are gathered
 * under one named object and handed over as a ParticleGroup, while dust, trails, whirls and slide
 * sparks go over as plain scene objects. The small factory methods each make one emitter on an
 * object of its own, so that each can have its own place and direction.
 */
using Korvessa.Content.Bike;
using Korvessa.Content.Scenery;
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Run.Player;
using static Korvessa.Content.Bike.BikeLights;

namespace Korvessa.Content.Run.Player;

/// <summary>What the bike throws off as it acts and as it is hurt. Emitters throw along their z axis.</summary>
internal static class BikeParticles
{
    private static readonly Color Ember = Color.Hex(0xFF8A2A);
    private static readonly Color WhiteHot = Color.Hex(0xFFF2C8);
    /// <summary>
    /// The height about which hits, streaks and the wreck are centred; sprays use half of it, 0.55,
    /// to start nearer the floor.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 1.1f, 0);
    /// <summary>
    /// Turns an emitter's z axis, along which it throws, to point up from the floor.
    /// </summary>
    private static readonly Vector3 Upwards = new(-90, 0, 0);
    /// <summary>
    /// Most of the growth comes early: a wave of size 4.5 starts at 0.675, is 3.15 wide after 0.3
    /// of its life, and reaches 4.5 as it ends.
    /// </summary>
    private static readonly Curve Swelling = new((0, 0.15f), (0.3f, 0.7f), (1, 1));
    /// <summary>
    /// Full size to begin with, then down to nothing. The shards have no colour fade, so this
    /// shrinking is what keeps them from vanishing abruptly.
    /// </summary>
    private static readonly Curve Dwindling = new((0, 1), (0.7f, 0.8f), (1, 0));

    /// <summary>Lies flat on the floor, and is brightest at its outer edge.</summary>
    private static readonly Mesh Ripple =
        Meshes.Ring(0.7f, 1, 28).Painted(point => Color.White.WithAlpha(point.Length() < 0.9f ? 0 : 1)).Turned(90, 0, 0);

    /// <summary>A blade of light that sweeps round behind the bike, flat on the floor.</summary>
    private static readonly Mesh Crescent = Meshes.Ring(0.62f, 1, 32)
        .Painted(point => Color.White.WithAlpha(point.Length() < 0.9f ? 0 : Scalar.Clamp01(-point.Y)))
        .Turned(90, 0, 0);

    /// <summary>
    /// One uneven triangle serves for the whole wreck; the ranges of size and spin in Shards make
    /// the pieces look different.
    /// </summary>
    private static readonly Mesh Shard = Meshes.Extrude([new(-0.5f, -0.3f), new(0.6f, -0.15f), new(-0.1f, 0.7f)], 0.12f);
    private static readonly Material ShardSkin = new() { Glow = 0.5f, Specular = 0.8f, EdgeColor = BikePaint.HotLight };

    /// <summary>Fits every effect to a bike.</summary>
    public static BikeEffects Fit(BikeModel bike)
    {
        // Rear wheel first, then front. TireCircle is handed over in this order, so the indexes
        // here and on the two lines below have to agree.
        SceneObject[] whirls = [WheelWhirl(), WheelWhirl()];
        bike.RearWheel.With(whirls[0]);
        bike.FrontWheel.With(whirls[1]);
        bike.Chassis.With(Trails().As(out var trails), Lamps(isBurning: false).As(out var lamps));
        bike.Root.With(Dust().As(out var dust), SlideSparks().As(out var sparks));
        return new BikeEffects
        {
            TireCircle = whirls,
            TireDusParObj = dust,
            BodyTrailObj = trails,
            RampParSys = new ParticleGroup(lamps),
            SlideSparkObj = sparks,
            WarpParSys = Group("Take-off", Wave(Ripple, BikePaint.Light, 4.5f), Spray(BikePaint.Light, 24, 9)),
            SlashParSys = Group("Flight", Streaks(Middle, duration: 0.6f)),
            SlideSlashParSys = Group("Slide", Wave(Crescent, Ember, 3.2f), Streaks(Middle / 2, duration: 0.5f)),
            Drift_L_ParSys = Group("Drift left", Wave(Crescent, BikePaint.Light, 3.4f, turn: -55), Scrape(-1)),
            Drift_R_ParSys = Group("Drift right", Wave(Crescent, BikePaint.Light, 3.4f, turn: 55), Scrape(1)),
            Drift_Back_ParSys = Group("Drift wake", Streaks(Middle, duration: 0.8f)),
            Damage_ParSys = Group("Hit", Flash(RoadPalette.Danger, Sprite.Ring, 4), Flash(WhiteHot, Sprite.Star, 5), Spray(Ember, 50, 15)),
            Warring_ParSys = Group("Warning", Sputter(RoadPalette.Jump, every: 0.55f), Smoke(RoadPalette.Jump, 16)),
            Error_ParSys = Group("Error", Sputter(RoadPalette.Danger, every: 0.35f), Smoke(RoadPalette.Danger, 36)),
            GameOverParSys =
                Group("Wreck", Shards(), Flash(BikePaint.HotLight, Sprite.Glow, 6), Wave(Ripple, Ember, 9), Spray(Ember, 90, 20)),
            LifeUp_ParSys = Group("Repair", Motes(), Hoops()),
        };

        // Adds the group to the bike as well as returning it, so each call in the initializer
        // above changes the scene. Fitting the same bike twice would leave two sets of effects on
        // it.
        ParticleGroup Group(string name, params SceneObject[] emitters)
        {
            bike.Root.With(new SceneObject(name).With(emitters).As(out var group));
            return new ParticleGroup(group);
        }
    }

    /// <summary>
    /// Position and angles are relative to the object that the emitter is hung on, so the effects
    /// turn with the bike from floor to floor.
    /// </summary>
    private static SceneObject At(Vector3 position, Vector3 euler, ParticleEmitter emitter) =>
        new SceneObject("Emitter") { Position = position, Euler = euler }.With(emitter);

    /// <summary>
    /// The half turn about y throws the dust out behind the rear wheel. At 45 a second, living 0.4
    /// at most, about 18 specks are alive at once, within the capacity of 24.
    /// </summary>
    private static SceneObject Dust() => At(new(0, 0.1f, -1.4f), new(-25, 180, 0), new()
    {
        PlaysOnActivate = true,
        Loops = true,
        Capacity = 24,
        Rate = 45,
        Shape = EmitterShape.Cone(40, 0.2f),
        Speed = new(2, 5),
        Wind = Slipstream / 4,
        Lifetime = new(0.2f, 0.4f),
        Size = new(0.05f, 0.12f),
        Color = BikePaint.HotLight,
    });

    /// <summary>
    /// Set off to the same side as the 0.6 by which the slide pose in BikeClips shifts the bike; if
    /// that pose changes sides, this has to follow.
    /// </summary>
    private static SceneObject SlideSparks() =>
        At(new(0.5f, 0.1f, -0.5f), new(-20, 180, 0), Sparks(Ember, rate: 420, playsOnActivate: true));

    /// <summary>The rear tyre, biting on the outside of a drift.</summary>
    private static SceneObject Scrape(float side) =>
        At(new(-0.3f * side, 0.1f, -1.1f), new(-25, 180 + 50 * side, 0), Sparks(BikePaint.Light, rate: 160, playsOnActivate: false));

    /// <summary>
    /// Shared by the slide and the drifts. The slide's sparks are handed over as a plain object and
    /// so start when it is activated; a drift's belong to a ParticleGroup and do not start by
    /// themselves.
    /// </summary>
    private static ParticleEmitter Sparks(Color color, float rate, bool playsOnActivate) => new()
    {
        PlaysOnActivate = playsOnActivate,
        Loops = true,
        Capacity = 160,
        Rate = rate,
        Shape = EmitterShape.Box(new(1.4f, 0.1f, 1.2f), angle: 55),
        Speed = new(5, 13),
        Wind = Slipstream / 6,
        Lifetime = new(0.15f, 0.4f),
        Size = new(0.06f, 0.13f),
        Stretch = 0.035f,
        Color = color * 1.5f,
        OtherColor = WhiteHot,
    };

    /// <summary>A shape of light that spreads over the floor.</summary>
    private static SceneObject Wave(Mesh shape, Color color, float size, float turn = 0) => At(new(0, 0.08f, 0.3f), new(0, turn, 0), new()
    {
        Capacity = 1,
        Burst = 1,
        Mesh = shape,
        Material = BikePaint.Radiance,
        Lifetime = 0.45f,
        Size = size,
        SizeOverLife = Swelling,
        Color = color * 1.9f,
        ColorOverLife = ParticleFades.Out,
    });

    /// <summary>
    /// A single sprite with no speed, which swells and fades where it stands, so it needs no
    /// direction.
    /// </summary>
    private static SceneObject Flash(Color color, Sprite sprite, float size) => At(Middle + Viewpoint.FlashOffset, default, new()
    {
        Capacity = 1,
        Burst = 1,
        Sprite = sprite,
        Lifetime = 0.3f,
        Size = size,
        SizeOverLife = Swelling,
        Color = color * 1.5f,
        ColorOverLife = ParticleFades.Out,
    });

    /// <summary>
    /// Capacity equals the burst, so the whole count is thrown at once. Speeds run from a third of
    /// the given one up to it: 15 gives 5 to 15.
    /// </summary>
    private static SceneObject Spray(Color color, int count, float speed) => At(Middle / 2, Upwards, new()
    {
        Capacity = count,
        Burst = count,
        Shape = EmitterShape.Cone(85, 0.5f),
        Speed = new(speed / 3, speed),
        Drag = 3,
        Lifetime = new(0.3f, 0.7f),
        Size = new(0.08f, 0.18f),
        Stretch = 0.05f,
        Color = color * 1.5f,
        OtherColor = Color.White,
    });

    /// <summary>The air, tearing past.</summary>
    private static SceneObject Streaks(Vector3 position, float duration) => At(position + Vector3.UnitZ * 2, new(0, 180, 0), new()
    {
        Capacity = 24,
        Rate = 60,
        Duration = duration,
        Shape = EmitterShape.Circle(1.2f, angle: 4),
        Speed = new(18, 28),
        Lifetime = 0.25f,
        Size = 0.07f,
        Stretch = 0.09f,
        Color = BikePaint.HotLight.WithAlpha(0.7f),
    });

    /// <summary>
    /// The duration of the loop is the time between bursts. At 0.35 a burst can overlap the one
    /// before, as sparks live up to 0.4, which makes 24 and still fits the capacity of 32.
    /// </summary>
    private static SceneObject Sputter(Color color, float every) => At(new(0, 1.1f, -1.1f), Upwards, new()
    {
        Loops = true,
        Capacity = 32,
        Burst = 12,
        Duration = every,
        Shape = EmitterShape.Cone(80, 0.4f),
        Speed = new(2, 6),
        Wind = Slipstream / 8,
        Lifetime = new(0.2f, 0.4f),
        Size = 0.1f,
        Stretch = 0.05f,
        Color = color * 1.8f,
    });

    /// <summary>
    /// The rate sets how thick the smoke is: with puffs living 0.5, a warning's 16 a second keeps
    /// about 8 in view and an error's 36 about 18. A rate above 48 would outgrow the capacity.
    /// </summary>
    private static SceneObject Smoke(Color color, float rate) => At(new(0, 1.1f, -1.5f), Upwards, new()
    {
        Loops = true,
        Capacity = 24,
        Rate = rate,
        Sprite = Sprite.Puff,
        Shape = EmitterShape.Cone(40, 0.35f),
        Speed = new(0.3f, 1),
        Wind = Slipstream / 6,
        Lifetime = 0.5f,
        Size = new(0.8f, 1.3f),
        SizeOverLife = Swelling,
        Color = color.WithAlpha(0.5f),
        ColorOverLife = ParticleFades.Out,
    });

    /// <summary>
    /// A single burst that does not loop, with lives of up to 2.2 seconds, so the pieces outlast
    /// the flash, wave and spray of the same wreck.
    /// </summary>
    private static SceneObject Shards() => At(Middle, Upwards, new()
    {
        Capacity = 70,
        Burst = 70,
        Mesh = Shard,
        Material = ShardSkin,
        Shape = EmitterShape.Box(new(0.8f, 3, 1.4f), angle: 100),
        Speed = new(2, 11),
        Gravity = new(0, 0, -2.5f),
        Drag = 1.6f,
        Spin = new(120, 600),
        Lifetime = new(1.1f, 2.2f),
        Size = new(0.15f, 0.55f),
        SizeOverLife = Dwindling,
        Color = BikePaint.Pearl,
        OtherColor = BikePaint.Cobalt,
        ColorOverLife = ParticleFades.None,
    });

    /// <summary>
    /// Local, so the stars stay with the bike as it moves. With no spread they rise straight,
    /// between 1.6 and 3.2 units in their 0.8 seconds.
    /// </summary>
    private static SceneObject Motes() => At(default, Upwards, new()
    {
        Loops = true,
        IsLocal = true,
        Capacity = 40,
        Rate = 40,
        Sprite = Sprite.Star,
        Shape = EmitterShape.Circle(1.2f, angle: 0),
        Speed = new(2, 4),
        Lifetime = 0.8f,
        Size = new(0.3f, 0.7f),
        Color = RoadPalette.Life,
    });

    /// <summary>
    /// No speed is set; the wind is what lifts the hoops. One starts every 0.35 seconds and lives
    /// 0.8, so up to three are alive, within the capacity of 4.
    /// </summary>
    private static SceneObject Hoops() => At(default, default, new()
    {
        Loops = true,
        IsLocal = true,
        Capacity = 4,
        Burst = 1,
        Duration = 0.35f,
        Mesh = Ripple,
        Material = BikePaint.Radiance,
        Wind = new(0, 3.2f, 0),
        Lifetime = 0.8f,
        Size = 1.7f,
        Color = RoadPalette.Life,
    });
}
