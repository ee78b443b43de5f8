/*
 * Builds the 3D half of the title: a road, a belt with its bikes, a glass window and a beam. The
 * constructor nests them as Root, then a swinging course, then the belt, so that the stage, the
 * heading and the belt can each move without disturbing the others. The exposed objects are the
 * states and parts that TitleScene passes to its controllers. Idling makes the painted bikes and
 * Hologram the projected ones, while the lights, hoops and tread animate themselves through
 * Ambient callbacks.
 */
using Korvessa.Content.Bike;
using Korvessa.Content.Interface.Kit;
using Korvessa.Content.Scenery;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Menus.Title;

/// <summary>
/// The bike on its belt, at the near end of a wet road that comes out of a row of square frames. Its own z runs along the road.
/// </summary>
internal sealed class TitleStage
{
    public static readonly Vector3 Home = new(1.7f, 0, 6.3f);

    private const float Heading = 130;
    private const float RoadWidth = 22;
    private const float RoadLength = 70;
    /// <summary>
    /// The road's middle lies at -23, so it runs from -58 behind the bike to 12 in front of it.
    /// </summary>
    private const float RoadZ = 12 - RoadLength / 2;
    private const float KerbX = 3.6f;
    private const float BeltHeight = 0.06f;
    private const float WindowHeight = 2.5f;
    private const float FrameSize = 2.5f;
    private const int Frames = 4;

    /// <summary>
    /// The shift of 7.4 puts the left edge at -3.6, under the kerb, and the right edge at 18.4.
    /// </summary>
    private static readonly Mesh Road = Meshes.Plane(RoadWidth, RoadLength, slices: 12, tile: 0.9f).Moved(RoadWidth / 2 - KerbX, 0, RoadZ);
    private static readonly Mesh Kerb = Meshes.Box(0.05f, 0.05f, RoadLength).Moved(-KerbX, 0, RoadZ);
    /// <summary>
    /// One bar is repeated four times to make the square. The extra 0.05, a bar's thickness, lets
    /// the ends meet at 1.275 and fill the corners.
    /// </summary>
    private static readonly Mesh Frame = Meshes.Box(FrameSize + 0.05f, 0.05f, 0.05f).Moved(0, FrameSize / 2, 0).RepeatedAroundZ(4);
    /// <summary>
    /// The small lift keeps the tread from lying in the same plane as the road.
    /// </summary>
    private static readonly Mesh Tread = Meshes.Plane(1.7f, 5.4f, tile: 0.7f).Moved(0, 0.015f, 0);
    private static readonly Mesh Rails = Meshes.BevelledBox(new Vector3(0.06f, BeltHeight, 5.6f), 0.02f)
        .Moved(0.92f, BeltHeight / 2, 0)
        .WithMirrorImage();
    /// <summary>
    /// Raised by half its height, the sheet has its origin at the foot, as the pane does, so a
    /// vertical scale grows it from the ground.
    /// </summary>
    private static readonly Mesh Sheet = Meshes.Quad(2.4f, WindowHeight).Moved(0, WindowHeight / 2, 0);
    private static readonly Mesh Pane = Meshes.Box(2.2f, WindowHeight, 4.8f).Moved(0, WindowHeight / 2, 0);
    private static readonly Mesh Lid = Meshes.Box(0.04f, 0.04f, 4.8f).Moved(1.1f, WindowHeight, 0).WithMirrorImage();
    private static readonly Mesh Hoop = Meshes.Torus(2.35f, 0.012f, 48, 4).Turned(90, 0, 0);

    /// <summary>
    /// One material serves the kerb, rails, frames and hoops; their colours come from each model's
    /// Tint, so a change here shows on them all.
    /// </summary>
    private static readonly Material Lamp = Material.Unlit(Color.White, 1.3f);
    private static readonly Material Projection = new() { Color = Palette.Accent * 0.85f, IsHologram = true, Blend = BlendMode.Alpha };

