/*
 * Plays a stage's closing as one routine, started by PlayParticle. Tiles rise one by one, the
 * reversed waves play, and then the walls give way to the start area. The risen tiles and the
 * emitters are cleared only after that swap.
 */
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Game.Stage.Show;

namespace Korvessa.Game.Stage;

public sealed partial class VoxcellTransitionController
{
    /// <summary>The local height from which a tile rises.</summary>
    private const float RiseFromY = -17f;

    private const float RiseTime = 0.5f;
    private const float BeforeTubeGoes = 1f;
    private const float BeforeTilesRest = 0.5f;
    private const float WaveLinger = 3f;

    private static void RiseUpFloor(SceneObject floorObj)
    {
        floorObj.SetActive(true);
        // From makes -17 the start and the tile's present height the end, so the tile must be at
        // its resting place when this is called.
        floorObj.Transform.TweenLocalPosition(Axis.Y, RiseFromY, RiseTime).From();
    }

    private IEnumerator<Wait> Play_EndRoadPaticle(TransitonCall callBack)
    {
        foreach (var tile in FloorObjList2)
        {
            yield return Wait.Seconds(TileInterval);
            RiseUpFloor(tile);
        }

        yield return Wait.For(PlayWaves(Rev_TopParticleList, Rev_RightParticleList, Rev_LeftParticleList));
        yield return Wait.Seconds(BeforeTubeGoes);

        MusicSyncBarController.Instance.SyncBar_Display(false);
        callBack();
        ShowStartArea(true);
        ShowWalls(false);
        Atmosphere.Sky = _defaultSky;
        yield return Wait.Seconds(BeforeTilesRest);

        // The start area has been back for 0.5 s by now, so hiding these tiles leaves no gap.
        FloorObjParent2.SetActive(false);
        foreach (var tile in FloorObjList)
        {
            tile.Material = StartMatrial;
        }

        WallMatrialController.Instance.Init_ConcleteFloorMaterial();
        yield return Wait.Seconds(WaveLinger);
        StopAll([.. Rev_TopParticleList, .. Rev_RightParticleList, .. Rev_LeftParticleList]);
    }
}
