/*
 * Checks how the stage looks through a run: the opening, the clear, a continue after a miss, the
 * scrolling road and the bends. Each test plays a drafted run in RunFixture, some with settings
 * given as text lines, and reads the result from the live controllers and Picture.Current. The
 * properties at the top fetch these afresh on each use, so a value that must outlast a change is
 * stored in a local first.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Player;
using Korvessa.Game.Stage;
using Korvessa.Game.Stage.Wall;
using Korvessa.Tests.Game.Run;
using static Korvessa.Tests.Game.Run.RunFixture;

namespace Korvessa.Tests.Game.Stage;

public sealed class StageLookTests
{
    /// <summary>
    /// Three bends by name: OUT goes to 12 in one second, SLOW needs 100 seconds to reach -20 and
    /// so is still under way when another takes over, and BACK returns to 0.
    /// </summary>
    private const string Bends = """
        STAGE.FIRSTLIGHT.CURVED.OUT.INFO.ChangeBend=12
        STAGE.FIRSTLIGHT.CURVED.OUT.INFO.ChangeTime=1
        STAGE.FIRSTLIGHT.CURVED.SLOW.INFO.ChangeBend=-20
        STAGE.FIRSTLIGHT.CURVED.SLOW.INFO.ChangeTime=100
        STAGE.FIRSTLIGHT.CURVED.BACK.INFO.IsBack=true
        STAGE.FIRSTLIGHT.CURVED.BACK.INFO.ChangeTime=1
        """;

    private static WallMatrialController Look => WallMatrialController.Instance;

    private static VoxcellTransitionController Transitions => MainSceneManager.Instance.Owner.Get<VoxcellTransitionController>();

    private static string Sky => Picture.Current.Atmosphere!.Sky!.Name;

    private static float Bend => Picture.Current.Bend!.Bend.X;

    /// <summary>
    /// Single throws unless exactly one of the four floors is opaque, so each read also checks that
    /// the solid floor has not been doubled or lost.
    /// </summary>
    private static Model SolidFloor => new[] { Look.UpSideFloor, Look.DownSideFloor, Look.LeftSideFloor, Look.RightSideFloor }
        .Single(floor => floor.Material!.Blend == BlendMode.Opaque);

    [Fact]
    public void TheOpeningNamesTheLevelBuildsTheTubeAndHandsOverFiveSecondsIntoTheSong()
    {
        using var run = new RunFixture(0, Draft(tempo: Beat(1), monitor: [Cue(2, "AON")]), "SYSTEM.STAGEINF.0.GameLevel=5");

        run.RunToSongTime(0.01);
        Assert.Equal(("Level4", "Void"), (Transitions.readyTextMesh.VisibleText, Sky));
        Assert.False(Transitions.TopFloorObj.IsActive || Transitions.FloorObjParent.IsActive);

        // It turns blue as the song starts, and stays in full view until the tube is shown.
        var (colour, opacity) = (Color.White, 0f);
        // The condition keeps the last colour and opacity seen while the text was active, so the
        // values of its final visible moment remain after it is hidden. Opacity multiplies the
        // fades below the text, so one fade that had begun would bring it under 1.
        run.RunUntil(() =>
        {
            var ready = Transitions.ReadyTextObject;
            (colour, opacity) = ready.IsActive
                ? (Transitions.readyTextMesh.Color, ready.FindBelow<Fade>().Aggregate(1f, (product, fade) => product * fade.Opacity))
                : (colour, opacity);
            return !ready.IsActive;
        });
        Assert.Equal(1, opacity);
        Assert.True(colour.B == 1 && colour.R < 0.8f && colour.G < 0.8f, $"It was {colour}.");
        Assert.True(Transitions.TopFloorObj.IsActive);

        run.RunToSongTime(3);
        Assert.Equal("StarryNight", Sky);
        // The AON cue at 2 s would light the whole wall, but it comes before the handover, so no
        // cube may show.
        Assert.DoesNotContain(
            MonitorUnitController.Instance.MonitorCubeList.SelectMany(row => row),
            cube => cube.Owner.Get<Model>().IsVisible);

        run.RunUntil(() => RoadChangerManager.Instance.IsLineOn);
        Assert.InRange(Transitions.StartBeamLineObj.Transform.Position.Z, 18, 21);

        run.Started();
        Assert.InRange(run.SongTime, 4.95, 5.1);
        Assert.Equal("Goooooo", MonitorUnitController.Instance.MessageText.Text);
    }

    [Fact]
    public void AClearTakesTheTubeDownAndBringsTheStartAreaBack()
    {
        using var run = new RunFixture(0, Draft()).Started();

        run.Clear();

        Assert.Equal("Night", Sky);
        Assert.False(MonitorUnitController.Instance.MonitorCubeList[0][0].IsActive);
        Assert.DoesNotContain([Transitions.TopFloorObj, Transitions.BottomFloorObj, Transitions.FloorObjParent2], part => part.IsActive);
        Assert.All(Transitions.FloorObjList, tile => Assert.True(tile.IsActive && tile.Material == Look.ConcleteFloorMatrial));
    }

    [Fact]
    public void AContinueRestoresTheSideAndTheBendAndPutsTheSolidFloorUnderTheBike()
    {
        using var run = new RunFixture(0, Draft(), Bends).Started();
        var rim = new Model(Meshes.Cube, new Material());
        Look.AddRimCubeObject(new SceneObject("Piece").With(new SceneObject("RimCube").With(rim)));
        Look.DispArrowIcon(true);
        var sun = Picture.Current.Sun!.Transform.Forward;
        _ = new zr_SoundEvent.SkyBoxChange(true);
        Look.ChangeCurvedBend("OUT");
        // OUT needs one second, so the bend stands at 12 before the checkpoint is saved.
        run.Host.RunSeconds(1);
        var saved = (Sky, Bend, SolidFloor.Material, rim.Material!.Color);
        Look.Save_CheckPointInf();
        Transitions.Save_CheckPointInf();

        _ = new zr_SoundEvent.SkyBoxChange(false);
        // SLOW is still moving when the run ends, so the continue has to stop it as well as
        // restore the bend; otherwise 12 would drift away again.
        Look.ChangeCurvedBend("SLOW");
        run.RideOnto(RoadFloor.Up);
        Assert.Same(Look.UpSideFloor, SolidFloor);
        Assert.NotEqual(saved.Color, rim.Material.Color);
        run.Director.ToGatePassMiss();
        run.Continue();
        run.Host.RunSeconds(1);

        // The saved values are pinned as well, because two equal but wrong states would satisfy
        // the comparison that follows.
        Assert.Equal(("Dawn", 12), (saved.Sky, saved.Bend));
        Assert.Equal(saved, (Sky, Bend, SolidFloor.Material, rim.Material.Color));
        Assert.Same(Look.DownSideFloor, SolidFloor);
        Assert.Single(Look.ArrowDispPointArray[0].Children);
        Assert.Equal(1, Vector3.Dot(sun, Picture.Current.Sun.Transform.Forward), 0.01f);

        // Back to the very floor on which the run ended.
        _ = new zr_GlobalEvent.OnChangeSide(RoadFloor.Up, byFlip: false);
        // The continue put the bike on the down side, so the up side has to count as a change
        // again, although it was the last one before the miss.
        Assert.Same(Look.UpSideFloor, SolidFloor);
    }

    [Fact]
    public void TheRoadScrollsAtTheRunsSpeedFromTheStartAndAfterAContinue()
    {
        using var run = new RunFixture(0, Draft(), "SYSTEM.STAGEINF.0.SpeedLevel=3").Started();
        // Speed level 3 scrolls 9.1 tiles a second and level 5 scrolls 10.8; the continue goes
        // back to the level with which the run started.
        Assert.Equal(9.1f, TilesInASecond(), 0.01f);

        _ = new zr_GlobalEvent.OnSpeedChange(5);
        Assert.Equal(10.8f, TilesInASecond(), 0.01f);

        run.Director.ToGatePassMiss();
        run.Continue();
        Assert.Equal(9.1f, TilesInASecond(), 0.01f);

        _ = new zr_GlobalEvent.OnPause(true);
        Assert.Equal(0, TilesInASecond());

        float TilesInASecond()
        {
            // Past the slow motion that comes with a change of speed.
            run.Host.RunSeconds(2);
            var before = SolidFloor.Material!.TextureOffset.Y;
            run.Host.RunSeconds(1);
            // The offset falls as the road scrolls, so the later value is taken from the earlier
            // one.
            return before - SolidFloor.Material.TextureOffset.Y;
        }
    }

    [Fact]
    public void ABendTakesOverFromTheLastAndAnUnknownOneIsIgnored()
    {
        using var run = new RunFixture(
            0, Draft(tempo: [Cue(6, "CURVE_SLOW"), Cue(7, "CURVE_OUT"), Cue(9, "CURVE_NONE"), Cue(11, "CURVE_BACK")]), Bends);

        // OUT begins at 7 s and reaches 12 at 8 s. By 10.9 s SLOW has not pulled it on, and
        // CURVE_NONE at 9 s, which Bends does not define, has changed nothing; BACK follows at 11
        // s and needs one second.
        run.RunToSongTime(10.9);
        Assert.Equal(12, Bend);

        run.RunToSongTime(12.1);
        Assert.Equal(0, Bend);
    }
}