    private static readonly Material Glass = new()
    {
        Color = Palette.Accent.WithAlpha(0.08f),
        Glow = 1,
        EdgeColor = Palette.Accent,
        EdgeWidth = 0.015f,
        Blend = BlendMode.Additive,
        IsDoubleSided = true,
    };

    public TitleStage()
    {
        var bike = Idling();
        bike.Chassis.With(BikeLights.Lamps(isBurning: true), Streamer(1), Streamer(-1));
        // The reflection is a second bike with the same idle clip, flipped below the road. It has
        // no lamps or streamers, which are added to the upright bike alone.
        var reflection = new SceneObject("Reflection") { Scale = new(1, -1, 1) }.With(Idling().Root);
        Body = bike.Parts[0];
        Bike = Group("Bike").With(bike.Root, reflection);
        BikeLight = Group("Ready light").With(BikeLights.UnderGlow(), Motes(Palette.Accent));
        Ghost = Hologram();
        ChargingBike = Hologram();
        ChargingLight = Group("Charging light").With(Motes(Palette.Amber)).With(Enumerable.Range(0, 3).Select(RisingHoop));
        Window = Group("Window").With(WindowFrames);
        Belt = Group("Belt").With(Treadmill(), Lit(Rails, Palette.Accent), Bike, BikeLight, Ghost, ChargingBike, ChargingLight);

        // The window and the beam belong to the course and not to the belt, so they stay where
        // they are when the belt moves.
        var course = Group("Course").Turned(0, Heading, 0)
            .With(WetRoad(), Lit(Kerb, Palette.Alert), Belt, Window, Beam)
            .With(Enumerable.Range(0, Frames).Select(RoadFrame));
        // The course swings between 127 and 133 degrees. The turn is written to the course and not
        // to Root, which the opening is given to move.
        Root = Group("Stage").With(course).With(new Ambient((_, time) => course.Turned(0, Heading + 3 * MathF.Sin(time * 0.25f), 0)));
    }

    /// <summary>What the bike's body turns to as it rides off.</summary>
    public static Material RunningPaint { get; } = new() { Glow = 0.15f, Specular = 0.75f, Rim = Palette.Accent * 2 };

    public SceneObject Root { get; }
    public SceneObject Belt { get; }
    public SceneObject Bike { get; }
    public Model Body { get; }
    public SceneObject BikeLight { get; }

    /// <summary>The bike as it first appears, in its window, before the beam has passed over it.</summary>
    public SceneObject Ghost { get; }
    public SceneObject ChargingBike { get; }
    public SceneObject ChargingLight { get; }
    public SceneObject Window { get; }
    public SceneObject[] WindowFrames { get; } = [Group("Pane").With(new Model(Pane, Glass)), Lit(Lid, Palette.Accent)];
    public SceneObject Beam { get; } = Group("Beam").With(new Model(Sheet, Glass) { Glow = 2 });

    private static SceneObject Lit(Mesh mesh, Color color) => Group("Light").With(new Model(mesh, Lamp) { Tint = color });

    private static BikeModel Idling()
    {
        var bike = new BikeModel();
        var (low, high) = (new BikePose(Lean: -2, Sit: 30), new BikePose(Lean: 2, Sit: 36, Hang: 3));
        // The clip ends on the pose it began with, so the loop has no jump.
        bike.Root.With(new Animator().State("Idling", bike.Clip(loops: true, (0, low), (2.2f, high), (4.4f, low))));
        bike.Wheels.Speed = 0.45f;
        return bike;
    }

    /// <summary>
    /// Each call makes a whole new bike, so the change of material does not touch the painted ones.
    /// The wheels stand still and there is no animator.
    /// </summary>
    private static SceneObject Hologram()
    {
        var bike = new BikeModel();
        bike.Wheels.Speed = 0;
        foreach (var part in bike.Parts)
        {
            part.Material = Projection;
        }

        return bike.Root;
    }

