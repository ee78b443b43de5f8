using Korvessa.Content.Interface.Kit;
using Korvessa.Content.Scenery;
using Korvessa.Content.Stage.Looks;
using Korvessa.Content.World;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Stage;
using Korvessa.Game.Stage.Show;

namespace Korvessa.Content.Stage;

/// <summary>Everything in a run that is only to be looked at: the tube, the sky, the start area and the show beside the road.</summary>
internal static class StageSet
{
    /// <summary>The layer of the volumes that change the light as the player passes through.</summary>
    public const string ZoneLayer = "Zone";

    /// <summary>From over the camera's left shoulder, while the bike is on the bottom floor.</summary>
    private static readonly Vector3 SunAngles = new(38, 22, 0);

    public static void AddResources(ResourceCatalog resources)
    {
        LookResources.AddTo(resources);
        resources.AddTemplate(WallMatrialController.ArrowTemplate, ArrowHint.Build);
    }

    /// <param name="director">Gets the stage's transitions.</param>
    /// <param name="conductor">Gets the effects that the song cues.</param>
    public static SceneObject Build(SceneObject director, SceneObject conductor)
    {
        var atmosphere = new Atmosphere { Sky = Skies.Named("Night") };
        var floors = Enum.GetValues<RoadFloor>().ToDictionary(floor => floor, floor => TubeFloors.Build(floor, null).Hidden());
        var start = new StartArea();
        var wall = new MonitorWall();
        var bars = new BeatBars();
        var upright = new SceneObject("Upright").With(new UprightFollower()).With(wall.Root);
        var set = new SceneObject("Stage").With(atmosphere).With(new WorldBend(), out var bend)
            .With(floors.Values)
            .With(Sunlight())
            .With(start.Root, start.Landing, bars.Root, upright, SongEffects.Build(conductor, upright))
            .With(SideDressing.Build(atmosphere, wall, bars));

        set.Add(new WallMatrialController
        {
            UpSideFloor = floors[RoadFloor.Up].Get<Model>(),
            DownSideFloor = floors[RoadFloor.Down].Get<Model>(),
            LeftSideFloor = floors[RoadFloor.Left].Get<Model>(),
            RightSideFloor = floors[RoadFloor.Right].Get<Model>(),
            ConcleteFloorObject = start.Ground,
            ArrowDispPointArray = ArrowHint.AddAnchors(set),
            RimColor = LookResources.RimColors,
            CurvedController = bend,
        });
        director.Add(new VoxcellTransitionController
        {
            TopParticleList = TubeWaves.AddGathering(set, RoadFloor.Up),
            RightParticleList = TubeWaves.AddGathering(set, RoadFloor.Right),
            LeftParticleList = TubeWaves.AddGathering(set, RoadFloor.Left),
            Rev_TopParticleList = TubeWaves.AddScattering(set, RoadFloor.Up),
            Rev_RightParticleList = TubeWaves.AddScattering(set, RoadFloor.Right),
            Rev_LeftParticleList = TubeWaves.AddScattering(set, RoadFloor.Left),
            GateParticleList = TubeWaves.AddHoops(set),
            FloorObjParent = start.Root,
            FloorObjList = start.Tiles,
            FloorObjParent2 = start.Landing,
            FloorObjList2 = start.Landing.Children,
            StartMatrial = start.Paving,
            LightPlaneObj = wall.Face,
            TopFloorObj = floors[RoadFloor.Up],
            RightFloorObj = floors[RoadFloor.Right],
            LeftFloorObj = floors[RoadFloor.Left],
            BottomFloorObj = floors[RoadFloor.Down],
            StartBeamLineObj = Under(set, StartBeam.Build()),
            BeamStartPointObj = Under(set, Point("BeamStart", StartBeam.FarZ)),
            BeamEndPointObj = Under(set, Point("BeamEnd", Tube.NearZ)),
            BeamDetectPointObj = Under(set, Point("BeamDetect", Course.DetectZ)),
            Atmosphere = atmosphere,
            TransTempSky = Skies.Named("Void"),
            _defaultSky = atmosphere.Sky,
            ReadyTextObject = Under(set, ReadyText(out var readyText)),
            readyTextMesh = readyText,
        });
        return set;
    }

    /// <summary>The sun swings round while the bike is in the upper half of the tube, so that the ceiling is not ridden in shade.</summary>
    private static IEnumerable<SceneObject> Sunlight()
    {
        yield return new SceneObject("Sun") { Euler = SunAngles }.With(new SunLight(), out var sun);
        yield return new SceneObject("UpperHalf") { Layer = ZoneLayer, Position = new Vector3(0, Tube.HalfWidth, 0) }
            .With(new BoxTrigger(new Vector3(2 * Tube.Width, Tube.Width, Tube.Width)))
            .With(new SceneObject("SunFromBelow") { Euler = -SunAngles }
                .With(new SunLight { Color = Color.Hex(0xF0F6FF) }, out var fromBelow))
            .With(new ZoneEffect { TransTime = 6, SceneLight = sun, AlternateLight = fromBelow, UseFog = false, UseSky = false });
    }

    /// <summary>It stays in full view, turning blue as the song starts, until the tube is shown.</summary>
    private static SceneObject ReadyText(out Label label) => Widgets.Group("Ready").Hidden()
        .With(new Canvas { SortOrder = CanvasOrder.Display })
        .With(Widgets.At(0, 150, new Label("Ready", TextStyles.Display.Sized(104)), out label).Entering(x: -90));

    private static SceneObject Point(string name, float z) => new(name) { Position = new Vector3(0, 0, z) };

    private static SceneObject Under(SceneObject parent, SceneObject child)
    {
        child.SetParent(parent);
        return child;
    }
}
