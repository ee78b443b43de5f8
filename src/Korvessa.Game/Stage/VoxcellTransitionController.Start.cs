/*
 * Plays a stage's opening as one routine, started by PlayParticle, which recolours the start
 * tiles, announces the level, builds the tube and sends a beam down it before it calls back.
 * OnFrame runs beside the routine and watches the beam through isBeamStart.
 * Init_VoxcellTransitionController has to come first, since it loads the floor material and the
 * sky and puts the beam at its start point.
 */
using System.Collections.Immutable;
using Korvessa.Engine.Animation;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;
using Korvessa.Game.Run.Player;
using Korvessa.Game.Stage.Show;
using Korvessa.Game.Stage.Wall;

namespace Korvessa.Game.Stage;

public sealed partial class VoxcellTransitionController
{
    /// <summary>The beam's animator has this switched on while the beam runs.</summary>
    public const string BeamRunning = "Circle";

    private const string SE_LEVEL1 = "Level 1";
    private const string SE_LEVEL2 = "Level 2";
    private const string SE_LEVEL3 = "Level 3";
    private const string SE_LEVEL4 = "Level 4";

    private const float BeforeReady = 0.5f;
    private const float ReadyTime = 1f;
    private const float LevelTypingTime = 0.5f;
    private const float LevelTime = 2f;
    private const float LevelFadeTime = 1f;
    private const float BeforeBeam = 0.5f;
    private const float BeamTime = 2.5f;
    private const float BeforeWall = 1f;
    private const float BeforeStartWord = 1.5f;

    private static readonly ImmutableArray<string> LEVEL_SE = [SE_LEVEL1, SE_LEVEL2, SE_LEVEL3, SE_LEVEL4];

    /// <summary>Blue and alpha lie far above 1, so both are full at once while red and green take the whole fade.</summary>
    private static readonly Color LevelFadeColor = new(0, 0, 245, 100);

    /// <summary>
    /// True from the beam's start until it passes the detect point, so the guide line is switched
    /// on once per beam.
    /// </summary>
    private bool isBeamStart;

    /// <summary>The beam that runs down the finished tube, with an animator, and the points that it runs between.</summary>
    public required SceneObject StartBeamLineObj { get; init; }
    public required SceneObject BeamStartPointObj { get; init; }
    public required SceneObject BeamEndPointObj { get; init; }

    /// <summary>The beam leaves the guide line behind as it passes here.</summary>
    public required SceneObject BeamDetectPointObj { get; init; }

    protected override void OnFrame()
    {
        // The beam travels towards lower Z. Both positions are local, so they compare rightly only
        // if the two objects share a parent space.
        if (isBeamStart && StartBeamLineObj.Transform.LocalPosition.Z < BeamDetectPointObj.Transform.LocalPosition.Z)
        {
            RoadChangerManager.Instance.IsLineOn = true;
            isBeamStart = false;
        }
    }

    private IEnumerator<Wait> Play_StartRoadPaticle(TransitonCall callBack)
    {
        foreach (var tile in FloorObjList)
        {
            yield return Wait.Seconds(TileInterval);
            tile.Material = FloorMatrial;
        }

        WallMatrialController.Instance.Release_ConcleteFloorMaterial();
        Atmosphere.Sky = TransTempSky;
        ShowStartArea(false);
        yield return Wait.Seconds(BeforeReady);
        yield return Wait.For(AnnounceLevel());

        SoundSyncManager.Instance.Play_SoundSyncManager();
        // Not waited for: the text fades while the waves play. At 0.2 s a wave, five waves cover
        // the 1 s fade before the text is hidden.
        Owner.TweenValue(() => readyTextMesh.Color, ShowLevelColor, LevelFadeColor, LevelFadeTime);
        yield return Wait.For(PlayWaves(TopParticleList, RightParticleList, LeftParticleList));

        ReadyTextObject.SetActive(false);
        Atmosphere.Sky = AlternateSky;
        ShowWalls(true);
        yield return Wait.Seconds(BeforeBeam);

        StartBeam();
        // The beam flies on during this wait and the next, 1 + 1.5 s, which together match its 2.5
        // s flight.
        yield return Wait.Seconds(BeforeWall);

        SoundSyncManager.Instance.ThorwAllCube();
        MonitorManager.Instance.PlayStart_Monitor();
        yield return Wait.Seconds(BeforeStartWord);

        MusicSyncBarController.Instance.SyncBar_Display(true);
        MonitorManager.Instance.StartMessageDisp();
        callBack();
        // The last wave has had 0.5 + 1 + 1.5 = 3 s to linger by now.
        StopAll([.. TopParticleList, .. RightParticleList, .. LeftParticleList]);
    }

    private IEnumerator<Wait> AnnounceLevel()
    {
        ReadyTextObject.SetActive(true);
        yield return Wait.Seconds(ReadyTime);

        // Levels count from 1, as 0 would index below the array. Level 6 is announced as "Level4"
        // with the fourth sound.
        var level = Math.Min(MainSceneManager.Instance.GameLevel, LEVEL_SE.Length);
        readyTextMesh.Type($"Level{level}", LevelTypingTime);
        BGMSEPlayer.Instance.PlaySE(LEVEL_SE[level - 1]);
        BGMSEPlayer.Instance.FadeOutBGM(LevelTime);
        // Covers the 0.5 s of typing and the whole music fade, so the old music is out before the
        // synced sound starts.
        yield return Wait.Seconds(LevelTime);
    }

    /// <summary>
    /// Caps each channel at 1, so a blue of 25 on the way to 245 shows as plain full blue.
    /// </summary>
    private void ShowLevelColor(Color color) => readyTextMesh.Color = Color.FromVector(Vector4.Min(color.ToVector(), Vector4.One));

    private void StartBeam()
    {
        isBeamStart = true;
        StartBeamLineObj.Get<Animator>().SetBool(BeamRunning, true);
        StartBeamLineObj.Transform.TweenLocalPosition(BeamEndPointObj.Transform.LocalPosition, BeamTime).OnComplete(BeamLine_Complete);
    }

    private void BeamLine_Complete()
    {
        StartBeamLineObj.Get<Animator>().SetBool(BeamRunning, false);
        StartBeamLineObj.SetActive(false);
    }
}