    /// <summary>Not quite opaque, so that the mirrored bike beneath it shows as a reflection.</summary>
    private static SceneObject WetRoad()
    {
        var tarmac = new RoadLook(FloorPattern.Hexagons, 0x2A6CC8, 0x3A2CA0).Solid();
        (tarmac.Blend, tarmac.Order, tarmac.Color) = (BlendMode.Alpha, -10, Palette.Ink.WithAlpha(0.8f));
        return Group("Road").With(new Model(Road, tarmac));
    }

    private static SceneObject Treadmill()
    {
        var tread = new RoadLook(FloorPattern.Chevrons, 0x35D6FF, 0x35D6FF).Solid();
        (tread.Blend, tread.Color, tread.PatternColor) = (BlendMode.Additive, Color.Clear, Palette.Accent * 1.4f);
        // The remainder drops whole repeats of the pattern and keeps the offset small however long
        // the title runs: at time 5, -2.25 becomes -0.25. The material is made in this call, so
        // the scrolling moves no other surface.
        return Group("Tread").With(new Model(Tread, tread))
            .With(new Ambient((_, time) => tread.TextureOffset = new Vector2(0, -time * 0.45f % 1)));
    }

    /// <summary>A pulse of light runs down the row towards the bike.</summary>
    private static SceneObject RoadFrame(int index) =>
        new SceneObject("Frame") { Position = new(0, FrameSize / 2, -2.9f - index * 1.5f) }
            .With(new Model(Frame, Lamp), out var model)
            .With(new Ambient((_, time) =>
            {
                // The fourth power makes a short flash: 1 at the start of a cycle, but 0.0625
                // halfway through. Frames with a higher index stand further off and flash 0.175
                // earlier each, which sends the light towards the bike.
                var pulse = MathF.Pow(1 - Scalar.Repeat(time * 0.4f + index * 0.07f, 1), 4);
                // The last of the four frames keeps 0.4 of its brightness. The factor reaches zero
                // at index 5, so a longer row needs a gentler step.
                model.Tint = Color.Lerp(Color.Hex(0x2448B8), Palette.Accent, pulse) * (1 - 0.2f * index);
            }));

    private static SceneObject RisingHoop(int index) => Group("Hoop").With(new Model(Hoop, Lamp) { Tint = Palette.Amber }, out var model)
        .With(new Ambient((hoop, time) =>
        {
            // The float division spaces the three hoops a third of a cycle apart. The sine below
            // brings the opacity to 0 at the bottom and the top, which hides the jump back down.
            var height = Scalar.Repeat(time * 0.3f + index / 3f, 1);
            hoop.MovedTo(0, height * 2.2f).Transform.LocalScale = new Vector3(0.5f, 1, 1);
            model.Opacity = 0.8f * MathF.Sin(height * MathF.PI);
        }));

    /// <summary>
    /// A side of 1 or -1 mirrors the thruster's x, which gives one trail on each side of the bike.
    /// </summary>
    private static SceneObject Streamer(float side) =>
        new SceneObject("Streamer") { Position = BikeMeshes.Thruster with { X = side * BikeMeshes.Thruster.X } }
            .With(new Trail { Width = 0.26f, Lifetime = 0.7f, Color = Palette.Accent * 0.45f, EndColor = Palette.Alert * 0.6f });

    /// <summary>
    /// The quarter turn lays the box's 5.4 side along the belt, to match the tread's length, and
    /// sends the motes upwards.
    /// </summary>
    private static SceneObject Motes(Color color) => Group("Motes").Turned(-90, 0, 0).With(new ParticleEmitter
    {
        PlaysOnActivate = true,
        Loops = true,
        Burst = 6,
        Rate = 16,
        Shape = EmitterShape.Box(new Vector3(2.2f, 5.4f, 0), angle: 8),
        Speed = new(0.3f, 0.9f),
        Lifetime = new(1.2f, 2.6f),
        Size = new(0.03f, 0.08f),
        Color = color,
    });
}
