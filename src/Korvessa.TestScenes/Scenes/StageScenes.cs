/*
 * Builds three stage scenes from the game's scenery and hands the pieces to the drivers under
 * test. VoxellTransition gathers particle waves, floors and beam points under one stage object,
 * with a button that races through the wait. JobParallel sets planets round a sun, each with its
 * own setting. Wall shows the tunnel's floors and four cubes, one for each quarter of an atlas
 * that is painted here pixel by pixel.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Content.Run.Player;
using Korvessa.Content.Scenery;
using Korvessa.Content.Stage;
using Korvessa.Content.Stage.Looks;
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.TestScenes.Pieces;
using Korvessa.TestScenes.Stage;
using static Korvessa.Game.Stage.Show.JobParallelAxis;

namespace Korvessa.TestScenes.Scenes;

internal static class StageScenes
{
    private static readonly RoadLook Road = new(FloorPattern.Hexagons, 0x35D6FF, 0x6A5BFF);
    /// <summary>
    /// Atlas indexes these by the number of a CubeKind, so there must be four, and reordering
    /// either one changes which cube shows which colour.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Accent, Palette.Good, Palette.Alert, Palette.Amber];

    public static IEnumerable<SceneObject> VoxellTransition(Bench bench)
    {
        var (solid, glass, voxel) = (Road.Solid(), Road.Glass(), SideLook.Voxel(Road.Line));
        var start = new StartArea();
        var set = new SceneObject("Stage").With(start.Root, start.Landing);
        var ready = Widgets.At(0, 60, new Label("Ready", TextStyles.Display.Sized(104)));
        // The initialiser also fills the stage: Add parents each piece to set and returns it, and
        // the wave builders take set as well. The four tunnel floors begin hidden.
        set.Add(new VoxellTransitionTest
        {
            TopParticleList = Waves(TubeWaves.AddGathering(set, RoadFloor.Up)),
            RightParticleList = Waves(TubeWaves.AddGathering(set, RoadFloor.Right)),
            LeftParticleList = Waves(TubeWaves.AddGathering(set, RoadFloor.Left)),
            Rev_TopParticleList = Waves(TubeWaves.AddScattering(set, RoadFloor.Up)),
            Rev_RightParticleList = Waves(TubeWaves.AddScattering(set, RoadFloor.Right)),
            Rev_LeftParticleList = Waves(TubeWaves.AddScattering(set, RoadFloor.Left)),
            FloorObjParent = start.Root,
            FloorObjList = start.Tiles,
            FloorObjParent2 = start.Landing,
            FloorObjList2 = start.Landing.Children,
            TopFloorObj = Add(TubeFloors.Build(RoadFloor.Up, glass).Hidden()),
            RightFloorObj = Add(TubeFloors.Build(RoadFloor.Right, glass).Hidden()),
            LeftFloorObj = Add(TubeFloors.Build(RoadFloor.Left, glass).Hidden()),
            BottomFloorObj = Add(TubeFloors.Build(RoadFloor.Down, solid).Hidden()),
            FloorMatrial = solid,
            StartMatrial = start.Paving,
            StartBeamLineObj = Add(StartBeam.Build()),
            BeamStartPointObj = Add(new("BeamStart") { Position = new(0, 0, StartBeam.FarZ) }),
            BeamEndPointObj = Add(new("BeamEnd") { Position = new(0, 0, Tube.NearZ) }),
            BeamDetectPointObj = Add(new("BeamDetect") { Position = new(0, 0, Course.DetectZ) }),
            AlternateSky = Skies.Named("Aurora"),
            TransTempSky = Skies.Named("Void"),
            OnSkyRotFLG = true,
            ReadyTextObject = ready,
        });
        // The age is counted in scaled seconds from FastForward's own start. A press after that
        // age has passed only puts the time scale back to 1.
        bench.AddButton("SKIP THE WAIT", set.Add(new FastForward { Until = VoxellTransitionTest.HoldTime + 8 }).Begin);
        return [Props.RunView(), Floors.Build(), set, Widgets.Group("Titles").With(new Canvas()).With(ready)];

        SceneObject Add(SceneObject piece)
        {
            piece.SetParent(set);
            return piece;
        }

        SceneObject[] Waves(ParticleEmitter[] emitters)
        {
            // The driver takes scene objects, so each emitter gets the voxel material first and is
            // then swapped for its owner.
            Array.ForEach(emitters, emitter => emitter.Material = voxel);
            return [.. emitters.Select(emitter => emitter.Owner)];
        }
    }

    public static IEnumerable<SceneObject> JobParallel(Bench bench)
    {
        var sun = new SceneObject("Origin") { Position = new(0, -4, 30) }.With(new Model(Meshes.Sphere(2), Material.Unlit(Palette.Amber)));
        // Where RevAxis is set, the offset stands at right angles to it, (0, 9, 0) for X and (-11,
        // 0, 0) for Z, so that a turn about the sun traces a circle. An offset along the axis
        // would leave the planet where it is.
        SceneObject[] planets =
        [
            Planet(new(6, 0, 0), Palette.Accent, new() { revolAngle = 1.5f, rotatAngle = 3 }),
            Planet(new(0, 0, 14), Palette.Muted, new() { revolAngle = -0.6f, rotatAngle = 1 }),
            Planet(new(0, 9, 0), Palette.Good, new() { revolAngle = 1, rotatAngle = 2, RevAxis = Axis_X }),
            Planet(new(-11, 0, 0), Palette.Alert, new() { revolAngle = 0.8f, rotatAngle = 2, RevAxis = Aixs_Z }),
            Planet(new(22, 0, 0), Palette.Amber, new() { isRevFLG = false, revolAngle = 1, rotatAngle = 2, RotAxis = Aixs_Z }),
        ];
        // The settings are drawn from the planets in order, so the same index means the same
        // planet in both lists. Keep it so when adding one.
        var driver = new JobParallelForTransformTest
        {
            originPlanet = sun,
            planetArray = planets,
            jobSetting = [.. planets.Select(planet => planet.Get<JobParallelParameter>())],
        };
        bench.AddButton("STOP / GO", () => driver.IsEnabled = !driver.IsEnabled);
        return [Props.View(new(0, 7, 0), tilt: 12), sun, .. planets, new SceneObject("Driver").With(driver)];

        // Offsets count from the sun, which must therefore be made first: (6, 0, 0) puts a planet
        // at (6, -4, 30).
        SceneObject Planet(Vector3 offset, Color color, JobParallelParameter setting) =>
            new SceneObject("Planet") { Position = sun.Transform.LocalPosition + offset, Scale = new(2.4f) }
                .With(new Model(Meshes.Cube, Props.Solid(color))).With(setting);
    }

    public static IEnumerable<SceneObject> Wall(Bench bench)
    {
        var (solid, glass) = (Road.Solid(), Road.Glass());
        var driver = new WallTest { LevelMats = [solid, glass] };
        var atlas = new Material { Texture = Atlas(), Glow = 0.4f, EdgeColor = Color.White, EdgeWidth = 0.03f };
        // The kinds count from 0 to 3, which centres the row at x = -6.9, -2.3, 2.3 and 6.9 and
        // gives rotRotAngle 1 to 4. The query is lazy and must be read just once, as the return
        // does, or it would make a second set of cubes.
        var cubes = Enum.GetValues<CubeKind>().Select(kind =>
            new SceneObject($"{kind}") { Position = new(((int)kind - 1.5f) * 4.6f, -7, 9), Scale = new(2.4f) }
                .With(new Model(Meshes.Cube, atlas))
                .With(new ChangeUV { myKind = kind })
                .With(new MasterCube { mesh = Meshes.Cube })
                .With(new RotObjectTest { rotRotAngle = 1 + (int)kind })
                .With(new PEDestoryTimed()));
        var floors = Enum.GetValues<RoadFloor>().Select(floor => TubeFloors.Build(floor, floor == RoadFloor.Down ? solid : glass));
        bench.AddButton("STOP / GO", () => driver.IsEnabled = !driver.IsEnabled);
        return [Props.RunView(), .. floors, .. cubes, new SceneObject("Driver").With(driver)];
    }

    /// <summary>A colour to each quarter, in the order of <see cref="CubeKind"/>.</summary>
    private static Texture Atlas()
    {
        const int Half = 32;
        var atlas = new Texture(2 * Half, 2 * Half);
        for (var pixel = 0; pixel < atlas.Width * atlas.Height; pixel++)
        {
            // In a width of 64, pixel 100 lies in row 1, column 36.
            var (row, column) = Math.DivRem(pixel, atlas.Width);
            // Both divisions give 0 or 1, and the column counts double because CubeKind lists the
            // left pair before the right. Column 40 in row 10 gives 2, DOWNRIGHT. Row 0 belongs to
            // the lower quarters, which matches ChangeUV's corner of 0 for them.
            var color = Colors[2 * (column / Half) + row / Half].ToVector() * byte.MaxValue;
            for (var channel = 0; channel < Texture.BytesPerPixel; channel++)
            {
                // The cast drops the fraction, so a component of 0.5 becomes 127.5 and is stored
                // as 127.
                atlas.Pixels[pixel * Texture.BytesPerPixel + channel] = (byte)color[channel];
            }
        }

        return atlas;
    }
}
